/*
 * Builds the racing machine and moves the customer who drives it. Describe adds the car and the
 * main screen in every tier, then leaves early for the lower tiers, so whatever stands further
 * down belongs to the higher ones. Nothing here is held or worn, so the machine's rig gets no
 * player, and Play moves only the customer. Driver, car body, steering wheel and the car on the
 * screen stay in step just because each follows Wave(t); a change of rhythm in one has to be made
 * in all.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>A little car before a screen of road. It gains a wing and starting lights, then side screens and a cup.</summary>
internal static class RacingCar
{
    private const float SeatHeight = 0.05f;

    public static void Play(Pose pose, Limbs player, float t)
    {
        var steer = Wave(t);
        pose.Move(player.Root, y: SeatHeight + 0.02f * Hop(8 * t));
        pose.Turn(player.Torso, x: -4, z: 13 * steer);
        pose.Turn(player.Head, x: -8, z: 8 * steer);
        for (var side = -1; side <= 1; side += 2)
        {
            // The arms swing against each other, as hands on one wheel do: at steer 1 the left arm
            // is at -73 degrees and the right one at -117.
            pose.Turn(player.Arm(side), x: -95 - side * 22 * steer, y: -side * 20);
            pose.Turn(player.Leg(side), x: -85);
        }
    }

    public static void Describe(MachineBuilder machine)
    {
        // The main screen is narrowest in the third tier, where two side screens flank it.
        var (model, width) = (machine.Model, machine.ByTier(0.74, 0.98, 0.62));
        Car(machine);
        model.Box((0, 0.4, 1.16), (0.56, 0.8, 0.16), Night);
        machine.Screen((0, 1.04, 1.04), width, 0.5, Sky, () => Road(machine, width));
        if (machine.Tier == 1)
        {
            Flag(machine, -0.2, 1.72);
            return;
        }

        Gantry(machine);
        if (machine.Tier == 2)
        {
            Flag(machine, -0.2, 1.98);
            return;
        }

        foreach (var side in BothSides)
        {
            machine.Screen((side * 0.48, 1.04, 0.97), 0.22, 0.5, Sky, () => Verge(model, 0.22), turn: side * 18);
        }

        model.Lathe((0, 1.6, 1.14), [(0, 0.33), (0.2, 0.39), (0.17, 0.22), (0.04, 0.12), (0.04, 0.06), (0.13, 0)], Yellow, sides: 8);
        // The flag moves right to clear the cup, whose rim reaches 0.2 to each side. In the lower
        // tiers a pole at -0.2 centres the cloth, which is 0.4 wide.
        Flag(machine, 0.28, 1.98);
    }

    private static void Car(MachineBuilder machine)
    {
        var (model, paint) = (machine.Model, machine.Paint);
        // Only the body leans. The tyres and the steering wheel are added after this scope closes,
        // so the tyres stay flat on the floor and the steering wheel turns by its own, larger
        // angle.
        using (machine.Moving((0, 0.2, 0), static (pose, part, t) => pose.Turn(part, z: 5 * Wave(t))))
        {
            model.RoundedBox((0, 0.25, 0.02), (0.72, 0.32, 0.8), paint, bevel: 0.09);
            model.Tile((0, 0.414, 0.02), 0.5, 0.5, Ink);
            model.RoundedBox((0, 0.48, -0.29), (0.46, 0.34, 0.1), Night, bevel: 0.04);
            machine.Profile(0, 0.54, paint, (0.34, 0.1), (0.98, 0.1), (0.98, 0.22), (0.34, 0.44));
            // The stripe follows the slope of the bonnet but lies 0.005 to 0.007 higher, so that
            // the two faces don't coincide and flicker.
            machine.Profile(0, 0.16, White, (0.35, 0.2), (0.99, 0.2), (0.99, 0.225), (0.35, 0.447));
            using (machine.OnLeftSide((-0.365, 0.26, 0.2)))
            {
                machine.Dot(default, 0.09, White);
            }

            if (machine.Tier > 1)
            {
                model.Box((0, 0.52, -0.33), (1, 0.05, 0.13), machine.Trim);
                model.Box((-0.5, 0.52, -0.3), (0.04, 0.16, 0.19), paint);
                model.Box((0.5, 0.52, -0.3), (0.04, 0.16, 0.19), paint);
                model.Box((0, 0.12, 0.98), (0.96, 0.05, 0.14), machine.Trim);
            }
        }

        foreach (var side in BothSides)
        {
            Wheel(machine, side * 0.44, -0.16, machine.ByTier(0.18, 0.2, 0.22));
            Wheel(machine, side * 0.38, 0.68, 0.17);
        }

        Point hub = (0, 0.6, 0.36);
        using (machine.Moving(hub, static (pose, part, t) => pose.Turn(part, z: 55 * Wave(t))))
        using (model.At(hub, turnX: -70))
        {
            model.Ring(default, 0.16, 0.032, Ink, sides: 6);
            model.Box(default, (0.3, 0.04, 0.07), Silver);
        }
    }

    /// <summary>
    /// The scope turns the face towards -x, so shifting it by half the depth of 0.18 centres the
    /// tyre on x. The radius doubles as the height of the hub, which rests any size of tyre on the
    /// floor. The hub cap is only on the left, where the camera looks.
    /// </summary>
    private static void Wheel(MachineBuilder machine, double x, double z, double radius)
    {
        using var side = machine.OnLeftSide((x - 0.09, radius, z));
        machine.Plate(default, radius, 0.18, Ink, sides: 8);
        machine.Dot((0, 0, Layer), radius / 2, machine.Trim, sides: 6);
    }

    private static void Verge(ModelBuilder model, double width) => model.Panel((0, -0.08, 3 * Layer), width, 0.34, Lime);

    /// <summary>
    /// Runs inside the lit part of the screen, so it shows only during play. The screen itself uses
    /// layers up to the second; each piece here takes a nearer one, in the order in which they must
    /// cover each other.
    /// </summary>
    private static void Road(MachineBuilder machine, double width)
    {
        var model = machine.Model;
        Verge(model, width);
        model.Shape((0, 0, 4 * Layer), [(-0.3, -0.25), (0.3, -0.25), (0.04, 0.09), (-0.04, 0.09)], Slate);
        // The dash slides down by 0.24 and jumps back, six times a loop. Its lower edge ends at
        // -0.24, just inside the road's end at -0.25. The factor must stay whole, or the dash
        // would jump where the loop restarts.
        using (machine.Sliding(static t => new Vector2(0, -0.24f * (6 * t % 1))))
        {
            model.Panel((0, 0.04, 5 * Layer), 0.035, 0.08, White);
        }

        using (machine.Sliding(static t => new Vector2(-0.13f * Wave(t), 0)))
        {
            model.Panel((0, -0.17, 6 * Layer), 0.17, 0.1, machine.Paint);
        }
    }

    private static void Gantry(MachineBuilder machine)
    {
        var model = machine.Model;
        machine.Post(-0.6, 1.2, 1.5, machine.Trim, radius: 0.05);
        machine.Post(0.6, 1.2, 1.5, machine.Trim, radius: 0.05);
        model.RoundedBox((0, 1.5, 1.18), (1.32, 0.24, 0.2), machine.Paint);
        model.Panel((0, 1.5, 1.075), 0.68, 0.2, Ink);
        // Indexes 0 and 1 pick different blinkers, so the two ends light up in turn.
        machine.Bulb((-0.48, 1.5, 1.075), 0);
        machine.Bulb((0.48, 1.5, 1.075), 1);
        using var glow = model.Glowing();
        foreach (var (index, color) in ((Color[])[Red, Yellow, Lime]).Index())
        {
            machine.Dot((0.21 * (index - 1), 1.5, 1.07), 0.085, color);
        }
    }

    private static void Flag(MachineBuilder machine, double x, double top)
    {
        const int Columns = 4;
        const int Rows = 3;
        const double Square = 0.1;
        var model = machine.Model;
        model.Rod((x, top - 0.6, 1.2), (x, top, 1.2), 0.02, Silver, sides: 3);
        // The pivot is on the pole, so the cloth swings around it, between -2 and 34 degrees. The
        // pole is added before the scope and stands still.
        using var waving = machine.Moving((x, top, 1.2), static (pose, part, t) => pose.Turn(part, y: 16 + 18 * Wave(3 * t)));
        using var glow = model.Glowing();
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Square 6, for example, is row 1, column 2; the sum is odd, so it is white.
            var (row, column) = Math.DivRem(i, Columns);
            model.Panel((x + (column + 0.5) * Square, top - (row + 0.5) * Square, 1.2), Square,
                Square, (row + column) % 2 == 0 ? Ink : White);
        }
    }
}
