namespace TokenHall.Game.UI.Framework;

/// <summary>Underlines the label of its child "Text", as a link, and keeps the line as long as the text when that changes.</summary>
public sealed class LinkButton : Component, ILateUpdatable
{
    private const char Underscore = '_';

    private Label? linkText;
    private Label? _underline;
    private string _underlined = "";

    /// <summary>Lays a label of the same style over a text, with as many underscores as span it, and answers that label.</summary>
    public static Label? CreateLink(Label? text)
    {
        if (text is null)
        {
            return null;
        }

        var underline = new Label { Style = text.Style, BlocksPointer = text.BlocksPointer };
        text.Node.With(new RectNode("Underline").Stretch().Has(underline));
        Span(underline, text);
        return underline;
    }

    /// <summary>A switch of language, for one, gives the text another width.</summary>
    public void LateUpdate()
    {
        if (_underline is not null && linkText!.Text != _underlined)
        {
            Span(_underline, linkText);
            _underlined = linkText.Text;
        }
    }

    protected override void OnWake() => linkText = Node.Find("Text")?.TryGet<Label>();

    protected override void OnStart()
    {
        _underline = CreateLink(linkText);
        _underlined = linkText?.Text ?? "";
    }

    private static void Span(Label underline, Label text)
    {
        underline.Text = $"{Underscore}";
        if (underline.PreferredWidth > 0)
        {
            var count = (int)MathF.Round(text.PreferredWidth / underline.PreferredWidth, MidpointRounding.ToEven);
            underline.Text = new string(Underscore, Math.Max(1, count));
        }
    }
}
