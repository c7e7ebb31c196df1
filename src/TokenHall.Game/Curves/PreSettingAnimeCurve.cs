namespace TokenHall.Game.Curves;

/// <summary>
/// A flat pop-up that jumps out to one side, pulses and fades. An update that answers false leaves its value as it was.
/// </summary>
public class PreSettingAnimeCurve : TimedCurve
{
    public const float ms_alphaCurveTime = 0.6f;
    public const float ms_preScaleCurveTime = 0.1f;
    public const float ms_scaleCurveTime = 0.6f;

    protected float m_upCurveTime = 0.3f, m_downCurveTime = 0.7f;
    protected float ms_lenX = 100, ms_lenY = 40;

    private const float PeakScale = 3;
    private const float SettledScale = 1.2f;

    private static readonly KeyframeCurve ms_preScaleCurve = Eased(0, 1, ms_preScaleCurveTime, PeakScale);
    private static readonly KeyframeCurve ms_scaleCurve = Eased(ms_preScaleCurveTime, PeakScale, ms_scaleCurveTime, SettledScale);

    private readonly float m_totalCurveTime;
    private readonly float m_epsilonScale_X = 1, m_epsilonScale_Y = 1;
    private KeyframeCurve m_curveXUp = NoCurve, m_curveYUp = NoCurve, m_curveXDown = NoCurve, m_curveYDown = NoCurve;
    private KeyframeCurve ms_alphaCurve;

    /// <summary>A pop-up that does not move until <see cref="InitCurves"/> is called.</summary>
    public PreSettingAnimeCurve(float totalCurveTime) => (m_totalCurveTime, ms_alphaCurve) = (totalCurveTime, FadeOut());

    public PreSettingAnimeCurve(float totalCurveTime, float rotation, float epsilonScaleY, float epsilonScaleX)
        : this(totalCurveTime)
    {
        (m_epsilonScale_Y, m_epsilonScale_X) = (epsilonScaleY, epsilonScaleX);
        InitCurves(rotation);
    }

    private float EndTime => m_upCurveTime + m_downCurveTime;

    /// <summary>Builds the jump in a direction, in radians.</summary>
    public virtual void InitCurves(float rotation) =>
        Build(MathF.Cos(rotation) * ms_lenX * m_epsilonScale_X, 0, ms_lenY + Lift(rotation) * m_epsilonScale_Y, 0);

    public virtual bool UpdatePos(float normalizedTime, ref Vector2 pos)
    {
        if (normalizedTime < 0 || normalizedTime > EndTime)
        {
            return false;
        }

        var (x, y) = normalizedTime <= m_upCurveTime ? (m_curveXUp, m_curveYUp) : (m_curveXDown, m_curveYDown);
        pos = new Vector2(x.Evaluate(normalizedTime), y.Evaluate(normalizedTime));
        return true;
    }

    public virtual bool UpdateAlpha(float normalizedTime, ref float alpha)
    {
        var isFading = normalizedTime >= m_upCurveTime && normalizedTime <= m_upCurveTime + ms_alphaCurveTime;
        alpha = isFading ? ms_alphaCurve.Evaluate(normalizedTime) : alpha;
        return isFading;
    }

    public virtual bool UpdateScale(float normalizedTime, ref float scale)
    {
        var isPulsing = normalizedTime is >= 0 and <= ms_scaleCurveTime;
        var curve = normalizedTime < ms_preScaleCurveTime ? ms_preScaleCurve : ms_scaleCurve;
        scale = isPulsing ? curve.Evaluate(normalizedTime) : scale;
        return isPulsing;
    }

    /// <summary>Takes another step, and answers false when the pop-up is over.</summary>
    public virtual bool UpdateAllCurve(float deltaTime, ref Vector2 pos, ref float alpha, ref float scale)
    {
        if (!Advance(deltaTime, m_totalCurveTime))
        {
            return false;
        }

        var isMoving = UpdatePos(m_normalizedTime, ref pos);
        UpdateAlpha(m_normalizedTime, ref alpha);
        UpdateScale(m_normalizedTime, ref scale);
        return isMoving;
    }

    /// <summary>The height that a steep direction adds.</summary>
    protected float Lift(float rotation) => MathF.Abs(MathF.Sin(rotation) * ms_lenY);

    /// <summary>Builds a jump that stays out to the side and fades from its peak on.</summary>
    protected void Build(float x, float startY, float peakY, float endY)
    {
        (m_curveXUp, m_curveXDown) = Halves(m_upCurveTime, x, EndTime, x);
        (m_curveYUp, m_curveYDown) = Halves(m_upCurveTime, peakY, EndTime, endY, startY);
        ms_alphaCurve = FadeOut();
    }

    private KeyframeCurve FadeOut() => Eased(m_upCurveTime, 1, m_upCurveTime + ms_alphaCurveTime, 0);
}
