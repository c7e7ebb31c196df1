/*
 * Turns the bare shapes of Easing into interpolations between a start and an end. The ease methods
 * pick a shape, pass it through Out or InOut where needed, and hand the resulting share to Mix.
 * Nothing on that path clamps, so a share may leave 0 to 1, which the back and elastic shapes rely
 * on.
 */
using static TokenHall.Game.Curves.Easing;

namespace TokenHall.Game.Curves;

public static partial class EasyMath
{
    /// <summary>
    /// A difference beyond half a turn is corrected by one full turn: 350 to 10 is -340, which
    /// becomes 20, so halfway gives 360. The result is not wrapped back below 360.
    /// </summary>
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    public static float linear(float start, float end, float value) => Calc.Lerp(start, end, value);

    /// <summary>Interpolates between two angles in degrees along the shorter arc.</summary>
    public static float clerp(float start, float end, float value) => start + value * (end - start) switch
    {
        < -HalfTurn and var turn => turn + FullTurn,
        > HalfTurn and var turn => turn - FullTurn,
        var turn => turn,
    };

    /// <summary>Overshoots the end and settles on it.</summary>
    public static float spring(float start, float end, float value)
    {
        // Without the clamp, a value above 1 would raise a negative number to the power 2.2 and
        // give NaN.
        var v = Calc.Clamp01(value);
        var swing = MathF.Sin(v * MathF.PI * (0.2f + 2.5f * Cubic(v))) * MathF.Pow(1 - v, 2.2f);
        // The last factor falls from 2.2 to 1, so the share passes the end early, at about 1.05
        // for a value of 0.5, and is exactly 1 at the end, where the swing is 0.
        return Mix(start, end, (v + swing) * (1 + 1.2f * (1 - v)));
    }

    /// <summary>A shake about zero that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * Growth(1 - value) * Calc.Wave(value / ElasticPeriod);

    public static float easeInQuad(float start, float end, float value) => Mix(start, end, Quad(value));

    public static float easeOutQuad(float start, float end, float value) => Mix(start, end, Out(Quad, value));

    /// <summary>
    /// Runs the shape in each half at half size: 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    public static float easeInOutQuad(float start, float end, float value) => Mix(start, end, InOut(Quad, value));

    public static float easeInCubic(float start, float end, float value) => Mix(start, end, Cubic(value));

    public static float easeOutCubic(float start, float end, float value) => Mix(start, end, Out(Cubic, value));

    public static float easeInOutCubic(float start, float end, float value) => Mix(start, end, InOut(Cubic, value));

    public static float easeInQuart(float start, float end, float value) => Mix(start, end, Quart(value));

    public static float easeOutQuart(float start, float end, float value) => Mix(start, end, Out(Quart, value));

    public static float easeInOutQuart(float start, float end, float value) => Mix(start, end, InOut(Quart, value));

    public static float easeInQuint(float start, float end, float value) => Mix(start, end, Quint(value));

    public static float easeOutQuint(float start, float end, float value) => Mix(start, end, Out(Quint, value));

    public static float easeInOutQuint(float start, float end, float value) => Mix(start, end, InOut(Quint, value));

    public static float easeInSine(float start, float end, float value) => Mix(start, end, Sine(value));

    public static float easeOutSine(float start, float end, float value) => Mix(start, end, Out(Sine, value));

    public static float easeInOutSine(float start, float end, float value) => Mix(start, end, InOut(Sine, value));

    /// <summary>
    /// Growth is about 0.001 at 0, so the result starts slightly off start; easeOutExpo likewise
    /// stops that far short of end.
    /// </summary>
    public static float easeInExpo(float start, float end, float value) => Mix(start, end, Growth(value));

    public static float easeOutExpo(float start, float end, float value) => Mix(start, end, Out(Growth, value));

    public static float easeInOutExpo(float start, float end, float value) => Mix(start, end, InOut(Growth, value));

    /// <summary>
    /// A value outside -1 to 1 gives NaN, from the root of a negative number.
    /// </summary>
    public static float easeInCirc(float start, float end, float value) => Mix(start, end, Circ(value));

    public static float easeOutCirc(float start, float end, float value) => Mix(start, end, Out(Circ, value));

    public static float easeInOutCirc(float start, float end, float value) => Mix(start, end, InOut(Circ, value));

    public static float easeInBounce(float start, float end, float value) => Mix(start, end, Bounce(value));

    /// <summary>
    /// First touches the end at about 0.36, then falls back to shares of 0.75, 0.9375 and about
    /// 0.984.
    /// </summary>
    public static float easeOutBounce(float start, float end, float value) => Mix(start, end, Out(Bounce, value));

    public static float easeInOutBounce(float start, float end, float value) => Mix(start, end, InOut(Bounce, value));

    public static float easeInBack(float start, float end, float value) => Mix(start, end, Back(value));

    public static float easeOutBack(float start, float end, float value) => Mix(start, end, Out(Back, value));

    /// <summary>
    /// Halving a shape halves its recoil too, so WideBack's larger overshoot keeps the dip at about
    /// a tenth of the distance, as in easeInBack.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) => Mix(start, end, InOut(WideBack, value));

    /// <summary>
    /// Swings to both sides of start, yet begins exactly on it, because Elastic builds on Expo and
    /// not on Growth.
    /// </summary>
    public static float easeInElastic(float start, float end, float value) => Mix(start, end, Elastic(value));

    public static float easeOutElastic(float start, float end, float value) => Mix(start, end, Out(Elastic, value));

    public static float easeInOutElastic(float start, float end, float value) => Mix(start, end, InOut(Elastic, value));

    /// <summary>Interpolates without clamping, and meets both ends exactly.</summary>
    private static float Mix(float start, float end, float share) => share == 1 ? end : start + (end - start) * share;
}
