/*
 * Models a drum game and the player who beats it. Describe builds the pair of drums, the sticks
 * and the cymbals, then finishes with either a screen cabinet or, at the top tier, the Shrine.
 * Beats is the shared clock: Play raises the arms by it, and the callbacks of drums and cymbals
 * react to it, so a hand and its drum stay together. Drum is reused at several sizes and is
 * modelled upright, so callers turn it to face the player.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>Two barrel drums before a screen of beats. It gains cymbals and a roof, then a giant drum between lanterns.</summary>
internal static class DrumKit
{
    /// <summary>
    /// Play uses this as the arms' lowest raise and Describe passes it to Hold for the sticks, so
    /// both change together.
    /// </summary>
    private const float Strike = 80;

    public static void Play(Pose pose, Limbs player, float t)
    {
        pose.Move(player.Root, y: 0.05f * Hop(4 * t));
        pose.Turn(player.Torso, y: 10 * Wave(3 * t));
        pose.Turn(player.Head, x: -12 * Hop(4 * t), z: 7 * Wave(t));
        for (var side = -1; side <= 1; side += 2)
        {
            // Beats is half a unit ahead for the right hand: at t = 0.25 the left is at 0.75 and
            // the right at 1.25, so one arm rises as the other falls.
            pose.Turn(player.Arm(side), x: -Strike - 55 * Hop(Beats(side, t)), y: side * 14);
            pose.Turn(player.Leg(side), z: side * 14);
        }
    }

    public static void Describe(MachineBuilder machine)
    {
        var model = machine.Model;
        foreach (var side in BothSides)
        {
            Point foot = (side * 0.32, 0, 0.56);
            // The callback captures side, which is a fresh variable in each round of the loop, so
            // each drum follows its own hand. The pivot on the floor makes the drum squash
            // downwards and not shrink towards its middle.
            using (machine.Moving(foot, (pose, part, t) => pose.Scale(part, 1, 1 - 0.14f * Kick(Beats(side, t)), 1)))
            using (model.At(foot))
            {
                Drum(machine, radius: 0.29, height: 0.5, side < 0 ? Red : Orange);
            }

            machine.Hold(side, Strike, () => model.Rod((0, 0, -0.04), (0, 0.04, 0.42), 0.032, Wood, sides: 4));
            if (machine.Tier > 1)
            {
                Cymbal(machine, side);
            }
        }

        if (machine.Tier == 3)
        {
            Shrine(machine);
            // The top tier keeps the drums, sticks and cymbals built above, but has the Shrine in
            // place of the cabinet, screen and marquee below.
            return;
        }

        model.RoundedBox((0, 0.4, 1.1), (0.84, 0.8, 0.3), machine.Paint);
        machine.Screen((0, 0.98, 1.02), 0.7, 0.34, Yellow, () => Picture(machine));
        machine.Marquee((0, 1.32, 1.06), 0.92, machine.Paint);
        if (machine.Tier == 2)
        {
            // The quarter turn lays the drum on its side, with its skin towards the player.
            using (model.At((0, 1.66, 1.25), turnX: -90))
            {
                Drum(machine, radius: 0.28, height: 0.24, Red);
            }
        }
    }

    /// <summary>The hands take turns.</summary>
    private static float Beats(int side, float t) => 3 * t + (side + 1) / 4f;

    /// <summary>A barrel drum that stands on the origin.</summary>
    private static void Drum(MachineBuilder machine, double radius, double height, Color color, int sides = 10)
    {
        var model = machine.Model;
        var skin = radius * 0.9;
        // Points are radius and height. A drum of radius 0.29 is 0.261 wide at the skin, 0.29 at
        // mid height and 0.232 at the foot, and the rim drawn next covers the body's open top.
        model.Lathe(default, [(skin, height * 0.85), (radius, height / 2), (radius * 0.8, 0)], color, sides);
        model.Lathe(default, [(skin, height), (skin + 0.02, height * 0.8)], machine.Tier == 3 ? Gold : Night, sides);
        model.Disc((0, height, 0), skin, machine.Tier == 3 ? Gold : Night, sides);
        using (model.Glowing())
        {
            // Skin and centre spot are raised by 0.005 and 0.01 so that the three discs don't
            // share a plane.
            model.Disc((0, height + 0.005, 0), skin * 0.88, Cream, sides);
            model.Disc((0, height + 0.01, 0), skin * 0.32, color, sides);
        }
    }

    private static void Cymbal(MachineBuilder machine, int side)
    {
        Point top = (side * 0.5, 0.82, 0.84);
        // Post takes the depth before the height, hence X, Z, Y.
        machine.Post(top.X, top.Z, top.Y, Silver, radius: 0.02);
        using (machine.Moving(top, (pose, part, t) => pose.Turn(part, x: -16 * Kick(Beats(side, t)))))
        {
            machine.Model.Lathe(top, [(0, 0.06), (0.05, 0.025), (0.18, 0)], Yellow, sides: 8);
        }
    }

    private static void Picture(MachineBuilder machine)
    {
        const float Gap = 0.2f;
        machine.Model.Panel((0, 0, 3 * Layer), 0.7, 0.18, Ink);
        // The strip slides by one Gap and jumps back, six times a loop, as often as both hands
        // strike together at three each. The dots are one Gap apart, so after a jump they stand
        // where their neighbours had arrived.
        using var scrolling = machine.Sliding(static t => new Vector2(-Gap * (6 * t % 1), 0));
        for (var i = 0; i < 3; i++)
        {
            machine.Dot((Gap * i - 0.11, 0, 4 * Layer), 0.06, i == 1 ? Cyan : Red, sides: 6);
        }
    }

    private static void Shrine(MachineBuilder machine)
    {
        var model = machine.Model;
        model.RoundedBox((0, 0.32, 1.08), (1, 0.64, 0.38), Night);
        using (model.At((0, 1.08, 1.2), turnX: Lean - 90))
        {
            Drum(machine, radius: 0.5, height: 0.36, machine.Paint, sides: 14);
            // Undoes the drum's quarter turn so that the arch of bulbs lies flat on the skin. Its
            // offset of 0.38 clears the topmost disc at 0.36 + 0.01.
            using (model.At((0, 0.38, 0), turnX: 90))
            {
                machine.BulbArch(default, 0.42, degrees: 160, count: 10);
            }
        }

        model.Prism((0, 1.68, 1.14), [(-0.58, 0), (0.58, 0), (0.67, 0.14), (0.3, 0.12), (0, 0.28), (-0.3, 0.12), (-0.67, 0.14)], 0.3, Teal);
        model.Box((0, 1.66, 1.14), (1.2, 0.07, 0.32), Gold);
        foreach (var x in BothSides.Select(side => side * 0.55))
        {
            machine.Post(x, 1.2, 1.66, machine.Paint, radius: 0.06);
            using (model.Glowing())
            {
                model.Ball((x, 1.42, 0.96), (0.12, 0.16, 0.12), Orange, sides: 6);
            }
        }
    }
}
