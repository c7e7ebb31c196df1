/*
 * Models an upright video game and poses the player in front of it. Describe builds the geometry,
 * picks sizes and extras by tier, and attaches callbacks that animate single parts, while Play
 * poses the player's limbs for a moment t of the loop. No data passes between the two, so hands
 * and machine agree because both use the same multiples of t and matching places. Smaller z values
 * lie nearer to the player.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>The upright video game. It grows a second stick and a mascot, then neon columns and a crown for the mascot.</summary>
internal static class ArcadeCabinet
{
    public static void Play(Pose pose, Limbs player, float t)
    {
        pose.Move(player.Root, y: 0.08f * Arc(0.75f, 0.95f, t));
        pose.Turn(player.Torso, x: 6, z: -9 * Wave(t));
        pose.Turn(player.Head, x: -10, z: -6 * Wave(t));
        // The sticks in Controls turn by Wave(2 * t) as well, so this arm swings in step with
        // them. Change both multipliers together.
        pose.Turn(player.LeftArm, x: -105, y: 14 * Wave(2 * t));
        pose.Turn(player.RightArm, x: -95 - 25 * Hop(6 * t));
    }

    public static void Describe(MachineBuilder machine)
    {
        var (model, paint) = (machine.Model, machine.Paint);
        var width = machine.ByTier(0.74, 0.96, 1.0);
        model.Box((0, 0.28, 0.86), (width, 0.56, 0.66), paint.Darker(0.15f));
        model.Box((0, 0.98, 1.06), (width, 0.84, 0.26), paint);
        model.RoundedBox((0, 0.57, 0.58), (width + 0.04, 0.14, 0.46), Night);
        model.Panel((0, 0.26, 0.52), 0.3, 0.26, machine.Trim);
        foreach (var side in BothSides)
        {
            // Half the panel's thickness of 0.07 is 0.035, so an offset of 0.03 sinks it 0.005
            // into the body and leaves no gap. At tier 2 the centre is 0.48 + 0.03 = 0.51 and the
            // outer face 0.545.
            var x = side * (width / 2 + 0.03);
            machine.Profile(x, 0.07, paint, (0.5, 0), (1.22, 0), (1.22, 1.42), (0.84, 1.42), (0.74, 0.76), (0.42, 0.62));
        }

        // The outer face of the side panel is at width / 2 + 0.065, so 0.07 holds the art 0.005
        // clear of it and the two surfaces don't flicker through each other.
        SideArt(machine, -width / 2 - 0.07);
        machine.Screen((0, 0.98, 0.8), width - 0.16, 0.5, Sky, () => Picture(machine, width - 0.16));
        machine.Marquee((0, 1.42, 0.84), width + 0.16, paint.Darker());
        Controls(machine, machine.ByTier<double[]>([-0.24], [-0.38, 0.1], [-0.36, 0.1]));
        if (machine.Tier > 1)
        {
            // At tier 2 the arms reach (0.32 + 0.05) * 0.8, about 0.3, which is where the speakers
            // at 0.42 begin. At full scale they would run into them.
            Mascot(machine, machine.ByTier(1, 0.8f, 1));
        }

        if (machine.Tier == 2)
        {
            machine.Speaker((-0.42, 1.56, 1.1), 0.26, Yellow);
            machine.Speaker((0.42, 1.56, 1.1), 0.26, Yellow);
        }

        if (machine.Tier == 3)
        {
            model.RoundedBox((0, 0.04, 0.8), (1.34, 0.08, 0.98), Gold);
            machine.Columns(z: 0.98, height: 1.72, Cyan);
        }
    }

    private static void SideArt(MachineBuilder machine, double x)
    {
        using var side = machine.OnLeftSide((x, 0, 0.9));
        machine.Model.Shape(default, [(-0.32, 0.3), (0.39, 0.1), (0.41, 0.24), (-0.32, 0.44)], machine.Trim);
        machine.Model.Shape((-0.07, 0.85, 0), Outlines.Star(0.19), Yellow);
    }

    private static void Picture(MachineBuilder machine, double width)
    {
        var model = machine.Model;
        model.Panel((0, -0.19, 3 * Layer), width, 0.12, Lime);
        model.Panel((0.12, 0.04, 3 * Layer), 0.22, 0.06, Orange);
        machine.Dot((0.12, 0.16, 3 * Layer), 0.055, Yellow, sides: 6);
        // The red figure and its white patch slide together, while the ground, the ledge and the
        // coin above stay put because they are drawn before this scope opens.
        using (machine.Sliding(static t => new Vector2(0.18f * Wave(t), 0.16f * Hop(4 * t))))
        {
            model.Panel((0, -0.05, 4 * Layer), 0.15, 0.16, Red);
            model.Panel((0.02, -0.02, 5 * Layer), 0.09, 0.05, White);
        }
    }

    private static void Controls(MachineBuilder machine, double[] places)
    {
        var model = machine.Model;
        foreach (var x in places)
        {
            using (model.Glowing())
            {
                // The deck's top is at 0.57 + 0.07 = 0.64, so the buttons float 0.005 above it.
                model.Disc((x + 0.18, 0.645, 0.48), 0.058, Cyan, sides: 6);
                model.Disc((x + 0.3, 0.645, 0.58), 0.058, Yellow, sides: 6);
            }

            // The pivot lies on the deck's surface and the rod starts 0.02 below it, so a tilted
            // stick still looks rooted.
            using (machine.Moving((x, 0.64, 0.48), static (pose, part, t) => pose.Turn(part, z: -25 * Wave(2 * t))))
            {
                model.Rod((x, 0.62, 0.48), (x, 0.78, 0.48), 0.022, Silver, sides: 4);
                model.Ball((x, 0.8, 0.48), 0.075, x < 0 ? Red : Lime, sides: 6);
            }
        }
    }

    /// <summary>A blocky monster that stamps about on the roof.</summary>
    private static void Mascot(MachineBuilder machine, float scale)
    {
        var model = machine.Model;
        Point feet = (0, 1.44, 1.1);
        // Both scopes take the same point: the first makes it the pivot of the stamping, the
        // second the origin of the shapes below. If they differed, the feet would swing off the
        // roof.
        using var stamping = machine.Moving(feet, static (pose, part, t) => pose.Turn(part, z: 12 * Wave(2 * t)));
        using var placed = model.At(feet, turnX: Lean, scale: scale);
        model.Box((0, 0.27, 0), (0.54, 0.28, 0.18), Lime);
        foreach (var side in BothSides)
        {
            model.Box((side * 0.16, 0.07, 0), (0.12, 0.14, 0.14), Green);
            model.Box((side * 0.32, 0.38, 0), (0.1, 0.2, 0.12), Green);
            model.Panel((side * 0.12, 0.29, -0.095), 0.15, 0.15, White);
            model.Panel((side * 0.1, 0.28, -0.1), 0.08, 0.1, Ink);
        }

        if (machine.Tier == 3)
        {
            model.Prism((0, 0.41, 0), [(-0.14, 0), (0.14, 0), (0.19, 0.15), (0.07, 0.09), (0, 0.17), (-0.07, 0.09), (-0.19, 0.15)],
                0.08, Yellow);
        }
    }
}
