using TokenHall.Game.Core.Timers;

namespace TokenHall.Game.Core.World;

/// <summary>Has a bystander do its little act every ten seconds.</summary>
public sealed class Idle_tourist_004Script : Component
{
    public const string ActState = "play";

    private const float IntervalSeconds = 10;

    protected override void OnStart() =>
        Timer.CallBackOfIntervalTimer(IntervalSeconds, _ => Node.TryGet<Animator>()?.Restart(ActState));
}
