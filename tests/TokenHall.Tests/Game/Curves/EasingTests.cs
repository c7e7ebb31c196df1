/*
 * Checks the easing equations of EasyMath against tables of known values, and then checks the
 * tween system against those equations. Equation turns an EaseType into a delegate by looking up
 * the EasyMath method of the same name, and both easing tests go through it. Times holds the
 * moments at which curves are sampled, in the order of the expected values. Angle blending and the
 * punch are tested directly.
 */
using TokenHall.Game.Core.Tweens;
using TokenHall.Game.Curves;
using static TokenHall.Game.Curves.EasyMath;

namespace TokenHall.Tests.Game.Curves;

public sealed class EasingTests
{
    /// <summary>
    /// Both ends are included for the tables; the tween comparison cuts them off. Each table needs
    /// one value per entry here, since Zip stops at the shorter sequence.
    /// </summary>
    private static readonly float[] Times = [0, 0.2f, 0.45f, 0.8f, 0.95f, 1];

    // Worked out in double precision from each equation in its textbook form, for a way from 10 to 110.
    [Theory]
    [InlineData(EaseType.easeInQuad, new double[] { 10, 14, 30.25, 74, 100.25, 110 })]
    [InlineData(EaseType.easeOutQuad, new double[] { 10, 46, 79.75, 106, 109.75, 110 })]
    [InlineData(EaseType.easeInOutQuad, new double[] { 10, 18, 50.5, 102, 109.5, 110 })]
    [InlineData(EaseType.easeInCubic, new double[] { 10, 10.8, 19.113, 61.2, 95.737, 110 })]
    [InlineData(EaseType.easeOutCubic, new double[] { 10, 58.8, 93.362, 109.2, 109.987, 110 })]
    [InlineData(EaseType.easeInOutCubic, new double[] { 10, 13.2, 46.45, 106.8, 109.95, 110 })]
    [InlineData(EaseType.easeInQuart, new double[] { 10, 10.16, 14.101, 50.96, 91.451, 110 })]
    [InlineData(EaseType.easeOutQuart, new double[] { 10, 69.04, 100.849, 109.84, 109.999, 110 })]
    [InlineData(EaseType.easeInOutQuart, new double[] { 10, 11.28, 42.805, 108.72, 109.995, 110 })]
    [InlineData(EaseType.easeInQuint, new double[] { 10, 10.032, 11.845, 42.768, 87.378, 110 })]
    [InlineData(EaseType.easeOutQuint, new double[] { 10, 77.232, 104.967, 109.968, 110, 110 })]
    [InlineData(EaseType.easeInOutQuint, new double[] { 10, 10.512, 39.525, 109.488, 109.999, 110 })]
    [InlineData(EaseType.easeInSine, new double[] { 10, 14.894, 33.959, 79.098, 102.154, 110 })]
    [InlineData(EaseType.easeOutSine, new double[] { 10, 40.902, 74.945, 105.106, 109.692, 110 })]
    [InlineData(EaseType.easeInOutSine, new double[] { 10, 19.549, 52.178, 100.451, 109.384, 110 })]
    [InlineData(EaseType.easeInExpo, new double[] { 10.098, 10.391, 12.21, 35, 80.711, 110 })]
    [InlineData(EaseType.easeOutExpo, new double[] { 10, 85, 105.581, 109.609, 109.862, 109.902 })]
    [InlineData(EaseType.easeInOutExpo, new double[] { 10.049, 10.781, 35, 109.219, 109.902, 109.951 })]
    [InlineData(EaseType.easeInCirc, new double[] { 10, 12.02, 20.697, 50, 78.775, 110 })]
    [InlineData(EaseType.easeOutCirc, new double[] { 10, 70, 93.516, 107.98, 109.875, 110 })]
    [InlineData(EaseType.easeInOutCirc, new double[] { 10, 14.174, 38.206, 105.826, 109.749, 110 })]
    [InlineData(EaseType.easeInBounce, new double[] { 10, 16, 34.984, 79.75, 108.109, 110 })]
    [InlineData(EaseType.easeOutBounce, new double[] { 10, 40.25, 91.891, 104, 108.453, 110 })]
    [InlineData(EaseType.easeInOutBounce, new double[] { 10, 21.375, 56.219, 98.625, 109.406, 110 })]
    [InlineData(EaseType.easeInBack, new double[] { 10, 5.355, 0.161, 39.42, 88.059, 110 })]
    [InlineData(EaseType.easeOutBack, new double[] { 10, 80.58, 116.525, 114.645, 110.392, 110 })]
    [InlineData(EaseType.easeInOutBack, new double[] { 10, 0.744, 35.941, 119.256, 111.118, 110 })]
    [InlineData(EaseType.easeInElastic, new double[] { 10, 9.805, 11.105, -2.5, 45.355, 110 })]
    [InlineData(EaseType.easeOutElastic, new double[] { 10, 122.5, 114.419, 110.195, 109.931, 110 })]
    [InlineData(EaseType.easeInOutElastic, new double[] { 10, 10.781, -2.5, 109.219, 109.902, 110 })]
    [InlineData(EaseType.linear, new double[] { 10, 30, 55, 90, 105, 110 })]
    [InlineData(EaseType.spring, new double[] { 10, 65.73, 110.035, 107.236, 110.795, 110 })]
    public void EachEquationPassesThroughItsKnownValues(EaseType type, double[] expected)
    {
        var ease = Equation(type);
        // For easeInQuad at 0.2 this is 10 + 100 × 0.2² = 14. Back and elastic curves may leave
        // the range of 10 to 110, and the exponential ones miss an end by 100 / 1024, which is why
        // easeInExpo starts at 10.098.
        Assert.All(Times.Zip(expected), point => Assert.Equal(point.Second, ease(10, 110, point.First), 0.002));
    }

