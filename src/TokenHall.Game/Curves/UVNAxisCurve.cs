namespace TokenHall.Game.Curves;

/// <summary>An arc laid out in a frame whose z axis points from the start to the target. It speeds up as it goes.</summary>
public class UVNAxisCurve : ConstCurve
{
    private const float SwingLength = 3;

    /// <summary>Kept off the stage, where no scene load or search reaches it.</summary>
    private static Node? ms_UVN_Axis;

    private Vector3 _origin;
    private float m_zDistance;
    private Matrix4x4 m_localToWorld;

    static UVNAxisCurve() => StaticState.OnReset(() => ms_UVN_Axis = null);

    public UVNAxisCurve(float totalCurveTime, Vector3 startPos, Vector3 targetPos, float rotation)
        : base(totalCurveTime, startPos, targetPos, rotation) => InitAxis(startPos, targetPos);

    public UVNAxisCurve(
        float totalCurveTime, Vector3 startPos, Vector3 targetPos, float rotation,
        float missileArcSize_x, float missileArcSize_y, float missileArcSize_z)
        : base(totalCurveTime, startPos, targetPos, rotation, missileArcSize_x, missileArcSize_y, missileArcSize_z) =>
        InitAxis(startPos, targetPos);

    public void InitAxis(Vector3 startPos, Vector3 targetPos)
    {
        ms_UVN_Axis ??= new Node("LocalAxisTrans");
        _origin = startPos;
        ResetTargetVector(targetPos);
    }

    public override void ResetTargetVector(Vector3 targetPos, Vector3? startPos = null)
    {
        base.ResetTargetVector(targetPos, startPos);
        m_zDistance = targetVector.Length();
        if (ms_UVN_Axis is { } axis)
        {
            // Another curve may have moved the shared node since.
            (axis.Position, axis.Rotation) = (_origin, Calc.LookRotation(targetVector));
            m_localToWorld = axis.WorldMatrix;
        }
    }

    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) =>
        InFrame(normalizedTime, EvaluateCurve(normalizedTime));

    /// <summary>The position on the plain arc, along the world's axes and at an even pace.</summary>
    public Vector3? BaseUpdateCurvePosByNormalizedTime(float normalizedTime) => base.UpdateCurvePosByNormalizedTime(normalizedTime);

    /// <summary>The arc's offset when it is run through again and again along the way.</summary>
    protected Vector3 Swing(float normalizedTime) => EvaluateCurve(m_zDistance / SwingLength * normalizedTime % 1);

    protected Vector3? InFrame(float normalizedTime, Vector3 offset) => IsUnderWay(normalizedTime)
        ? Vector3.Transform(offset + Vector3.UnitZ * m_zDistance * Easing.Quad(normalizedTime), m_localToWorld)
        : null;
}
