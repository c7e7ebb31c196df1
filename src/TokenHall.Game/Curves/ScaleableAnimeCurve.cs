namespace TokenHall.Game.Curves;

/// <summary>A bent path from the origin to (1, 1, 1), stretched to reach a target.</summary>
public sealed class ScaleableAnimeCurve : SplitCurve
{
    public const float ms_preCurveNormalizedTime = 0.7f;
    public const float ms_rearCurveNormalizedTime = 0.3f;

    private const float EndTime = ms_preCurveNormalizedTime + ms_rearCurveNormalizedTime;
    private const float SmallestScale = 0.1f;

    private readonly float ms_totalCurveTime;
    private readonly Vector3 m_innerPoint;

    /// <param name="curveAssociate">The height of the control point that bends the path.</param>
    /// <param name="curveRotate">Degrees by which that point is turned about the z axis.</param>
    public ScaleableAnimeCurve(float totalCurveTime, Vector3 targetVector, float curveAssociate, float curveRotate)
    {
        ms_totalCurveTime = totalCurveTime;
        m_innerPoint = Vector3.Transform(new Vector3(1, curveAssociate, 0), Calc.Euler(0, 0, curveRotate));
        ResetTargetPos(targetVector);
        InitCurve();
    }

    public Vector3 m_targetVector => new(m_scaleX, m_scaleY, m_scaleZ);

    public float m_scaleX { get; private set; }

    public float m_scaleY { get; private set; }

    public float m_scaleZ { get; private set; }

    public void InitCurve()
    {
        var bezier = new EasyMath.UnlimitedPointBezier([Vector3.Zero, m_innerPoint, Vector3.One]);
        Build(ms_preCurveNormalizedTime, bezier.InterpolationPos(ms_preCurveNormalizedTime), EndTime, Vector3.One);
    }

    /// <summary>Aims at another target, no axis of which is let collapse to nothing.</summary>
    public void ResetTargetPos(Vector3 targetVector) =>
        (m_scaleX, m_scaleY, m_scaleZ) = (AwayFromZero(targetVector.X), AwayFromZero(targetVector.Y), AwayFromZero(targetVector.Z));

    public Vector3 EvaluateCurve(float normalizedTime) => normalizedTime switch
    {
        < ms_preCurveNormalizedTime => Rising(normalizedTime),
        < EndTime => Falling(normalizedTime),
        _ => Vector3.Zero,
    };

    public Vector3? ScaleCurvePosByDeltaTime(float deltaTime) =>
        Advance(deltaTime, ms_totalCurveTime) ? EvaluateCurve(m_normalizedTime) * m_targetVector : null;

    /// <summary>The position after some seconds, without moving the clock.</summary>
    public Vector3? ScaleCurvePosByCurrentTime(float currentTime) =>
        currentTime < ms_totalCurveTime ? EvaluateCurve(currentTime / ms_totalCurveTime) * m_targetVector : null;

    /// <summary>The path's bend added to the straight line to the target, and the sum stretched.</summary>
    public Vector3? OffsetCurvePosByDeltaTime(float deltaTime) => Advance(deltaTime, ms_totalCurveTime)
        ? (EvaluateCurve(m_normalizedTime) + m_normalizedTime * (m_targetVector - Vector3.One)) * m_targetVector
        : null;

    private static float AwayFromZero(float value) => value < 0 ? MathF.Min(value, -SmallestScale) : MathF.Max(value, SmallestScale);
}
