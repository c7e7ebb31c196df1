/*
 * Builds the shooting booth and moves the player who fires at it. Describe puts one blaster on the
 * counter and another in the left hand of the player's double. The first vanishes during play and
 * the second at rest, so the blaster seems to be picked up. Play drives both the customer and that
 * double, which keeps the held blaster in the customer's hand. Recoil, ducks and targets all
 * repeat a whole number of times in a loop, so that it closes without a jump.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>A fairground booth with ducks and a bull's-eye. It gains more targets and an awning, then a giant target in lights.</summary>
internal static class ShootingGallery
{
    /// <summary>
    /// The arm's angle in degrees at which the held blaster lies level. Play and Hold must share
    /// it, or the barrel would point off.
    /// </summary>
    private const float Aim = 95;

    public static void Play(Pose pose, Limbs player, float t)
    {
        var recoil = Kick(4 * t);
        pose.Turn(player.Torso, x: -7 * recoil, y: 14 * Wave(t));
        pose.Move(player.LeftArm, x: -0.06f, y: 0.06f);
        pose.Turn(player.Head, x: -6, z: 10);
        // The arm is raised 8 degrees beyond Aim, which tips the barrel up a little, and each of
        // the four shots in a loop kicks it up by 18 more.
        pose.Turn(player.LeftArm, x: -Aim - 8 - 18 * recoil);
        pose.Turn(player.RightArm, x: -80, y: -40);
        pose.Turn(player.LeftLeg, x: -16);
        pose.Turn(player.RightLeg, x: 16);
    }

    public static void Describe(MachineBuilder machine)
    {
        var (model, paint) = (machine.Model, machine.Paint);
        var width = machine.ByTier(0.96, 1.2, 1.16);
        model.RoundedBox((0, 0.22, 0.84), (width, 0.44, 0.84), paint);
        model.RoundedBox((0, 0.45, 0.52), (width + 0.06, 0.08, 0.26), machine.Trim, bevel: 0.03);
        machine.Bulbs((0, 0.25, 0.415), width - 0.3, 4);
        model.Tile((0, 0.445, 0.92), width - 0.12, 0.5, Sky);
        // Middle less half the height is 0.3 in each tier, so the back wall always starts below
        // the booth's top at 0.44 and leaves no gap.
        model.RoundedBox((0, machine.ByTier(0.6, 0.9, 0.75), 1.2), (width, machine.ByTier(0.6, 1.2, 0.9), 0.14),
            machine.ByTier(paint, Night, Night));
        Ducks(machine);
        using (machine.WhileResting((0, 0.55, 0.52)))
        using (model.At((-0.25, 0.55, 0.52), turnY: 90, turnZ: 80))
        {
            Blaster(model);
        }

        machine.Hold(-1, Aim, () => Blaster(model));
        Target(machine, machine.ByTier<Point>((0, 1.1, 1.02), (0, 1.02, 1), (0, 1.42, 1.04)), machine.ByTier(0.38, 0.27, 0.46));
        if (machine.Tier > 1)
        {
            Target(machine, (-0.43, 0.9, 1), 0.16);
            Target(machine, (0.43, 0.9, 1), 0.16);
        }

        if (machine.Tier == 2)
        {
            Awning(model);
            machine.Star((0, 1.8, 1.2), 0.17);
        }

        if (machine.Tier == 3)
        {
            using (model.At((0, 1.42, 1.08), turnX: Lean))
            {
                // The gold plate stays still while the target before it pulses. Its rim shows from
                // 0.46, the target's radius, to 0.59, and the bulbs sit on it at 0.52.
                machine.Plate(default, 0.59, 0.07, Gold, sides: 14);
                machine.BulbArch((0, 0, Layer), 0.52, degrees: 110, count: 9);
            }
        }
    }

    private static void Blaster(ModelBuilder model)
    {
        model.Box((0, 0.11, 0.08), (0.14, 0.16, 0.32), Pink);
        model.Box(default, (0.09, 0.16, 0.1), Night);
        model.Rod((0, 0.12, 0.2), (0, 0.12, 0.52), 0.055, Night, sides: 4);
    }

    private static void Target(MachineBuilder machine, Point center, double radius)
    {
        const int Rings = 4;
        // Targets at different x are hit at different times: the middle one at t = 0 and 0.5, the
        // one at -0.43 first at 0.215, the one at 0.43 at 0.285. Adding 1 keeps the cycles
        // positive for these places, as % would give a negative remainder otherwise.
        var delay = center.X + 1;
        var (sides, rings) = radius > 0.2 ? (14, Rings) : (8, Rings / 2);
        using var hit = machine.Moving(center, (pose, part, t) => pose.Scale(part, 1 + 0.12f * Kick(2 * t + delay)));
        using var leaning = machine.Model.At(center, turnX: Lean);
        machine.Plate(default, radius, 0.05, Red, sides);
        using var glow = machine.Model.Glowing();
        for (var ring = 1; ring <= rings; ring++)
        {
            // Four rings shrink to 0.8, 0.6, 0.4 and 0.2 of the radius, and two to 2/3 and 1/3.
            // The extra 1 in the divisor keeps the last from vanishing, and an even count makes
            // the bull's-eye red.
            machine.Dot((0, 0, ring * Layer), radius * (1 - ring / (rings + 1.0)), ring % 2 == 0 ? Red : White, sides);
        }
    }

    private static void Ducks(MachineBuilder machine)
    {
        var model = machine.Model;
        // One part carries all the ducks, so they drift and bob together.
        using var swimming = machine.Moving(default, static (pose, part, t) => pose.Move(part, x: 0.12f * Wave(t), y: 0.03f * Hop(4 * t)));
        foreach (var x in machine.ByTier<double[]>([-0.18, 0.18], [-0.32, 0, 0.32], [-0.26, 0.2]))
        {
            model.Ball((x, 0.52, 0.84), (0.14, 0.1, 0.1), Yellow, sides: 6);
            model.Ball((x - 0.06, 0.66, 0.84), 0.08, Yellow, sides: 6);
            model.Shape((x - 0.12, 0.65, 0.82), [(-0.1, 0), (0, -0.04), (0, 0.04)], Red);
        }
    }

    private static void Awning(ModelBuilder model)
    {
        const int Stripes = 7;
        const double Width = 0.19;
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? Red : White;
            // Whole-number division makes the middle stripe number 3, so the stripes run from
            // -0.57 to 0.57. An even count would hang off centre, and would not end in red on both
            // sides.
            using var sloping = model.At(((i - Stripes / 2) * Width, 1.57, 1.12), turnX: -32);
            model.Box(default, (Width, 0.06, 0.36), color);
            model.Shape((0, 0, -0.18), [(-Width / 2, 0), (0, -0.12), (Width / 2, 0)], color);
        }
    }
}
