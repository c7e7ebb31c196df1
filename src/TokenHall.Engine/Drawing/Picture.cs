namespace TokenHall.Engine.Drawing;

/// <summary>Image data for a painter to draw, with the size at which it is meant to show.</summary>
public abstract class Picture(Vector2 size)
{
    public Vector2 Size => size;
}

/// <summary>A drawing in SVG, which a painter rasterises for each size at which it shows.</summary>
public sealed class VectorPicture(string svg, Vector2 size) : Picture(size)
{
    public string Svg => svg;
}

/// <summary>Rows of RGBA bytes with straight alpha, from the top row down.</summary>
public sealed class PixelPicture(byte[] rgba, int width, int height) : Picture(new Vector2(width, height))
{
    public ReadOnlySpan<byte> Rgba => rgba;
}

/// <summary>A picture that paints itself afresh each time, within a rectangle from the origin to its size.</summary>
public sealed class PaintedPicture(Action<IPainter> paint, Vector2 size) : Picture(size)
{
    public void Paint(IPainter painter) => paint(painter);
}
