using TokenHall.Game.Core.Timers;

namespace TokenHall.Game.Core.World;

/// <summary>Shakes a node, one at a time.</summary>
public static class CameraTool
{
    /// <summary>The seconds between two jolts.</summary>
    private const float decay = 0.01f;

    /// <summary>How much intensity a whole shake loses.</summary>
    private const float Fading = 0.2f;

    private static float time;
    private static float dctime;
    private static float intensity;
    private static float nwintensity;
    private static Vector3 oldpos;
    private static Node? ts;
    private static TimerEvent? te;
    private static bool _lock = true;

    static CameraTool() => StaticState.OnReset(Reset);

    /// <summary>Shakes a node for its intensity times a time, then puts it back.</summary>
    public static void shake(Node _ts, float _intensity, float _time)
    {
        // A shake under way would leave its timer behind, and its jolt would pass for the rest position.
        Stop();
        (_lock, ts, oldpos) = (false, _ts, _ts.Position);
        (time, dctime) = (_intensity * _time, 0);
        (intensity, nwintensity) = (_intensity, decay / _intensity / _time * Fading);
        te = Timer.CallBackOfIntervalTimer(decay, _ => Jolt());
    }

    private static void Jolt()
    {
        if (dctime > time)
        {
            Stop();
        }
        else if (ts is not null && !_lock)
        {
            ts.Position = oldpos + App.Random.InsideUnitSphere() * intensity;
            intensity -= nwintensity;
            dctime += decay;
        }
    }

    private static void Reset()
    {
        (time, dctime, intensity, nwintensity, oldpos) = (0, 0, 0, 0, Vector3.Zero);
        (ts, te, _lock) = (null, null, true);
    }

    private static void Stop()
    {
        if (!_lock && ts is not null && te is not null)
        {
            _lock = true;
            ts.Position = oldpos;
            Timer.DestroyTimer(te);
        }
    }
}
