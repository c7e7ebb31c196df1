/*
 * Models a fishing pool and the player who angles in it. Describe builds the pool and its fish,
 * puts the Tackle in the player's hand, and adds a sign, a lighthouse or a whale by tier, while
 * Play swings the rod arm. Cast joins the two halves, as the arm's angle in Play and the angle
 * given to Hold. FlatFish draws one outline at unit scale, which Water and Tackle shrink and turn
 * to their needs.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>A round pool of circling fish under a fish sign. It gains a lighthouse, then a spouting whale.</summary>
internal static class FishingPond
{
    private const float Cast = 70;
    /// <summary>
    /// Height of the water's surface, from which the fish are measured too. The pool's wall and rim
    /// have their own numbers around 0.36 and have to be moved along with it.
    /// </summary>
    private const float WaterLevel = 0.36f;

    private static readonly Vector3 Pool = new(0, 0, 0.76f);
    private static readonly Color[] FishColors = [Orange, Yellow, Pink, White];

    public static void Play(Pose pose, Limbs player, float t)
    {
        // The factor of 1.5 makes the strike quicker and fuller: the arc needs to reach just 2/3
        // for Smooth to receive 1.
        var strike = Smooth(1.5f * Arc(0.55f, 1, t));
        pose.Turn(player.Torso, x: -12 * strike);
        pose.Turn(player.Head, x: 8 - 22 * strike);
        // The arm waits at -70 degrees with a tremble of 2 and goes to -98 at a full strike, which
        // pulls the line and its fish up out of the water.
        pose.Turn(player.LeftArm, x: -Cast - 28 * strike + 2 * Wave(4 * t));
        pose.Turn(player.RightArm, x: -70 + 14 * Wave(4 * t), y: -35);
        pose.Turn(player.LeftLeg, x: -25 * strike);
    }

    public static void Describe(MachineBuilder machine)
    {
        var model = machine.Model;
        Water(machine);
        machine.Hold(-1, Cast, () => Tackle(machine));
        using (machine.WhileResting((-0.55, 0.5, 0.4)))
        {
            model.Rod((-0.58, 0, 0.3), (-0.45, 1.1, 0.6), 0.022, Brown, sides: 3);
        }

        if (machine.Tier < 3)
        {
            // At tier 2 the sign moves 0.22 to the right, away from the lighthouse that then
            // stands at -0.45.
            FishSign(machine, machine.ByTier(0, 0.22, 0));
        }

        if (machine.Tier > 1)
        {
            Lighthouse(machine, machine.ByTier(0, 1, 1.1f));
        }

        if (machine.Tier == 3)
        {
            Whale(machine);
        }
    }

    private static void Water(MachineBuilder machine)
    {
        const int Sides = 12;
        var model = machine.Model;
        using var placed = model.At(Pool);
        // Widens the pool sideways but not in depth. The scope closes before the fish are made, so
        // they keep their shape and swim in a true circle.
        using (model.Stretched(machine.ByTier(1.08f, 1.24f, 1.28f), 1, 1))
        {
            model.Lathe(default, [(0.5, 0.36), (0.45, 0)], machine.Paint, Sides);
            model.Lathe(default, [(0.42, 0.35), (0.45, 0.43), (0.52, 0.42), (0.52, 0.33)], machine.Trim, Sides);
            using (model.Glowing())
            {
                model.Disc((0, WaterLevel, 0), 0.46, Sky, Sides);
                model.Disc((0, WaterLevel + 0.004, 0), 0.32, Color.Lerp(Sky, Blue, 0.5f), Sides);
            }
        }

        // One whole turn per loop, so the fish are back in place when it restarts. The pivot is
        // the pool's own centre.
        using var circling = machine.Moving(Pool, static (pose, part, t) => pose.Turn(part, y: -360 * t));
        // There is one fish more than the tier, and each takes its own colour, so tier 3 uses the
        // four that there are. A further fish would need another colour.
        for (var i = 0; i <= machine.Tier; i++)
        {
            // The outer turn spreads the fish evenly, 90 degrees apart at tier 3. The inner scope
            // then moves each 0.27 out from the centre and lays it flat, so the order of the two
            // can't be swapped.
            using (model.At(default, turnY: 360f * i / (machine.Tier + 1)))
            using (model.At((0, WaterLevel + 0.012, 0.27), turnX: 90, scale: 0.13f))
            {
                FlatFish(machine, FishColors[i]);
            }
        }
    }

    private static void FlatFish(MachineBuilder machine, Color color)
    {
        // The nose is at -1 and the tail ends at 1.3, so a scale of 0.13 makes a fish about 0.3
        // long.
        machine.Model.Shape(default, [(-1, 0), (-0.5, -0.5), (0.2, -0.5), (0.8, 0), (0.2, 0.5), (-0.5, 0.5)], color);
        machine.Model.Shape(default, [(0.6, 0), (1.3, -0.5), (1.3, 0.5)], color);
    }

    /// <summary>The fish on the line hangs under the water until the player strikes.</summary>
    private static void Tackle(MachineBuilder machine)
    {
        var model = machine.Model;
        model.Rod((0, -0.06, -0.06), (0.1, 0.62, 0.5), 0.024, Brown, sides: 4);
        model.Rod((0.1, 0.62, 0.5), (0.1, -0.2, 0.5), 0.01, White, sides: 3);
        model.Ball((0.1, -0.1, 0.5), 0.06, Red, sides: 6);
        // Turned to hang by its nose, which comes to -0.32 + 0.15 = -0.17, just above the line's
        // end at -0.2, so the two meet.
        using (model.At((0.1, -0.32, 0.5), turnZ: -90, scale: 0.15f))
        {
            FlatFish(machine, Orange);
        }
    }

    private static void FishSign(MachineBuilder machine, double x)
    {
        var model = machine.Model;
        Point center = (x, 1.2, 1.14);
        machine.Post(x, 1.2, 1.1, machine.Trim, radius: 0.05);
        using var leaping = machine.Moving(center, static (pose, part, t) => pose.Turn(part, z: 14 * Wave(2 * t)));
        using var placed = model.At(center, turnX: Lean, turnZ: -12);
        model.Ball((-0.06, 0, 0), (0.33, 0.23, 0.12), Orange);
        model.Prism(default, [(0.16, 0), (0.42, -0.2), (0.42, 0.2)], 0.06, Red);
        model.Prism((-0.02, 0.17, 0), Outlines.Gable(0.28, 0.17), 0.04, Red);
        model.Shape((0, 0, -0.125), [(-0.07, 0), (0.08, -0.08), (0.08, 0.08)], Yellow);
        machine.Dot((-0.21, 0.04, -0.115), 0.075, White);
        machine.Dot((-0.22, 0.04, -0.12), 0.04, Ink, sides: 6);
    }

    private static void Lighthouse(MachineBuilder machine, float scale)
    {
        const int Bands = 4;
        const double Band = 0.3;
        var model = machine.Model;
        using var placed = model.At((-0.45, 0, 1.06), scale: scale);
        for (var i = 0; i < Bands; i++)
        {
            // The radius shrinks by 0.02 per band, so the top of one is the foot of the next: band
            // 0 ends at 0.18, where band 1 begins. The tower ends at 4 * 0.3 = 1.2, and the
            // gallery, lamp and roof have fixed heights to match.
            model.Lathe(default, [(0.18 - 0.02 * i, Band * (i + 1)), (0.2 - 0.02 * i, Band * i)], i % 2 == 0 ? White : Red, sides: 8);
        }

        model.Cylinder((0, 1.22, 0), 0.18, 0.05, machine.Trim, sides: 8);
        model.Cone((0, 1.54, 0), 0.17, 0, 0.2, Red, sides: 8);
        using (model.Glowing())
        {
            model.Lathe(default, [(0.11, 1.44), (0.11, 1.24)], Yellow, sides: 6);
        }

        // The bulbs sit 0.01 outside the tapering wall, whose radius is 0.15 at this height and
        // 0.13 at the next.
        machine.Bulb((0, 0.75, -0.16), 0);
        machine.Bulb((0, 1.05, -0.14), 1);
    }

    private static void Whale(MachineBuilder machine)
    {
        var model = machine.Model;
        Point center = (0.2, 1.12, 0.97);
        // The column of water is made before the rolling scope opens, so it stands still under the
        // whale. Its foot at 0.3 is hidden below the surface.
        model.Lathe((0.2, 0, 1.04), [(0.22, 0.94), (0.1, 0.65), (0.18, 0.3)], Cyan, sides: 6);
        using var rolling = machine.Moving(center, static (pose, part, t) => pose.Turn(part, z: 8 * Wave(2 * t)));

        // Side on to the camera, with its face tipped up to it.
        using var placed = model.At(center, turnX: 24, turnY: 25, scale: 0.94f);
        model.Ball((-0.08, 0.04, 0), (0.36, 0.28, 0.23), Blue);
        // The belly is narrower but set lower and further forward, so it shows by 0.01 to 0.02
        // beneath and in front of the blue body.
        model.Ball((-0.1, -0.07, -0.04), (0.32, 0.19, 0.2), White, sides: 8);
        model.Prism(default, [(0.14, -0.16), (0.36, 0), (0.37, 0.3), (0.18, 0.12)], 0.12, Blue);
        model.Prism((0.33, 0.24, 0), [(0.03, 0), (0.12, 0.22), (0, 0.14), (-0.17, 0.2)], 0.06, Blue);
        using var glow = model.Glowing();
        machine.Dot((-0.2, 0.1, -0.235), 0.075, White);
        machine.Dot((-0.21, 0.1, -0.24), 0.045, Ink, sides: 6);
        model.Rod((-0.1, 0.3, 0), (-0.1, 0.62, 0), 0.035, Cyan, sides: 4);
        for (var drop = -1; drop <= 1; drop++)
        {
            // The drops fan out around the spout at -0.1, at -0.25, -0.1 and 0.05, with the middle
            // one 0.1 higher.
            model.Ball((0.15 * drop - 0.1, drop == 0 ? 0.7 : 0.6, 0), 0.075, drop == 0 ? White : Cyan, sides: 6);
        }
    }
}
