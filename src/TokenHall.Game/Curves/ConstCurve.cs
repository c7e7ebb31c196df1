namespace TokenHall.Game.Curves;

/// <summary>A flight that bulges from the straight line and returns to it by the end. Rotations are in radians.</summary>
public class ConstCurve : SplitCurve
{
    /// <summary>The squared distance from which an arc has its full size.</summary>
    public const float m_comparisonDis = 64;

    protected readonly float m_missileArcSize_x, m_missileArcSize_y, m_missileArcSize_z;
    protected Vector3 m_startPos;

    private const float EvenSplit = 0.5f;
    private static readonly Vector3 DefaultArcSize = new(4, 3, 0);

    private readonly float m_totalCurveTime;
    private Vector3 m_targetVector;

    static ConstCurve() => StaticState.OnReset(() => ms_preCurveNormalizedTime = ms_rearCurveNormalizedTime = EvenSplit);

    public ConstCurve(
        float totalCurveTime, Vector3 startPos, Vector3 targetPos, float rotation,
        float? missileArcSize_x = null, float? missileArcSize_y = null, float? missileArcSize_z = null)
    {
        (m_totalCurveTime, m_startPos) = (totalCurveTime, startPos);
        ResetTargetVector(targetPos);
        m_missileArcSize_x = missileArcSize_x ?? DefaultArcSize.X;
        m_missileArcSize_y = missileArcSize_y ?? DefaultArcSize.Y;
        m_missileArcSize_z = missileArcSize_z ?? DefaultArcSize.Z;
        InitCurves(rotation, m_missileArcSize_x, m_missileArcSize_y, m_missileArcSize_z);
    }

    /// <summary>The share of the time in which every arc rises.</summary>
    public static float ms_preCurveNormalizedTime { get; protected set; } = EvenSplit;

    /// <summary>The share of the time in which every arc falls.</summary>
    public static float ms_rearCurveNormalizedTime { get; protected set; } = EvenSplit;

    /// <summary>How much of its size the arc has; a short flight has less.</summary>
    public float m_arcScale { get; private set; }

    public Vector3 targetVector => m_targetVector;

    public float getCurveLifeTime => m_totalCurveTime;

    private static float EndTime => ms_preCurveNormalizedTime + ms_rearCurveNormalizedTime;

    public virtual void InitCurves(float rotation, float missileArcSize_x, float missileArcSize_y, float missileArcSize_z)
    {
        m_arcScale = MathF.Min(m_targetVector.LengthSquared() / m_comparisonDis, 1);
        Build(ms_preCurveNormalizedTime, Peak(rotation, missileArcSize_x, missileArcSize_y, missileArcSize_z), EndTime, Vector3.Zero);
    }

    /// <summary>Aims at another target. Only a <see cref="Straightline"/> takes a new start too.</summary>
    public virtual void ResetTargetVector(Vector3 targetPos, Vector3? startPos = null) => m_targetVector = targetPos - m_startPos;

    /// <summary>The position after another step, or none when the flight is over.</summary>
    public virtual Vector3? UpdateCurvePosByDeltaTime(float deltaTime) =>
        Advance(deltaTime, m_totalCurveTime) ? UpdateCurvePosByNormalizedTime(m_normalizedTime) : null;

    /// <summary>The position at a share of the time, or none outside 0 to 1.</summary>
    public virtual Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) =>
        OffLine(normalizedTime, EvaluateCurve(normalizedTime));

    public virtual void Clear() => m_preCurveX = m_preCurveY = m_preCurveZ = m_rearCurveX = m_rearCurveY = m_rearCurveZ = NoCurve;

    /// <summary>How far the arc is from the straight line.</summary>
    public Vector3 EvaluateCurve(float normalizedTime)
    {
        if (normalizedTime < 0 || normalizedTime > EndTime)
        {
            return Vector3.Zero;
        }

        return normalizedTime <= ms_preCurveNormalizedTime ? Rising(normalizedTime) : Falling(normalizedTime);
    }

    protected static bool IsUnderWay(float normalizedTime) => normalizedTime is >= 0 and <= 1;

    /// <summary>The farthest that an arc of these sizes goes from the line. It never dips below it.</summary>
    protected Vector3 Peak(float rotation, float sideways, float upwards, float forwards) =>
        m_arcScale * new Vector3(MathF.Cos(rotation) * sideways, MathF.Abs(MathF.Sin(rotation) * upwards), forwards);

    /// <summary>The point at an offset from where the straight line is at a time.</summary>
    protected Vector3? OffLine(float normalizedTime, Vector3 offset) =>
        IsUnderWay(normalizedTime) ? offset + normalizedTime * m_targetVector + m_startPos : null;
}
