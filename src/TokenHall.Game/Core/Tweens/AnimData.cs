/*
 * Runs the clock of a single tween and works out points on its path. Each frame Step moves the
 * time on and hands the eased progress to Apply; once m_isDone is set, RunCallBack reports the end
 * and Repeat decides on another pass.
 */
namespace TokenHall.Game.Core.Tweens;

public delegate void AnimCallBack(object[] args);

/// <summary>One running tween: its clock, its path and its repeats.</summary>
public sealed partial class AnimData
{
    public const int Endless = -1;

    public Node? m_animGameObejct;
    public AnimType m_animType;
    public InterpType m_interpolationType;
    public PathType m_pathType;
    public RepeatType m_repeatType;
    public bool m_ignoreTimeScale;
    public float m_delayTime;
    public bool m_isDone;
    public float m_currentTime;
    public float m_totalTime;
    public int m_repeatCount = Endless;
    public Vector3 m_fromV3;
    public Vector3 m_toV3;
    /// <summary>
    /// Must hold at least as many points as m_pathType's number, or OnPath throws and Step answers
    /// false.
    /// </summary>
    public Vector3[] m_v3Contral = [];
    public object[] m_parameter = [];
    public AnimCallBack? m_callBack;
    public string targetName = "";

    /// <summary>Advances by one frame and applies the value. Answers false when that failed.</summary>
    internal bool Step()
    {
        var seconds = m_ignoreTimeScale ? App.Time.UnscaledDelta : App.Time.Delta;
        // Apply still runs during the delay, which holds the target at its start value. Repeat
        // does not restore the delay, so it comes before the first pass only.
        if (m_delayTime > 0)
        {
            m_delayTime -= seconds;
        }
        else
        {
            m_currentTime += seconds;
        }

        if (m_currentTime >= m_totalTime)
        {
            (m_currentTime, m_isDone) = (m_totalTime, true);
        }

        try
        {
            // A finished tween passes exactly 1, which also avoids dividing by a total time of 0.
            Apply(m_interpolationType.Ease(m_isDone ? 1 : m_currentTime / m_totalTime));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"AnimSystem Error ! {targetName}: {exception}");
            return false;
        }
    }

    internal void RunCallBack()
    {
        try
        {
            m_callBack?.Invoke(m_parameter);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Prepares the next pass, and answers whether there is one.</summary>
    internal bool Repeat()
    {
        if (m_repeatType == RepeatType.Once)
        {
            return false;
        }

        if (m_repeatType == RepeatType.PingPang)
        {
            TurnBack();
        }

        (m_isDone, m_currentTime) = (false, 0);
        // The count is the total number of passes: 3 answers true, true, then false. Go by the
        // answer, since m_isDone is already cleared here.
        return m_repeatCount == Endless || (m_repeatCount > 0 && --m_repeatCount > 0);
    }

    private Vector3 OnPath(float progress)
    {
        Span<Vector3> points = [m_fromV3, default, default, default];
        var last = (int)m_pathType + 1;
        m_v3Contral.AsSpan(0, last - 1).CopyTo(points[1..]);
        points[last] = m_toV3;
        // Each round blends neighbouring points until one is left, which gives a Bézier curve.
        // With one control point, 0, 10, 10 at progress 0.5 becomes 5, 10 and then 7.5.
        for (; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
            {
                points[i] = Vector3.Lerp(points[i], points[i + 1], progress);
            }
        }

        return points[0];
    }
}
