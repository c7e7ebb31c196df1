namespace TokenHall.Game.Curves;

/// <summary>Weaves from side to side, less and less.</summary>
public sealed class UVNAxisCurve_Serpentine(float totalCurveTime, Vector3 startPos, Vector3 targetPos)
    : UVNAxisCurve(totalCurveTime, startPos, targetPos, 0, ms_xValue, 0, 0)
{
    public const float ms_xValue = 3;

    /// <summary>Centres the weave on the line.</summary>
    public Vector3 AdjustXPos(Vector3 offsetPos) => offsetPos - Vector3.UnitX * m_arcScale * ms_xValue / 2;

    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) =>
        InFrame(normalizedTime, AdjustXPos(Swing(normalizedTime)) * (1 - normalizedTime));
}
