/*
 * Builds the virtual reality machine and moves its player, who turns and waves two wands on a
 * glowing floor. Goggles are modelled once and placed twice: enlarged on the stand, and on the
 * head of the player's double. That double also holds the wands, shows only during play and
 * follows the same Play as the customer, so the props stay on the body. The second tier adds the
 * portal, and the third keeps it and adds the planet with its fins.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>A glowing disc before giant goggles. It gains a portal ring, then fins and a ringed planet.</summary>
internal static class VirtualRealityPod
{
    /// <summary>
    /// Both the height of the floor's top and the height at which Play stands the player, so feet
    /// and floor move together when it changes.
    /// </summary>
    private const float FloorHeight = 0.1f;
    /// <summary>
    /// The arm angle around which the wands swing. Hold takes the same value, so a wand has its
    /// described slant when the arm passes 70 degrees.
    /// </summary>
    private const float Guard = 70;

    public static void Play(Pose pose, Limbs player, float t)
    {
        pose.Move(player.Root, y: FloorHeight + 0.03f * Hop(4 * t));

        // Mostly to the left, where the camera can see the goggles.
        pose.Turn(player.Root, y: -55 - 60 * Wave(t));
        pose.Turn(player.Torso, z: 9 * Wave(2 * t));
        pose.Turn(player.Head, x: -12 + 8 * Wave(2 * t));
        for (var side = -1; side <= 1; side += 2)
        {
            // The arms swing in opposite directions, each between -35 and -105 degrees.
            pose.Turn(player.Arm(side), x: -Guard + side * 35 * Wave(2 * t), y: side * 25);
            pose.Turn(player.Leg(side), z: side * 12);
        }
    }

    public static void Describe(MachineBuilder machine)
    {
        var model = machine.Model;
        Floor(machine);
        machine.Profile(0, 0.36, White, (0.62, 0), (1.24, 0), (1.18, 1.1), (1, 1.1), (0.92, 0.4));
        // The tilt matches the front of the stand, which recedes by 0.08 over a rise of 0.7, or
        // about 6.5 degrees. At this height that front is at z = 0.952, so the strip lies just
        // before it. A new outline needs a new angle here.
        using (model.At((0, 0.68, 0.945), turnX: 6.5f))
        using (model.Glowing())
        {
            model.Panel(default, 0.12, 0.5, machine.Paint);
        }

        // The pivot lies deeper than the front of the goggles, near the middle of their enlarged
        // depth, so they turn on the spot instead of swinging around their lenses.
        using (machine.Moving((0, 1.2, 1.05), static (pose, part, t) => pose.Turn(part, y: 14 * Wave(t))))
        using (model.At((0, 1.2, 0.9), turnX: Lean, scale: 1.5f))
        {
            Goggles(machine);
        }

        using (machine.Worn())
        {
            model.Lathe((0, 1.05, 0), [(0.34, 0.07), (0.385, 0), (0.37, -0.05)], Night);
            // Goggles look along -z, towards whoever faces the machine, so on the player's own
            // head they are turned round.
            using (model.At((0, 1.04, 0.44), turnY: 180))
            {
                Goggles(machine);
            }
        }

        machine.Hold(-1, Guard, () => Wand(model, Pink));
        machine.Hold(1, Guard, () => Wand(model, Cyan));
        if (machine.Tier > 1)
        {
            Portal(machine);
        }

        if (machine.Tier == 3)
        {
            Planet(machine);
        }
    }

    private static void Floor(MachineBuilder machine)
    {
        const int Sides = 12;
        var model = machine.Model;
        using var placed = model.At((0, 0, 0.18));
        model.Cone((0, FloorHeight / 2, 0), 0.58, 0.55, FloorHeight, machine.Tier == 3 ? Gold : White, Sides);
        using var glow = model.Glowing();
        model.Disc((0, FloorHeight + 0.004, 0), 0.49, Cyan, Sides);
        // The dark disc covers all but the outer 0.08 of the cyan one, which leaves a glowing
        // ring. The steps of 0.004 in height keep the discs apart.
        model.Disc((0, FloorHeight + 0.008, 0), 0.41, Night, Sides);
        // The pivot is given in the machine's own space, which the offset above doesn't shift, so
        // 0.18 is repeated; the two must agree, or the ring would grow off centre. It spreads from
        // nothing to full size twice a loop, and its height stays unscaled.
        using (machine.WhileWorking((0, FloorHeight + 0.012, 0.18), static (pose, part, t) => pose.Scale(part, 2 * t % 1, 1, 2 * t % 1)))
        {
            model.Lathe((0, FloorHeight + 0.012, 0), [(0.36, 0), (0.46, 0)], machine.Paint, Sides);
        }
    }

    /// <summary>Goggles that look along -z from the origin.</summary>
    private static void Goggles(MachineBuilder machine)
    {
        var model = machine.Model;
        model.RoundedBox((0, 0, 0.11), (0.54, 0.27, 0.22), White);
        model.Tile((0, 0.138, 0.11), 0.12, 0.14, machine.Paint);
        model.Panel((0, 0, Layer / 2), 0.47, 0.2, Ink);
        using (model.Glowing())
        {
            machine.Dot((-0.115, 0, Layer), 0.085, Cyan);
            machine.Dot((0.115, 0, Layer), 0.085, Cyan);
        }
    }

    private static void Wand(ModelBuilder model, Color color)
    {
        using (model.Glowing())
        {
            model.Rod(default, (0, 0.32, 0.36), 0.035, color, sides: 4);
        }
    }

    private static void Portal(MachineBuilder machine)
    {
        const int Sides = 14;
        var model = machine.Model;
        using var leaning = model.At((0, 1.12, 1.14), turnX: 6);
        using (model.At(default, turnX: -90))
        {
            model.Ring(default, 0.58, 0.09, machine.ByTier(White, machine.Paint, Gold), Sides);
            using (model.Glowing())
            {
                model.Disc((0, -0.02, 0), 0.52, machine.ByTier(Night, Night, Violet), Sides);
            }
        }

        // Outside the turned scope, because BulbArch already lays its circle upright. The bulbs
        // reach 128 degrees to each side, which leaves the foot of the ring bare.
        machine.BulbArch((0, 0, -0.095), 0.58, degrees: 128, count: 6);
    }

    private static void Planet(MachineBuilder machine)
    {
        var model = machine.Model;
        foreach (var side in BothSides)
        {
            machine.Profile(side * 0.56, 0.12, machine.Paint, (0.45, 0), (1.28, 0), (1.24, 0.95), (0.95, 0.5));
        }

        Point center = (0, 1.8, 0.98);
        // The spin is applied around the upright axis, outside the tilt, so the slant of the ring
        // travels round and the planet wobbles. With the tilt outside, the ring would spin in its
        // own plane and seem still. One whole turn closes the loop.
        using var wobbling = machine.Moving(center, static (pose, part, t) => pose.Turn(part, y: 360 * t));
        using var tilted = model.At(center, turnZ: 18);
        model.Ball(default, 0.2, machine.Paint, sides: 8);
        using (model.Glowing())
        {
            model.Lathe(default, [(0.24, 0), (0.32, 0)], Cyan, sides: 12);
        }
    }
}
