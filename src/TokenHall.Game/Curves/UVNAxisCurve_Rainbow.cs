namespace TokenHall.Game.Curves;

/// <summary>A high arc that peaks late. Building one moves the split of every <see cref="ConstCurve"/> to that peak for good.</summary>
public sealed class UVNAxisCurve_Rainbow : UVNAxisCurve
{
    private const float RiseShare = 0.7f;
    private const float FallShare = 0.3f;
    private const float Height = 5;
    private const float Overshoot = 0.1f;

    public UVNAxisCurve_Rainbow(float totalCurveTime, Vector3 startPos, Vector3 targetPos, float rotation)
        : base(totalCurveTime, startPos, targetPos, rotation)
    {
        (ms_preCurveNormalizedTime, ms_rearCurveNormalizedTime) = (RiseShare, FallShare);
        Build(RiseShare, Peak(rotation, 0, Height, 0), 1, Vector3.UnitZ * Overshoot);
    }

    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) => BaseUpdateCurvePosByNormalizedTime(normalizedTime);
}
