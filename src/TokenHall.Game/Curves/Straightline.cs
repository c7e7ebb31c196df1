namespace TokenHall.Game.Curves;

/// <summary>Heads straight for its target. A caller that moves the start along before each step makes it home in.</summary>
public sealed class Straightline(float totalCurveTime, Vector3 startPos, Vector3 targetPos, float speed = 10)
    : ConstCurve(totalCurveTime, startPos, targetPos, 0, 0, 0)
{
    public const float ms_shakingVal = 0.01f;

    public float m_speed = speed;

    public override void ResetTargetVector(Vector3 targetPos, Vector3? startPos = null)
    {
        m_startPos = startPos ?? m_startPos;
        base.ResetTargetVector(targetPos);
    }

    /// <summary>One step from the start. It keeps no time and never ends.</summary>
    public override Vector3? UpdateCurvePosByDeltaTime(float deltaTime) =>
        targetVector == Vector3.Zero ? m_startPos : m_startPos + Vector3.Normalize(targetVector) * deltaTime * m_speed;

    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) => OffLine(normalizedTime, Vector3.Zero);
}
