/*
 * Paints one frame of the party from the time alone, so frames need no state from one another.
 * Paint turns seconds into beats, which drive the hops, sways and beam colours, and draws from
 * back to front: backdrop, lights, dancers, notes, confetti.
 */
namespace TokenHall.Content.Bridge;

/// <summary>A party under the mirror ball, which ends in one big jump.</summary>
internal static class DanceClip
{
    private const float BeatsPerSecond = 2.2f;
    /// <summary>
    /// Has to be even: the finale halves the beat, and 8 / 2 = 4 is a whole number of hops, so the
    /// big jump leaves the ground here and lands at beat 10.
    /// </summary>
    private const float FinaleBeat = 8;
    private const int Notes = 7;
    private const int Glints = 8;

    private static readonly Vector2 Ball = new(0, 2230);

    /// <summary>From the back to the front.</summary>
    private static readonly (Actor Actor, Vector2 Ground, float Height)[] Dancers =
    [
        (Actor.Radish, new(-190, 1170), 380),
        (Actor.Peach, new(190, 1170), 380),
        (Actor.Cabbage, new(-530, 1110), 400),
        (Actor.Pumpkin, new(530, 1110), 400),
        (Actor.Lemon, new(-480, 580), 500),
        (Actor.Grape, new(480, 580), 500),
        (Actor.Strawberry, new(0, 440), 640),
    ];

    public static void Paint(Easel easel, float time)
    {
        var beat = time * BeatsPerSecond;
        easel.Backdrop("Clips/disco");
        PaintLights(easel, time, beat);
        for (var i = 0; i < Dancers.Length; i++)
        {
            var (actor, ground, height) = Dancers[i];
            var side = i % 2 == 0 ? 1 : -1;
            var isFinale = beat is >= FinaleBeat and < FinaleBeat + 2;
            var hop = Easel.Hop(isFinale ? beat / 2 : beat);
            var step = new Vector2(45 * Calc.Wave(beat / 4), 0);
            easel.Hopper(actor, ground + step, height, hop, height * (isFinale ? 0.9f : 0.2f), turn: side * 11 * Calc.Wave(beat / 2));
        }

        for (var i = 0; i < Notes; i++)
        {
            var rise = (time * 0.4f + Easel.Scatter(i)) % 1;
            // The whole-number division gives 3, which spreads the seven columns from -630 to 630.
            var at = new Vector2((i - Notes / 2) * 210 + 40 * Calc.Wave(rise * 2), 1500 + 650 * rise);
            // The size is zero at both ends of the rise, which hides the leap back to the bottom.
            easel.Draw("Clips/note", at, 150, turn: 15 * Calc.Wave(rise * 2),
                scale: Calc.Clamp01(2 * Easel.Hop(rise)), Easel.PartyColor(i));
        }

        // The age stays negative, and nothing is drawn, until the finale starts after 8 / 2.2,
        // about 3.6 seconds.
        easel.Confetti(new(0, 1300), time - FinaleBeat / BeatsPerSecond);
    }

    private static void PaintLights(Easel easel, float time, float beat)
    {
        for (var i = 0; i < 4; i++)
        {
            var turn = (i - 1.5f) * 20 + 14 * Calc.Wave(time * 0.45f + i * 0.3f);
            easel.Draw("Clips/beam", Ball, 1100, turn, scale: 1.8f, Easel.PartyColor(i + (int)(beat / 2)), Anchor.Top);
        }

        easel.Draw("Clips/mirror-ball", Ball, 400, turn: 6 * Calc.Wave(time * 0.5f));
        for (var i = 0; i < Glints; i++)
        {
            // The second wave runs a quarter ahead of the first, which sets the glints around a
            // circle.
            var at =
                Ball + new Vector2(Calc.Wave(i / (float)Glints), Calc.Wave(i / (float)Glints + 0.25f)) * (130 + 150 * Easel.Scatter(i));
            easel.Draw("Effects/sparkle", at, 110, scale: Easel.Hop(time * 1.3f + Easel.Scatter(i, 1)));
        }
    }
}
