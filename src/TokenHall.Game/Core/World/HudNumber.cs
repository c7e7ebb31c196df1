/*
 * Init stores a target and starts the timer that hides the node, and until then each late update
 * puts the number over the target's current position.
 */
using TokenHall.Game.Core.Timers;

namespace TokenHall.Game.Core.World;

/// <summary>Keeps a number over something in the world for a second.</summary>
public sealed class HudNumber : Component, ILateUpdatable
{
    public const float ShownSeconds = 1;

    private Node? m_followTrs;
    private Vector3 m_offset;

    public void Init(Node followTrs, Vector3 offset)
    {
        (m_followTrs, m_offset) = (followTrs, offset);
        Timer.DelayCallBack(ShownSeconds, _ => Node.IsActive = false);
    }

    public void LateUpdate()
    {
        // Once the target is destroyed, the number stays at its last place.
        if (m_followTrs is { IsDestroyed: false })
        {
            Node.PlaceOver(m_followTrs.Position + m_offset);
        }
    }
}
