using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;

namespace TokenHall.Game.Core.World;

/// <summary>Runs along a path to a machine, plays on it and pays.</summary>
public class PlayInRoom(Customer owner) : IBehaviour
{
    private readonly Movement m_movement = new(owner);
    private List<Vector2> m_pathNodes = [];
    private int m_currentNodeIndex;
    private Vector2 m_currentNode;

    /// <summary>The seconds played.</summary>
    private float curTime;

    private float m_needPlayTime;

    protected Customer m_owner { get; } = owner;

    /// <summary>Whether the end of the path is reached.</summary>
    protected bool isArrive { get; private set; }

    public void SetPathNodes(List<Vector2> path)
    {
        m_pathNodes = path;
        m_currentNodeIndex = 0;
        isArrive = false;
        SetNode(0);
    }

    public void SetNode(int index) => m_movement.Destination = m_currentNode = m_pathNodes[index];

    public void NextNode()
    {
        if (m_currentNodeIndex < m_pathNodes.Count - 1)
        {
            m_currentNodeIndex++;
        }
        else
        {
            isArrive = true;
            curTime = 0;
        }

        SetNode(m_currentNodeIndex);
    }

    public virtual void Behave()
    {
        if (isArrive)
        {
            Play();
        }
        else
        {
            FollowPath();
        }
    }

    /// <summary>Sets the gait in which the path is taken.</summary>
    public virtual void PlayActionType() => m_owner.SetAnimatorController(AnimatorControllerType.Run);

    protected void FollowPath()
    {
        PlayActionType();
        var position = m_owner.Node.Position;
        if (Calc.IsSamePoint(position, position with { X = m_currentNode.X, Z = m_currentNode.Y }))
        {
            NextNode();
        }
        else
        {
            m_movement.Move();
        }
    }

    private void Play()
    {
        var machine = m_owner.m_targetMachine;
        m_owner.SetAnimatorController(AnimatorControllerType.Play);
        machine.PlayAnimation(Machine.WorkingState);
        m_owner.Node.Position = machine.Node.Position;
        m_owner.Node.LocalRotation = Quaternion.Identity;

        // While game time stands still the first frame would come again and again, each time with another ring.
        if (curTime == 0 && App.Time.Delta > 0)
        {
            m_needPlayTime = UserDataManager.instance.FinalSpeedTime;
            EventMgr.Notify(EventUtil.onShowHudSchedule, machine.HudScheduleTrs, m_needPlayTime);
        }

        curTime += App.Time.Delta;
        if (curTime > 0 && m_needPlayTime <= curTime)
        {
            m_owner.PlayComplete();
            m_owner.Celebrate();
        }
    }
}
