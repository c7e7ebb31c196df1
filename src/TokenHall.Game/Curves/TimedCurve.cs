namespace TokenHall.Game.Curves;

/// <summary>A curve that is followed over time, and its clock.</summary>
public abstract class TimedCurve
{
    /// <summary>Stands for a curve that has not been built; it is 0 throughout.</summary>
    protected static readonly KeyframeCurve NoCurve = new();

    public float m_elapsedTime { get; private set; }

    /// <summary>The elapsed time as a share of the whole.</summary>
    public float m_normalizedTime { get; private set; }

    protected static KeyframeCurve Eased(float fromTime, float from, float toTime, float to) =>
        KeyframeCurve.Through((fromTime, from), (toTime, to));

    /// <summary>The two eased halves of a curve that begins at time 0 and is split at a key.</summary>
    protected static (KeyframeCurve Rising, KeyframeCurve Falling) Halves(
        float splitTime, float atSplit, float endTime = 1, float atEnd = 0, float atStart = 0) =>
        (Eased(0, atStart, splitTime, atSplit), Eased(splitTime, atSplit, endTime, atEnd));

    /// <summary>Moves the clock on, unless the step would reach the end.</summary>
    protected bool Advance(float deltaTime, float totalTime)
    {
        if (m_elapsedTime + deltaTime >= totalTime)
        {
            return false;
        }

        m_elapsedTime += deltaTime;
        m_normalizedTime = m_elapsedTime / totalTime;
        return true;
    }
}
