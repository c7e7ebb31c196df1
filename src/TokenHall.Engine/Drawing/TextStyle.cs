namespace TokenHall.Engine.Drawing;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is set. It is always centred from top to bottom in its box.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The size down to which a text shrinks to fit its box; by default it does not.</summary>
    public float MinSize { get; init; } = Size;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break to fit the width, and not only at line feeds.</summary>
    public bool Wraps { get; init; }

    public Font? Font { get; init; }
}
