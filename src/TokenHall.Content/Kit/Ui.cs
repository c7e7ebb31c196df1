using TokenHall.Content.Art;
using TokenHall.Game.Core.Settings;

namespace TokenHall.Content.Kit;

/// <summary>
/// The themed parts from which screens are declared. Each is a node at its parent's centre, ready to be placed, sized,
/// bound and given children.
/// </summary>
public static partial class Ui
{
    private const float HugHeightPerSize = 1.25f;

    /// <summary>A node that only holds others.</summary>
    public static RectNode Group(string name) => new(name);

    /// <summary>A sprite at its native size.</summary>
    public static RectNode Picture(string name, Sprite sprite) =>
        Group(name).Sized(sprite.Size.X, sprite.Size.Y).Has(new Image { Sprite = sprite });

    /// <summary>A drawing in its own shape, at a height.</summary>
    public static RectNode Drawing(string path, float height, string name = "Icon")
    {
        var sprite = Artwork.Get(path);
        return Picture(name, sprite).Sized(height * sprite.Size.X / sprite.Size.Y, height);
    }

    public static RectNode Icon(string icon, float size, string name = "Icon") => Drawing("Icons/" + icon, size, name);

    /// <summary>One of the six heaps of gems, from a single stone at rank 1 to an overflowing chest.</summary>
    public static RectNode GemHeap(int rank, float height) => Drawing("Gems/heap-" + rank.ToText(), height, "Heap");

    /// <summary>A flat rounded patch of colour.</summary>
    public static RectNode Plate(string name, Color color, int radius = 44) => Picture(name, Shapes.Rounded(color, radius));

    /// <summary>A rounded patch with the ink outline.</summary>
    public static RectNode Card(string name, Color color, int radius = 48) =>
        Picture(name, Shapes.Rounded(color, radius, isOutlined: true));

    /// <summary>A label for the screen's code to write. In a <see cref="Row"/> it needs no size.</summary>
    public static RectNode Text(string name, TextStyle style, string text = "") => WithLabel(name, new Label { Text = text }, style);

    /// <summary>A label that shows a text of the text table in the player's language.</summary>
    public static RectNode Localized(string name, TextStyle style, string textId) =>
        WithLabel(name, new LocalizationText { KeyString = textId }, style);

    /// <summary>A label that shows one of the <see cref="Phrases"/> in the player's language.</summary>
    public static RectNode Localized(string name, TextStyle style, Phrase phrase) => WithLabel(name, new PhraseLabel(phrase), style);

    /// <summary>Children side by side. Labels without a width take what their text needs.</summary>
    public static RectNode Row(string name, float spacing = 16, TextAlign align = TextAlign.Center) =>
        Group(name).Has(new RowLayout { Spacing = spacing, Align = align });

    /// <summary>Children in equal cells, hanging down from the node's position.</summary>
    public static RectNode Grid(string name, int columns, Vector2 cell, float spacing) =>
        Group(name).Pivoted(Anchor.Top).Has(new GridLayout(columns, cell, spacing));

    /// <summary>A progress bar with a <see cref="Slider"/>.</summary>
    public static RectNode Bar(string name, Tone tone, float width, float height)
    {
        const float Rim = 6;
        var fill = Picture("Fill", Shapes.BarFill(tone)).Stretch();
        return Plate(name, Theme.DeepInk, (int)height / 2).Sized(width, height).Has(new Slider(fill)).With(
            Group("Track").Stretch(Rim, Rim, Rim, Rim).With(fill));
    }

    /// <summary>The mark "Red" that calls for attention, at its parent's upper right corner.</summary>
    public static RectNode RedDot() => Icon("alert", 58, "Red").At(Anchor.TopRight, -12, -12);

    /// <summary>A view that scrolls a grid of cells. The grid is its child "Content".</summary>
    public static RectNode ScrollList(out RectNode content, int columns, Vector2 cell, float spacing)
    {
        content = Grid("Content", columns, cell, spacing).At(Anchor.Top, 0, 0);
        return Group("List").Has(new ScrollView(content)).With(content);
    }

    private static RectNode WithLabel(string name, Label label, TextStyle style)
    {
        label.Style = style;
        return Group(name).Sized(0, style.Size * HugHeightPerSize).Has(label);
    }
}
