/*
 * Moves out to a peak at time 0.3, then back to the line at an even rate, while the position
 * speeds up along the way. The constructor calls ResetCurve once the base constructor has run, and
 * that replaces the X and Y halves only. UpdateCurvePosByNormalizedTime then bends the time and
 * uses the bent value for both the line and the offset, so the two stay in step.
 */
namespace TokenHall.Game.Curves;

/// <summary>Swings out early and then rushes to the target, along the world's axes.</summary>
public sealed class UVNAxisCurve_Accelerate : UVNAxisCurve
{
    public const float ms_preCurveTime = 0.3f;

    private const float ExtraSpeed = 2;

    /// <summary>When the rush begins.</summary>
    private const float m_evaluateTime = ms_preCurveTime + 0.05f;

    public UVNAxisCurve_Accelerate(float totalCurveTime, Vector3 startPos, Vector3 targetPos, float rotation)
        : base(totalCurveTime, startPos, targetPos, rotation) => ResetCurve(rotation);

    public void ResetCurve(float rotation)
    {
        var peak = Peak(rotation, m_missileArcSize_x, m_missileArcSize_y, 0);
        (m_preCurveX, m_rearCurveX) = OutAndStraightBack(peak.X);
        (m_preCurveY, m_rearCurveY) = OutAndStraightBack(peak.Y);
    }

    /// <summary>
    /// Hides the inherited method without overriding it, so base-class code such as Swing still
    /// calls the inherited one.
    /// </summary>
    public new Vector3 EvaluateCurve(float normalizedTime) => normalizedTime switch
    {
        >= 0 and <= ms_preCurveTime => Rising(normalizedTime),
        > ms_preCurveTime and < 1 => Falling(normalizedTime),
        _ => Vector3.Zero,
    };

    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime)
    {
        // Past 0.35 time counts threefold: 0.45 becomes 0.45 + 2 * 0.1 = 0.65, and the cap of 1 is
        // reached at about 0.57.
        var rushed = MathF.Min(normalizedTime + ExtraSpeed * MathF.Max(0, normalizedTime - m_evaluateTime), 1);
        return IsUnderWay(normalizedTime) ? OffLine(rushed, EvaluateCurve(rushed)) : null;
    }

    private static (KeyframeCurve Rising, KeyframeCurve Falling) OutAndStraightBack(float peak)
    {
        // Equal slopes at both keys keep the way back straight; a peak of 7 gives -7 / 0.7 = -10.
        var slope = -peak / (1 - ms_preCurveTime);
        var back = new KeyframeCurve(new Keyframe(ms_preCurveTime, peak, OutTangent: slope), new Keyframe(1, 0, InTangent: slope));
        return (Eased(0, 0, ms_preCurveTime, peak), back);
    }
}
