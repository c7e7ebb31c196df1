namespace TokenHall.Game.Core.World;

/// <summary>Moves up with the queue, and asks to be let in at its head.</summary>
public sealed class LineUpToDoor(Customer m_owner) : IBehaviour
{
    private readonly Movement _movement = new(m_owner);

    public void Behave()
    {
        var entrance = m_owner.Entrance;
        var target = entrance.GetTargePos(m_owner.EntranceLineId);
        var position = m_owner.Node.Position;
        if (Calc.IsSamePoint(position, target))
        {
            m_owner.SetAnimatorController(AnimatorControllerType.Idle);
            if (entrance.IsQueneTop(m_owner.EntranceLineId))
            {
                entrance.EnterRoom();
            }

            return;
        }

        // Along the line first, so that nobody cuts its corner.
        var isLevel = Calc.IsSamePoint(position, position with { Z = target.Z });
        _movement.Destination = new Vector2(isLevel ? target.X : position.X, target.Z);
        m_owner.SetAnimatorController(AnimatorControllerType.walk);
        _movement.Move();
    }
}
