using TokenHall.Game.Core.Pools;

namespace TokenHall.Game.Core.World;

/// <summary>Walks along a path out of the hall, and returns to the pool at its end.</summary>
public sealed class LeaveTheRoom(Customer owner) : PlayInRoom(owner)
{
    public override void Behave()
    {
        if (!isArrive)
        {
            FollowPath();
            return;
        }

        m_owner.SetAnimatorController(AnimatorControllerType.Idle);
        ObjectPool.GetInstance().RecycleObj(m_owner.Node);
    }

    public override void PlayActionType() => m_owner.SetAnimatorController(AnimatorControllerType.walk);
}
