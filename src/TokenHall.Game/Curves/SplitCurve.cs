namespace TokenHall.Game.Curves;

/// <summary>A curve in space with a rising and a falling half for each axis.</summary>
public abstract class SplitCurve : TimedCurve
{
    protected KeyframeCurve m_preCurveX = NoCurve, m_preCurveY = NoCurve, m_preCurveZ = NoCurve;
    protected KeyframeCurve m_rearCurveX = NoCurve, m_rearCurveY = NoCurve, m_rearCurveZ = NoCurve;

    protected Vector3 Rising(float time) => new(m_preCurveX.Evaluate(time), m_preCurveY.Evaluate(time), m_preCurveZ.Evaluate(time));

    protected Vector3 Falling(float time) =>
        new(m_rearCurveX.Evaluate(time), m_rearCurveY.Evaluate(time), m_rearCurveZ.Evaluate(time));

    /// <summary>Eases every axis from the origin through one point to another.</summary>
    protected void Build(float splitTime, Vector3 atSplit, float endTime, Vector3 atEnd)
    {
        (m_preCurveX, m_rearCurveX) = Halves(splitTime, atSplit.X, endTime, atEnd.X);
        (m_preCurveY, m_rearCurveY) = Halves(splitTime, atSplit.Y, endTime, atEnd.Y);
        (m_preCurveZ, m_rearCurveZ) = Halves(splitTime, atSplit.Z, endTime, atEnd.Z);
    }
}
