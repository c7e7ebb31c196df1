using TokenHall.Game.Core.World;

namespace TokenHall.Content.Cities;

/// <summary>Swaps a room's wrapped-up look for its rug, in a shower of confetti, when its first machine arrives.</summary>
internal sealed class RoomOpening(int room, Node waiting, Node open) : Component, ILateUpdatable
{
    private bool IsOpen => MachineRoom.IsRoomOpen(room);

    public void LateUpdate()
    {
        if (IsOpen != open.IsActive)
        {
            Show();
            Flourish.Play(Node);
        }
    }

    protected override void OnEnable() => Show();

    private void Show() => (waiting.IsActive, open.IsActive) = (!IsOpen, IsOpen);
}
