namespace TokenHall.Engine.World;

/// <summary>A text in the world, centred on its node, with colour tags. Its box and style are in overlay units.</summary>
public sealed class WorldLabel(TextStyle style, Vector2 box) : WorldOverlay
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    private protected override void Paint(IPainter painter)
    {
        _layout.Update(Text, style, box);
        painter.DrawText(_layout, -box / 2, 1);
    }
}
