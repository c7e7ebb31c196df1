using TokenHall.Game.Core.Timers;

namespace TokenHall.Game.Core.World;

/// <summary>Drives its node down a straight road of its parent's space, again and again.</summary>
public sealed class CarScript : Component, IUpdatable
{
    private const string TimerName = "Car";
    private const float PauseSeconds = 2;
    private const float PromptWait = 0.01f;
    private const float ShortestRandomWait = 1;

    private static readonly Vector3 EndAlongX = new(0, 0, -8);
    private static readonly Vector3 EndAlongZ = new(-0.6f, 0, 24);

    /// <summary>The seconds that one drive takes.</summary>
    public float m_time_AllTime = 6;

    public float Distance = 40;

    /// <summary>Whether each drive starts promptly, and not after a random wait.</summary>
    public bool isDelay = true;

    public bool isXnotZ = true;

    /// <summary>The seconds left of the current drive.</summary>
    private float m_time;

    public void Update()
    {
        if (m_time <= 0)
        {
            return;
        }

        var toGo = m_time * Distance / m_time_AllTime;
        Node.LocalPosition = isXnotZ ? EndAlongX - Vector3.UnitX * toGo : EndAlongZ - Vector3.UnitZ * toGo;
        m_time -= App.Time.Delta;
    }

    protected override void OnStart() => Timer.CallBackOfIntervalTimer(m_time_AllTime + PauseSeconds, false, TimerName, _ =>
    {
        var wait = isDelay ? PromptWait : App.Random.Range(ShortestRandomWait, m_time_AllTime - PauseSeconds);
        Timer.DelayCallBack(wait, _ => m_time = m_time_AllTime);
    });
}
