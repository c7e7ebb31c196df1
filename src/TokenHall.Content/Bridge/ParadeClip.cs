/*
 * Paints one frame of the parade from the time alone, back to front: park, clouds, balloons with
 * their passenger, then the hopping marchers.
 */
namespace TokenHall.Content.Bridge;

/// <summary>Customers hop through the park on their way to the arcade, and one of them flies.</summary>
internal static class ParadeClip
{
    private const int Marchers = 6;
    private const float Spacing = 400;

    public static void Paint(Easel easel, float time)
    {
        easel.Backdrop("Clips/park");
        easel.Draw("Clips/cloud", new(-430 - 50 * time, 2400), 220);
        easel.Draw("Clips/cloud", new(520 - 80 * time, 1900), 170);

        // The balloons stand on this point and the flyer hangs below it, so moving it carries them
        // together.
        var knot = new Vector2(-300 + 260 * time, 1830 + 90 * time + 30 * Calc.Wave(time * 0.8f));
        for (var i = 0; i < 3; i++)
        {
            var turn = (i - 1) * 26 + 5 * Calc.Wave(time + i * 0.3f);
            easel.Draw("Clips/balloon", knot, 520, turn, tint: Easel.PartyColor(i), pivot: Anchor.Bottom);
        }

        easel.Pose(Actor.Strawberry, knot - new Vector2(0, 370), 420, turn: 4 * Calc.Wave(time));
        for (var i = 0; i < Marchers; i++)
        {
            var hops = time * 2.4f + i * 0.37f;
            var ground = new Vector2(-1400 + i * Spacing + 420 * time, i % 2 == 0 ? 560 : 500);
            // Takes Potato and the five actors after it, so the order of the enum decides who
            // marches.
            easel.Hopper(Actor.Potato + i, ground, 480, Easel.Hop(hops), 150, turn: -5 + 8 * Calc.Wave(hops / 2));
        }
    }
}
