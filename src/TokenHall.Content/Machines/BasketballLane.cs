/*
 * Models a basketball lane and the player who shoots at it. Describe builds the lane and hands
 * Throw over as the callback that flies the ball, while Play moves the player's body. Play, Throw
 * and the star on the backboard each derive the same shot phase from t with ShotsPerLoop and take
 * their cues from the shared phase constants, which is what keeps hands, ball and star together.
 * InHands and Hoop serve both as places in the model and as the ends of the flight.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Machines.MachineBuilder;
using static TokenHall.Content.Machines.Rhythm;
using static TokenHall.Content.Modelling.Palette;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Machines;

/// <summary>A ramp under a hoop. It gains a cage and a marquee, or at the top an arch of bulbs under a giant ball.</summary>
internal static class BasketballLane
{
    private const int ShotsPerLoop = 2;
    /// <summary>
    /// Release, Basket and Landing are fractions of one shot, not of the loop, and must stay in
    /// rising order below 1: the ball flies, drops through the net, then rolls back until the shot
    /// ends.
    /// </summary>
    private const float Release = 0.25f;
    private const float Basket = 0.65f;
    private const float Landing = 0.8f;
    private const float BallRadius = 0.13f;

    private static readonly Vector3 InHands = new(-0.16f, 0.62f, 0.46f);
    private static readonly Vector3 Hoop = new(0, 1.08f, 0.9f);

    public static void Play(Pose pose, Limbs player, float t)
    {
        // The phase within the current shot: with two shots per loop, t = 0.7 gives 1.4 % 1 = 0.4,
        // which is in the middle of the second flight.
        var shot = ShotsPerLoop * t % 1;
        var reach = Arc(0.1f, Basket, shot);
        pose.Move(player.Root, y: 0.26f * Arc(0.18f, 0.55f, shot));
        // The squash spans 0 to 0.2 and the leap above starts at 0.18, so the player crouches by
        // up to 12% and then springs.
        pose.Scale(player.Root, 1, 1 - 0.12f * Arc(0, 0.2f, shot), 1);
        pose.Turn(player.Head, x: -22 * reach);
        for (var side = -1; side <= 1; side += 2)
        {
            pose.Turn(player.Arm(side), x: -70 - 75 * reach, z: side * 22 * reach);
            pose.Turn(player.Leg(side), x: 25 * reach);
        }
    }

    public static void Describe(MachineBuilder machine)
    {
        var (model, paint) = (machine.Model, machine.Paint);
        var half = machine.ByTier(0.4, 0.5, 0.48);
        // Points are depth and height. The bed rises from 0.44 at the front to 0.62 at the back,
        // which is the slope that the ball rolls down in Throw.
        machine.Profile(0, 2 * half, Wood.Lighter(0.5f), (0.34, 0.1), (1.2, 0.1), (1.2, 0.62), (0.34, 0.44));
        model.RoundedBox((0, 0.27, 0.33), (2 * half + 0.1, 0.54, 0.1), paint, bevel: 0.03);
        model.Box((0, 0.6, 1.22), (2 * half, 1.2, 0.08), paint.Darker());
        foreach (var x in BothSides.Select(side => side * half))
        {
            machine.Profile(x, 0.08, paint, (0.32, 0), (1.26, 0), (1.26, 0.76), (0.32, 0.54));
            model.Rod((x, 0.55, 0.32), (x, 0.77, 1.26), 0.045, machine.Trim, sides: 4);
            if (machine.Tier == 2)
            {
                Cage(machine, x);
            }
        }

        using (machine.OnLeftSide((-half - 0.045, 0.32, 0.82)))
        {
            model.Shape(default, Outlines.Star(0.2), Yellow);
        }

        Backboard(machine);
        // A spare ball at rest: the bed is about 0.48 high at this depth, and the radius of 0.13
        // brings the centre to 0.61.
        Ball(model, (0.2, 0.61, 0.52), BallRadius);
        using (machine.Moving(InHands, Throw))
        {
            Ball(model, InHands, BallRadius);
        }

        if (machine.Tier == 2)
        {
            machine.Marquee((0, 1.68, 1.08), 1.1, Red);
        }

        if (machine.Tier == 3)
        {
            Arch(machine);
        }
    }

    private static void Throw(Pose pose, Bone ball, float t)
    {
        var shot = ShotsPerLoop * t % 1;
        // The weight climbs from 0 to 1 between Release and Basket, holds, and falls back between
        // Landing and 1. It is thus 0 at both ends of a shot, so the ball starts again from the
        // hands without a jump.
        var place = Vector3.Lerp(InHands, Hoop, Progress(Release, Basket, shot) - Progress(Landing, 1, shot));
        // The lift starts 0.06 before Release, while the hands are still rising. At Landing the
        // drop of 0.38 leaves the ball at 1.08 - 0.38 = 0.7, which is the bed's height of about
        // 0.56 below the hoop plus the radius. The last term takes the drop back on the way to the
        // hands.
        place.Y += 0.6f * Arc(Release - 0.06f, Basket, shot) - 0.38f * (Progress(Basket, Landing, shot) - Progress(Landing, 1, shot));
        // The ball is modelled at InHands, so the pose needs the distance from there and not the
        // place itself.
        var offset = place - InHands;
        pose.Move(ball, offset.X, offset.Y, offset.Z);
        pose.Turn(ball, x: -360 * Progress(Release, 1, shot));
    }

    private static void Ball(ModelBuilder model, Point center, double radius)
    {
        model.Ball(center, radius, Orange, sides: 8);
        foreach (var turn in (float[])[0, 90])
        {
            using (model.At(center, turnX: 90, turnY: turn))
            {
                // A seam is a thin band 2% wider than the ball, so that it stands out from the
                // surface. The second turn sets it across the first.
                model.Lathe(default, [(radius * 1.02, radius * 0.07), (radius * 1.02, -radius * 0.07)], Brown, sides: 8);
            }
        }
    }

    private static void Backboard(MachineBuilder machine)
    {
        var model = machine.Model;
        model.RoundedBox((0, 1.28, 1.17), (0.9, 0.6, 0.1), machine.Paint, bevel: 0.03);
        using (model.Glowing())
        {
            model.Panel((0, 1.28, 1.115), 0.78, 0.48, White);
            model.Panel((0, 1.23, 1.11), 0.38, 0.28, Red);
            model.Panel((0, 1.23, 1.105), 0.27, 0.18, White);
        }

        // The star grows from the moment the ball reaches the hoop and is gone by the end of the
        // shot. Its phase must be computed as in Throw.
        using (machine.WhileWorking((0, 1.28, 1.1), static (pose, part, t) => pose.Scale(part, Arc(Basket, 1, ShotsPerLoop * t % 1))))
        using (model.Glowing())
        {
            model.Shape((0, 1.28, 1.09), Outlines.Star(0.32), Yellow);
        }

        model.Ring(Hoop, 0.2, 0.034, Red, sides: 8);
        model.Lathe(Hoop, [(0.19, 0), (0.12, -0.17), (0.11, -0.28)], White, sides: 8);
    }

    private static void Cage(MachineBuilder machine, double x)
    {
        var model = machine.Model;
        model.Rod((x, 0.55, 0.4), (x, 1.1, 0.5), 0.025, machine.Trim, sides: 3);
        model.Rod((x, 1.1, 0.5), (x, 1.58, 1.2), 0.025, machine.Trim, sides: 3);
        // The upright ends at 1.34, halfway along the sloping bar from (1.1, 0.5) to (1.58, 1.2),
        // so it must be reworked if that bar moves.
        model.Rod((x, 0.66, 0.85), (x, 1.34, 0.85), 0.018, machine.Trim, sides: 3);
    }

    private static void Arch(MachineBuilder machine)
    {
        machine.Plate((0, 1.3, 1.2), 0.62, 0.08, Violet, sides: 14);
        machine.BulbArch((0, 1.3, 1.19), 0.54, degrees: 100, count: 8);
        machine.Columns(z: 1.08, height: 0.95, Cyan);
        Point top = (0, 1.78, 1.05);
        using (machine.Moving(top, static (pose, part, t) => pose.Turn(part, y: 360 * t)))
        {
            Ball(machine.Model, top, 0.22);
        }
    }
}
