namespace TokenHall.Engine.Drawing;

/// <summary>The widths of a sprite's edges that keep their size while its middle stretches.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>A named picture. With a border it is drawn in nine slices.</summary>
public sealed record Sprite(string Name, Picture Picture, Border Border = default)
{
    public Vector2 Size => Picture.Size;

    public bool IsSliced => Border != default;
}
