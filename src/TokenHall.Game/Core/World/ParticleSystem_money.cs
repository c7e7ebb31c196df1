namespace TokenHall.Game.Core.World;

/// <summary>Hides a money burst once it has played, which frees it for the next payment.</summary>
public sealed class ParticleSystem_money : Component
{
    protected override void OnStart()
    {
        var particles = Node.Get<ParticleSystem>();
        particles.Loops = false;
        particles.Stopped += () => Node.IsActive = false;
    }
}
