/*
 * Paints any moment of the clip from its time alone, keeping no state between frames. Paint layers
 * the picture from back to front: backdrop, rays, crowd, claw with prize, the front of the
 * machine, then coins and confetti. GrabTime and WinTime split the story, and the keys of the two
 * curves must agree with them.
 */
namespace TokenHall.Content.Bridge;

/// <summary>The claw machine picks a customer, who turns out to love the ride.</summary>
internal static class ClawClip
{
    /// <summary>
    /// Kept out of Crowd, because PaintClaw draws this customer both on the ground and in the claw.
    /// </summary>
    private const Actor Prize = Actor.Watermelon;
    private const float PrizeHeight = 470;
    private const float GrabTime = 1.9f;
    private const float WinTime = 3.2f;
    private const float RailHeight = 2150;
    private const float Reach = 480;
    private const int Coins = 14;

    private static readonly Vector2 PrizeGround = new(190, 830);
    private static readonly KeyframeCurve Across =
        KeyframeCurve.Through((0, -380), (0.7f, 330), (1.1f, 190), (2.5f, 190), (3.2f, 0), (5, 0));
    private static readonly KeyframeCurve Height =
        KeyframeCurve.Through((0, 1990), (1.1f, 1990), (1.7f, 1310), (2, 1310), (2.8f, 1950), (5, 1950));

    /// <summary>From the back to the front.</summary>
    private static readonly (Actor Actor, Vector2 Ground)[] Crowd =
    [
        (Actor.Cauliflower, new(-330, 1030)),
        (Actor.Grape, new(-20, 1050)),
        (Actor.Radish, new(440, 1040)),
        (Actor.Potato, new(-480, 810)),
        (Actor.Strawberry, new(-170, 790)),
        (Actor.Lemon, new(510, 790)),
    ];

    public static void Paint(Easel easel, float time)
    {
        easel.Backdrop("Clips/claw-back");
        var won = time - WinTime;
        easel.Draw("Effects/rays", new(0, 1640), 700, turn: -30 * time, scale: 2 * Calc.Smooth(won * 3));
        foreach (var (actor, ground) in Crowd)
        {
            var hop = Easel.Hop(time * (won > 0 ? 2.6f : 1.4f) + Easel.Scatter((int)actor));
            easel.Hopper(actor, ground, 380, hop, won > 0 ? 130 : 24, turn: 6 * Calc.Wave(time + Easel.Scatter((int)actor, 1)));
        }

        PaintClaw(easel, time);
        easel.Backdrop("Clips/claw-front");
        for (var i = 0; i < Coins; i++)
        {
            // Coins start 0.07 s apart, the last one 0.91 s after the win. Before its start a
            // coin's age is negative and its scale is clamped to 0, which hides it.
            var age = won - 0.07f * i;
            // The height is a throw under gravity: were the second scatter 0, a coin would leave y
            // 560 at 1900 a second, peak at 1035 after 0.5 s and be back after 1 s.
            var at = new Vector2(1500 * (Easel.Scatter(i) - 0.5f) * age, 560 + (1900 + 700 * Easel.Scatter(i, 1) - 1900 * age) * age);
            easel.Draw("Icons/coin", at, 150, turn: 300 * age, scale: Calc.Clamp01(age * 8));
        }

        easel.Confetti(new(0, 1500), won);
    }

    private static void PaintClaw(Easel easel, float time)
    {
        // At GrabTime the hub is at (190, 1310). Less the Reach of 480 that is (190, 830), just
        // PrizeGround, so the prize does not jump when it changes hands.
        var hub = new Vector2(Across.Evaluate(time), Height.Evaluate(time));
        var swing = 13 * Calc.Progress(GrabTime + 0.2f, WinTime, time) * Calc.Wave(time * 1.1f);
        if (time < GrabTime)
        {
            // It ducks as the claw comes down.
            easel.Pose(Prize, PrizeGround, PrizeHeight, 4 * Calc.Wave(time * 3), stretch: 1 - 0.12f * Calc.Progress(1.2f, 1.7f, time));
        }
        else
        {
            var feet = hub + Vector2.Transform(new Vector2(0, -Reach), Matrix3x2.CreateRotation(float.DegreesToRadians(swing)));
            // Starts from 0.88, the stretch at which the ducking ended, and reaches 1.04 after
            // 0.25 s.
            easel.Pose(Prize, feet, PrizeHeight, swing, stretch: Calc.Lerp(0.88f, 1.04f, (time - GrabTime) * 4));
        }

        // The fingers open from -8 to 26 degrees from 0.9 s on, then close to 4 between 1.7 s and
        // GrabTime.
        var spread = Calc.Lerp(Calc.Lerp(-8, 26, (time - 0.9f) * 3), 4, (time - GrabTime + 0.2f) * 5);
        easel.Draw("Clips/cable", hub, 900, pivot: Anchor.Bottom);
        easel.Draw("Clips/finger-left", hub, 400, swing - spread, pivot: new(0.9f, 0.93f));
        easel.Draw("Clips/finger-right", hub, 400, swing + spread, pivot: new(0.1f, 0.93f));
        easel.Draw("Clips/claw-hub", hub, 150, swing);
        // The trolley on the rail follows the claw sideways only, without its height or swing.
        easel.Draw("Clips/claw-hub", hub with { Y = RailHeight }, 110);
    }
}
