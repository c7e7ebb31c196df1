/*
 * Switches a customer between queuing, playing and leaving by pointing m_curBehaviour at one of
 * three stage objects, which Behave then runs. The stages are built once and serve every later
 * visit, so LineUp must select the first again.
 */
namespace TokenHall.Game.Core.World;

/// <summary>The three stages of a visit, and which of them a customer is in.</summary>
public sealed class CustomerBehaviour
{
    private readonly LineUpToDoor m_behaviour_lineUpToDoor;
    private readonly PlayInRoom m_behaviour_playInRoom;
    private readonly LeaveTheRoom m_behaviour_leaveTheRoom;

    public CustomerBehaviour(Customer owner)
    {
        m_owner = owner;
        m_curBehaviour = m_behaviour_lineUpToDoor = new LineUpToDoor(owner);
        m_behaviour_playInRoom = new PlayInRoom(owner);
        m_behaviour_leaveTheRoom = new LeaveTheRoom(owner);
    }

    public Customer m_owner { get; }

    public IBehaviour m_curBehaviour { get; private set; }

    public void Behave() => m_curBehaviour.Behave();

    public void LineUp() => m_curBehaviour = m_behaviour_lineUpToDoor;

    public void EnterRoom(List<Vector2> path) => Follow(m_behaviour_playInRoom, path);

    public void LeaveRoom(List<Vector2> path) => Follow(m_behaviour_leaveTheRoom, path);

    /// <summary>
    /// Leaving also passes as a PlayInRoom. Its stage object is reused, so each entry hands it a
    /// new path before the next Behave.
    /// </summary>
    private void Follow(PlayInRoom stage, List<Vector2> path)
    {
        m_curBehaviour = stage;
        stage.SetPathNodes(path);
    }
}
