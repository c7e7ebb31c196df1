namespace TokenHall.Engine.UI;

/// <summary>Shows the <see cref="ParticleSystem"/> of its node on a canvas.</summary>
public sealed class ParticleGraphic : Graphic
{
    internal override void Paint(IPainter painter, float opacity, bool isLit) => Node.Get<ParticleSystem>().Paint(painter, opacity);
}
