/*
 * Keeps one list of timers and, at each update event, advances them in list order, firing those
 * that are due and dropping those that are finished. Init must have run for time to pass, since it
 * subscribes Update to the event; timers added before that wait in the list. The DelayCallBack and
 * CallBackOfIntervalTimer overloads all end in AddTimer and differ in the defaults they fill in.
 * Callbacks run in the middle of the pass and may add or destroy timers, so removals go through
 * Remove or DestroyAllTimer, which keep s_next in step with the list.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using TokenHall.Game.Core.Events;

namespace TokenHall.Game.Core.Timers;

/// <summary>Runs the game's delayed and repeating actions, driven by <see cref="EventUtil.onApplicationUpdate"/>.</summary>
public static class Timer
{
    /// <summary>The repeat count of a timer that fires until it is destroyed.</summary>
    public const int Endless = -1;

    /// <summary>The repeat count of a timer that fires a single time.</summary>
    public const int Once = 0;

    /// <summary>A timer to trace in the log, for debugging.</summary>
    public static TimerEvent? test;

    private static readonly List<TimerEvent> m_timers = [];

    /// <summary>Where the pass goes on. Removals correct it, so that no timer misses its turn.</summary>
    private static int s_next;

    static Timer() => StaticState.OnReset(() =>
    {
        test = null;
        DestroyAllTimer(isCallBack: false);
    });

    internal static int Count => m_timers.Count;

    public static void Init() => EventMgr.Register(EventUtil.onApplicationUpdate, Update);

    /// <summary>
    /// The count decides when Advance leaves a timer done: 0 and 1 both fire once, 3 fires three
    /// times, and a negative count never matches the repeats, so it goes on. An interval of 0 fires
    /// at the timer's first turn.
    /// </summary>
    public static TimerEvent AddTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[] objs)
    {
        var timer = new TimerEvent
        {
            m_timerSpace = spaceTime,
            m_isIgnoreTimeScale = isIgnoreTimeScale,
            m_repeatCount = callBackCount,
            m_callBack = callBack,
            m_objs = objs,
        };
        // An unnamed timer gets its identity hash code as its name, so callers should keep the
        // returned object to destroy or reset it later.
        timer.m_timerName = timerName ?? RuntimeHelpers.GetHashCode(timer).ToString(CultureInfo.InvariantCulture);
        m_timers.Add(timer);
        return timer;
    }

    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(delayTime, false, Once, null, callBack, objs);

    public static TimerEvent DelayCallBack(float delayTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(delayTime, isIgnoreTimeScale, Once, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, false, Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, string? timerName, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, Endless, timerName, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, int callBackCount, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, false, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[] objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, timerName, callBack, objs);

    /// <summary>
    /// Expects a timer that is still listed: one that has finished or was destroyed before is
    /// logged as an error and not fired. The overload by name accepts a miss silently.
    /// </summary>
    public static void DestroyTimer(TimerEvent timer, bool isCallBack = false)
    {
        if (CheckExists(timer, nameof(DestroyTimer)))
        {
            Destroy(timer, isCallBack);
        }
    }

    /// <summary>Destroys every timer of a name; there may be none.</summary>
    public static void DestroyTimer(string timerName, bool isCallBack = false) =>
        Named(timerName).ForEach(timer => Destroy(timer, isCallBack));

    public static void DestroyAllTimer(bool isCallBack = false)
    {
        if (isCallBack)
        {
            // Firing goes over a copy because a callback may change the list. Timers that
            // callbacks add here are cleared below without firing.
            m_timers.ToList().ForEach(timer => timer.Fire());
        }

        m_timers.Clear();
        // When a callback clears the list during a pass, the pass goes on from the start, so
        // timers added after the clearing still get their turn in it.
        s_next = 0;
    }

    /// <summary>
    /// Restarts both the current interval and the repeat count; the timer keeps its place in the
    /// list.
    /// </summary>
    public static void ResetTimer(TimerEvent timer)
    {
        if (CheckExists(timer, nameof(ResetTimer)))
        {
            timer.Rewind();
        }
    }

    public static void ResetTimer(string timerName) => Named(timerName).ForEach(timer => timer.Rewind());

    public static bool GetIsExistTimer(string timerName) => Named(timerName).Count > 0;

    /// <summary>The first timer of a name, which must be there.</summary>
    public static TimerEvent GetTimer(string timerName) => Named(timerName).FirstOrDefault()
        ?? throw new InvalidOperationException($"Get Timer  Exception not find ->{timerName}<-");

    private static void Update()
    {
        // The count is read again at each turn, so a timer that a callback adds is reached in the
        // same pass and already advances by this frame's time.
        for (s_next = 0; s_next < m_timers.Count;)
        {
            // The index moves on before the callback can run, so that Remove sees the current
            // timer as passed and steps back correctly.
            var timer = m_timers[s_next++];
            timer.Advance();
            if (timer.m_isDone)
            {
                Remove(timer);
            }
        }

        if (test is not null)
        {
            Log.Info(FormattableString.Invariant(
                $"Test {test.m_timerName} {test.m_currentTimer} {m_timers.Contains(test)} isDone {test.m_isDone}"));
        }
    }

    /// <summary>
    /// Returns a new list, which lets callers destroy timers or run callbacks while they go through
    /// it.
    /// </summary>
    private static List<TimerEvent> Named(string timerName) => m_timers.FindAll(timer => timer.m_timerName == timerName);

    private static bool CheckExists(TimerEvent timer, string operation)
    {
        if (m_timers.Contains(timer))
        {
            return true;
        }

        Log.Error($"Timer {operation} error: dont exist timer {timer}");
        return false;
    }

    private static void Destroy(TimerEvent timer, bool isCallBack)
    {
        // The action of a namesake may have destroyed it already.
        if (isCallBack && m_timers.Contains(timer))
        {
            // Fires while the timer is still listed, so its callback still finds it by name. This
            // is one extra firing, whatever repeats are left.
            timer.Fire();
        }

        Remove(timer);
    }

    private static void Remove(TimerEvent timer)
    {
        var index = m_timers.IndexOf(timer);
        if (index < 0)
        {
            return;
        }

        m_timers.RemoveAt(index);
        // Later entries shift down by one. With s_next at 3, removing index 0 moves the timer at 3
        // to 2, so s_next must become 2 or that timer would miss this frame. Removing index 3 or
        // above needs no correction.
        if (index < s_next)
        {
            s_next--;
        }
    }
}
