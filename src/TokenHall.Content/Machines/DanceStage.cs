/*
 * Models a dance floor with its screen and loudspeakers, and the dancer on it. Describe adds the
 * parts that its tier calls for and gives the moving ones callbacks, while Play poses the dancer.
 * FloorHeight ties the two together, since Play lifts the dancer by the thickness that Floor
 * builds. Hops, speaker thumps, lit tiles and the picture's arrows all count four beats to a loop,
 * so a change of tempo has to touch each of them.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>A floor of arrows between loudspeakers. The stacks grow, and end up carrying a lighting bridge with a mirror ball.</summary>
internal static class DanceStage
{
    private const float FloorHeight = 0.1f;

    /// <summary>
    /// The order matters: Floor gives one colour to each quarter turn, the speakers take theirs by
    /// level, and Picture uses the last three.
    /// </summary>
    private static readonly Color[] ArrowColors = [Pink, Cyan, Yellow, Lime];

    public static void Play(Pose pose, Limbs player, float t)
    {
        var sway = Wave(2 * t);
        pose.Move(player.Root, y: FloorHeight + 0.14f * Hop(4 * t));
        // One whole turn in the last 0.3 of the loop. It ends facing the way it began, so the
        // restart doesn't show.
        pose.Turn(player.Root, y: -360 * Smooth(Progress(0.7f, 1, t)), z: 8 * sway);
        pose.Turn(player.Head, x: -10, z: 10 * sway);
        for (var side = -1; side <= 1; side += 2)
        {
            pose.Turn(player.Arm(side), z: side * 75 + 45 * sway);
            // The maximum lets just the leg on the side of the sway swing out. With sway at 0.5
            // the right leg gets 1 * 40 * 0.5 = 20 degrees and the left max(0, -0.5) = 0.
            pose.Turn(player.Leg(side), z: side * 40 * MathF.Max(0, side * sway));
        }
    }

    public static void Describe(MachineBuilder machine)
    {
        var (model, paint) = (machine.Model, machine.Paint);
        Floor(machine);
        model.RoundedBox((0, 0.36, 1.08), (0.66, 0.72, 0.36), paint);
        machine.Bulbs((0, 0.45, 0.895), 0.42, 3);
        machine.Screen((0, 0.98, 0.98), 0.54, 0.5, Violet, () => Picture(machine));
        // With the pivot on the ground, the stacks stretch upwards on the beat and their feet stay
        // where they are.
        using (machine.Moving((0, 0, 1), static (pose, part, t) => pose.Scale(part, 1, 1 + 0.07f * Kick(4 * t), 1)))
        {
            foreach (var side in BothSides)
            {
                // The level also indexes ArrowColors, so four speakers are the limit unless a
                // colour is added.
                for (var level = 0; level < machine.ByTier(2, 4, 3); level++)
                {
                    machine.Speaker((side * 0.5, 0.17 + level * 0.345, 0.98), 0.34, ArrowColors[level]);
                }

                // The lid's height follows from the number of speakers. Four of them end at 0.17 +
                // 3 * 0.345 + 0.17 = 1.375, and a lid centred on 1.41 starts at 1.365, just inside
                // the top one.
                model.RoundedBox((side * 0.5, machine.ByTier(0.72, 1.41, 1.06), 0.98), (0.36, 0.09, 0.38), paint);
            }
        }

        if (machine.Tier < 3)
        {
            Note(machine, machine.ByTier(1.3, 1.52, 0));
        }

        if (machine.Tier == 2)
        {
            machine.Marquee((0, 1.42, 1.04), 0.72, paint);
        }

        if (machine.Tier == 3)
        {
            LightingBridge(machine);
        }
    }

    private static void Floor(MachineBuilder machine)
    {
        const double Reach = 0.37;
        var model = machine.Model;
        model.RoundedBox((0, FloorHeight / 2, 0.2), (1.24, FloorHeight, 1.2),
            machine.Tier == 1 ? machine.Paint : machine.Trim, bevel: 0.03);
        using var top = model.At((0, FloorHeight + 0.004, 0.2));
        using var glow = model.Glowing();
        model.Tile(default, 1.12, 1.1, Ink);
        // Each quarter turn lays one corner tile and one side tile with its arrow, so four turns
        // fill the eight squares around a dark middle.
        foreach (var (index, color) in ArrowColors.Index())
        {
            using var turned = model.At(default, turnY: 90 * index);
            model.Tile((Reach, 0.004, Reach), 0.3, 0.3, machine.Paint);
            model.Tile((0, 0.004, Reach), 0.34, 0.34, Night);
            using (model.At((0, 0.016, Reach), turnX: 90))
            {
                machine.Arrow(0.33, color);
            }
        }

        // The cast to int makes the lights jump by a square and not glide: t = 0.3 gives (int)1.2
        // = 1, so 90 degrees. They lie at 0.01, above the tiles at 0.004 and below the arrows at
        // 0.016, which stay readable.
        using (machine.WhileWorking((0, 0, 0.2), static (pose, part, t) => pose.Turn(part, y: 90 * (int)(4 * t))))
        {
            model.Tile((0, 0.01, Reach), 0.36, 0.36, White);
            model.Tile((Reach, 0.01, -Reach), 0.32, 0.32, Yellow);
            model.Tile((-Reach, 0.01, Reach), 0.32, 0.32, Cyan);
        }
    }

    private static void Picture(MachineBuilder machine)
    {
        using var rising = machine.Sliding(static t => new Vector2(0, 0.18f * (4 * t % 1)));
        for (var lane = 0; lane < 3; lane++)
        {
            // Lanes 0, 1 and 2 get turns of 90, 0 and -90 degrees, so the three arrows point
            // different ways.
            using (machine.Model.At((0.17 * (lane - 1), lane == 1 ? -0.02 : -0.15, 3 * Layer), turnZ: 90 * (1 - lane)))
            {
                machine.Arrow(0.18, ArrowColors[lane + 1]);
            }
        }
    }

    private static void Note(MachineBuilder machine, double y)
    {
        var model = machine.Model;
        using var rocking = machine.Moving((0, y, 1.14), static (pose, part, t) => pose.Turn(part, z: 14 * Wave(2 * t)));
        using var placed = model.At((0, y, 1.14));
        model.Box((0.06, 0.38, 0), (0.3, 0.09, 0.07), Yellow);
        foreach (var side in BothSides)
        {
            model.Ball((side * 0.125, 0.08, 0), (0.1, 0.085, 0.07), Yellow, sides: 6);
            model.Box((side * 0.125 + 0.06, 0.24, 0), (0.05, 0.3, 0.05), Yellow);
        }
    }

    private static void LightingBridge(MachineBuilder machine)
    {
        const int Facets = 8;
        var model = machine.Model;
        machine.Columns(z: 1.2, height: 1.88, Pink);
        machine.Marquee((0, 1.42, 1.06), 1.2, machine.Paint);
        model.Rod((-0.58, 1.88, 1.2), (0, 1.96, 0.8), 0.035, Gold, sides: 4);
        model.Rod((0.58, 1.88, 1.2), (0, 1.96, 0.8), 0.035, Gold, sides: 4);
        Point center = (0, 1.73, 0.8);
        using var spinning = machine.Moving(center, static (pose, part, t) => pose.Turn(part, y: 360 * t));
        model.Ball(center, 0.22, Slate, Facets);
        using var glow = model.Glowing();
        for (var i = 0; i < 3 * Facets; i++)
        {
            // Splits the running number into a ring and a place on it: i = 13 is row 1, column 5,
            // tilted by 36 - 15 = 21 degrees and turned by 360 * 5 / 8 = 225.
            var (row, column) = Math.DivRem(i, Facets);
            using (model.At(center, turnX: 36 * row - 15, turnY: 360f * column / Facets))
            {
                // The facets sit 0.005 outside the ball and narrow with the square of the row,
                // 0.165, 0.149 and 0.101, because the rings shrink towards the pole.
                model.Panel((0, 0, -0.225), 0.165 - 0.016 * row * row, 0.13, (row + column) % 2 == 0 ? White : i % 4 < 2 ? Cyan : Blush);
            }
        }
    }
}
