namespace TokenHall.Game.Core.World;

/// <summary>A ring over something in the world, which fills in a given time and then hides.</summary>
public sealed class HudSchedule : Component, ILateUpdatable
{
    public required Image value;

    /// <summary>The seconds that the fill takes; 0 while the ring is not running.</summary>
    private float m_allTime;

    private float m_curTime;
    private Node m_followTrs = null!;

    public void Begin(float time, Node followTrs)
    {
        value.FillAmount = 0;
        (m_followTrs, m_allTime, m_curTime) = (followTrs, time, 0);
    }

    public void End()
    {
        m_allTime = 0;
        Node.IsActive = false;
    }

    public void LateUpdate()
    {
        if (m_allTime <= 0)
        {
            return;
        }

        Node.PlaceOver(m_followTrs.Position);
        m_curTime += App.Time.Delta;
        value.FillAmount = m_curTime / m_allTime;
        if (m_allTime <= m_curTime)
        {
            End();
        }
    }
}
