namespace TokenHall.Game.Curves;

/// <summary>A pop-up that begins low and sinks for all of its time, without fading.</summary>
public sealed class PreSettingAnimeCurveUpgrade : PreSettingAnimeCurve
{
    public const float ms_startY = -150;

    public PreSettingAnimeCurveUpgrade(float totalCurveTime, float rotation)
        : base(totalCurveTime)
    {
        (m_upCurveTime, m_downCurveTime, ms_lenX, ms_lenY) = (1, 0, 150, -100);
        InitCurves(rotation);
    }

    public override void InitCurves(float rotation)
    {
        var endY = ms_startY + ms_lenY - Lift(rotation);
        Build(MathF.Cos(rotation) * ms_lenX, ms_startY, endY, endY);
    }
}
