/*
 * Rises to a peak and holds that height, by giving Build the same value for peak and end.
 */
namespace TokenHall.Game.Curves;

/// <summary>A pop-up that jumps higher and stays up.</summary>
public sealed class PreSettingAnimeCurve_UP : PreSettingAnimeCurve
{
    private const float HeightFactor = 1.5f;

    public PreSettingAnimeCurve_UP(float totalCurveTime, float rotation, float upCurveTime)
        : base(totalCurveTime)
    {
        (m_upCurveTime, m_downCurveTime) = (upCurveTime, 1 - upCurveTime);
        // Comes after the times are set, because Build reads them.
        InitCurves(rotation);
    }

    public override void InitCurves(float rotation)
    {
        // 60 for a level direction, 100 for a vertical one.
        var peak = HeightFactor * ms_lenY + Lift(rotation);
        Build(MathF.Cos(rotation) * ms_lenX, 0, peak, peak);
    }
}
