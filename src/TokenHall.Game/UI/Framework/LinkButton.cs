namespace TokenHall.Game.UI.Framework;

/// <summary>Underlines the label of its child "Text", as a link.</summary>
public sealed class LinkButton : Component
{
    private const char Underscore = '_';

    private Label? linkText;

    /// <summary>Lays a label of the same style over a text, with as many underscores as span it.</summary>
    public static void CreateLink(Label? text)
    {
        if (text is null)
        {
            return;
        }

        var underline = new Label { Style = text.Style, BlocksPointer = text.BlocksPointer, Text = $"{Underscore}" };
        text.Node.With(new RectNode("Underline").Stretch().Has(underline));
        if (underline.PreferredWidth > 0)
        {
            var count = (int)MathF.Round(text.PreferredWidth / underline.PreferredWidth, MidpointRounding.ToEven);
            underline.Text = new string(Underscore, Math.Max(1, count));
        }
    }

    protected override void OnWake() => linkText = Node.Find("Text")?.TryGet<Label>();

    protected override void OnStart() => CreateLink(linkText);
}
