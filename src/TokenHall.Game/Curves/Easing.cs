namespace TokenHall.Game.Curves;

/// <summary>The easing equations, each from 0 to 1 over a progress of 0 to 1. All other forms derive from the one that eases in.</summary>
public static class Easing
{
    public const float BackOvershoot = 1.70158f;
    public const float InOutBackOvershoot = 2.5949095f;
    public const float ElasticPeriod = 0.3f;

    public static float Quad(float t) => t * t;

    public static float Cubic(float t) => t * t * t;

    public static float Quart(float t) => t * t * t * t;

    public static float Quint(float t) => t * t * t * t * t;

    public static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float Expo(float t) => t == 0 ? 0 : Growth(t);

    /// <summary>Doubles ten times on its way to 1, and so begins just above 0.</summary>
    public static float Growth(float t) => MathF.Pow(2, 10 * (t - 1));

    public static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float Elastic(float t) => Expo(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    public static float Back(float t) => Back(t, BackOvershoot);

    /// <summary>The stronger recoil that each half of an in-out easing takes.</summary>
    public static float WideBack(float t) => Back(t, InOutBackOvershoot);

    public static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    public static float Bounce(float t)
    {
        var fall = (1 - t) * 2.75f;
        var (peakAt, height) = fall switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return height - Quad(fall - peakAt);
    }

    public static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    public static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;

    public static float OutIn(Func<float, float> easeIn, float t) => t < 0.5f ? Out(easeIn, 2 * t) / 2 : (1 + easeIn(2 * t - 1)) / 2;
}
