namespace TokenHall.Engine.World;

/// <summary>Shows the <see cref="ParticleSystem"/> of its node in the world, measured in overlay units.</summary>
public sealed class ParticleRenderer : WorldOverlay
{
    private protected override void Paint(IPainter painter) => Node.Get<ParticleSystem>().Paint(painter, 1);
}
