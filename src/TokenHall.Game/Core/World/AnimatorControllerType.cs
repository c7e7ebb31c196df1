namespace TokenHall.Game.Core.World;

/// <summary>What a customer's body is doing.</summary>
public enum AnimatorControllerType
{
    Idle,
    walk,
    Run,
    Play,
    Win,
}
