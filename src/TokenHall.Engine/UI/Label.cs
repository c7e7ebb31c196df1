namespace TokenHall.Engine.UI;

/// <summary>A text in a rectangle. It may hold colour tags such as &lt;color=#ff0000&gt;.</summary>
public class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private string _text = "";

    /// <summary>The text. Setting null empties it.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public TextStyle Style { get; set; } = new(40, Color.Black);

    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public Font? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>In a row, whether it takes just the width that its text needs. A label without a width does.</summary>
    public bool HugsText { get; set; }

    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>The text as it is shown now.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout.Update(_text, Style, Box.Size);
            return _layout;
        }
    }

    /// <summary>The upright rectangle that the lines of the text take up on the screen.</summary>
    public Rect TextScreenRect => new Rect(Box.Rect.Min + Layout.Extent.Min, Layout.Extent.Size).Transform(Box.ToScreen);

    internal override void Paint(IPainter painter, float opacity, bool isLit) => painter.DrawText(Layout, Box.Rect.Min, opacity);
}
