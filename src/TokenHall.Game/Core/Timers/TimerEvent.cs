namespace TokenHall.Game.Core.Timers;

/// <summary>What a timer does, given the arguments that it was created with.</summary>
public delegate void TimerCallBack(object[] objs);

/// <summary>One timer of the <see cref="Timer"/> service.</summary>
public sealed class TimerEvent
{
    /// <summary>Several timers may share a name.</summary>
    public string m_timerName = "";

    /// <summary>How often it fires: for ever when negative, once when 0.</summary>
    public int m_repeatCount;

    public int m_currentRepeat;
    public bool m_isIgnoreTimeScale;
    public TimerCallBack? m_callBack;
    public object[] m_objs = [];

    /// <summary>The interval in seconds.</summary>
    public float m_timerSpace;

    /// <summary>The seconds that have passed of the current interval.</summary>
    public float m_currentTimer;

    public bool m_isDone;

    /// <summary>A mark for the timer's owner; the service does not read it.</summary>
    public bool m_isStop;

    public override string ToString() => nameof(TimerEvent);

    /// <summary>Lets one frame pass and fires when the interval is over. The timer stays done after its last firing.</summary>
    internal void Advance()
    {
        m_currentTimer += m_isIgnoreTimeScale ? App.Time.UnscaledDelta : App.Time.Delta;
        m_isDone |= m_currentTimer >= m_timerSpace;
        if (!m_isDone)
        {
            return;
        }

        Fire();
        if (m_repeatCount >= 1)
        {
            m_currentRepeat++;
        }

        if (m_currentRepeat != m_repeatCount)
        {
            m_isDone = false;
            m_currentTimer = 0;
        }
    }

    internal void Fire()
    {
        if (this == Timer.test)
        {
            Log.Info($"CallBackTimer {m_callBack is null}");
        }

        Log.Guard(this, static timer => timer.m_callBack?.Invoke(timer.m_objs));
    }

    internal void Rewind()
    {
        m_currentTimer = 0;
        m_currentRepeat = 0;
    }
}
