namespace TokenHall.Content.Machines;

/// <summary>The timing that a machine shares with its player.</summary>
internal static class Rhythm
{
    /// <summary>
    /// One loop of four beats. Upgrades speed it up 2.4 times at most and the cola doubles that, so a beat comes
    /// 1.4 to 3.4 times a second, and is only hectic under the boost.
    /// </summary>
    public const float LoopSeconds = 2.8f;

    /// <summary>Bounces from 0 up to 1 and back, once for each whole number.</summary>
    public static float Hop(float cycles) => MathF.Abs(Calc.Wave(cycles / 2));

    /// <summary>Jumps to 1 at each whole number and dies away.</summary>
    public static float Kick(float cycles) => 1 - Calc.Smooth(cycles % 1 * 2);

    /// <summary>Rises from 0 to 1 and falls back, between two points of a loop.</summary>
    public static float Arc(float from, float to, float t) => Calc.Wave(Calc.Progress(from, to, t) / 2);
}