    [Fact]
    public void TweensEaseLikeTheEquationOfTheSameName()
    {
        var compared = 0;
        foreach (var type in Enum.GetValues<InterpType>())
        {
            Assert.Equal(0, type.Ease(0), 1e-5);
            Assert.Equal(1, type.Ease(1), 1e-5);
            // InCubic, for instance, would look for easeInCubic. A type without a namesake is held
            // only to its two ends.
            if (Enum.TryParse<EaseType>($"ease{type}", ignoreCase: true, out var namesake))
            {
                // The ends are skipped because the exponential equations are off by about 0.001
                // there, while every tween must hit 0 and 1 within 1e-5.
                Assert.All(Times[1..^1], time => Assert.Equal(Equation(namesake)(0, 1, time), type.Ease(time), 1e-5));
                compared++;
            }
        }

        // Without this count the loop would also pass if no name matched. It has to change when a
        // matching pair is added or removed.
        Assert.Equal(24, compared);
        // This curve has no partner above, so it is worked out by hand: an ease-out over the first
        // half gives (1 − 0.5³) / 2 = 0.4375, and an ease-in over the second gives 0.5 + 0.5³ / 2
        // = 0.5625.
        Assert.Equal(0.4375, InterpType.OutInCubic.Ease(0.25f), 1e-5);
        Assert.Equal(0.5625, InterpType.OutInCubic.Ease(0.75f), 1e-5);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees up, and the result stays 360 instead of wrapping
    /// to 0. At exactly 180 degrees apart, as from 10 to 190, the way is the plain one through 100.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 360)]
    [InlineData(10, 350, 0)]
    [InlineData(10, 190, 100)]
    public void AnglesMeetOnTheShorterArc(float start, float end, float halfway) => Assert.Equal(halfway, clerp(start, end, 0.5f));

    /// <summary>
    /// The inner values fit 10 · 2^(−10t) · sin(2πt / 0.3): 5 × 0.866 = 4.330 at 0.1 and 2.5 ×
    /// −0.866 = −2.165 at 0.2. At 1 that formula would still give 0.008, so the expected 0 means
    /// the punch settles exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 4.330)]
    [InlineData(0.2f, -2.165)]
    [InlineData(1, 0)]
    public void APunchDiesAway(float time, double expected) => Assert.Equal(expected, punch(10, time), 0.001);

    /// <summary>
    /// Each EaseType name must be, letter for letter, the name of one public EasyMath method that
    /// takes start, end and time as floats. Renaming either side breaks the lookup only at run
    /// time.
    /// </summary>
    private static Func<float, float, float, float> Equation(EaseType type) =>
        typeof(EasyMath).GetMethod(type.ToString())!.CreateDelegate<Func<float, float, float, float>>();
}
