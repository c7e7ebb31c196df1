/*
 * Replaces the X and Y halves with sweeps, which Swing replays along the way and InFrame places in
 * the frame facing the target.
 */
namespace TokenHall.Game.Curves;

/// <summary>Sweeps across the line from below left to above right, again and again, less and less.</summary>
public sealed class UVNAxisCurve_Cyclone : UVNAxisCurve
{
    public const float ms_xValue = 2;
    public const float ms_yValue = 2;

    public UVNAxisCurve_Cyclone(float totalCurveTime, Vector3 startPos, Vector3 targetPos)
        : base(totalCurveTime, startPos, targetPos, 0, ms_xValue, ms_yValue, 0) => ResetCurves();

    public void ResetCurves()
    {
        (m_preCurveX, m_rearCurveX) = Sweep(ms_xValue * m_arcScale);
        (m_preCurveY, m_rearCurveY) = Sweep(ms_yValue * m_arcScale);
    }

    /// <summary>
    /// The factor shrinks the sweep evenly: at 0.5 it reaches half as far, and it closes in on the
    /// line towards 1.
    /// </summary>
    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) =>
        InFrame(normalizedTime, Swing(normalizedTime) * (1 - normalizedTime));

    /// <summary>
    /// Runs from -reach through 0 at half time to +reach, so each new pass starts again from
    /// -reach.
    /// </summary>
    private static (KeyframeCurve Rising, KeyframeCurve Falling) Sweep(float reach) => Halves(0.5f, 0, atStart: -reach, atEnd: reach);
}
