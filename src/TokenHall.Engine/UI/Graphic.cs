namespace TokenHall.Engine.UI;

/// <summary>A widget that paints something in its rectangle.</summary>
public abstract class Graphic : Widget
{
    public virtual Color Color { get; set; } = Color.White;

    internal abstract void Paint(IPainter painter, float opacity, bool isLit);

    private protected Color Faded(float opacity) => Color with { A = Color.A * opacity };
}
