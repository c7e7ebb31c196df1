using System.Text;
using TokenHall.Content.Kit;

namespace TokenHall.Tests.Support;

/// <summary>Finds texts that a player could not read whole, by the real layout and fonts.</summary>
public static class LabelCheck
{
    public static IEnumerable<string> Faults() =>
        from label in App.Stage.Root.AllBelow<Label>()
        where label.IsLive
        let fault = FaultOf(label.Layout)
        where fault is not null
        select $"{label.Node.Path} {fault}: \"{label.Text}\"";

    /// <summary>Texts that the window shows less than some pixels tall, measured on the screen with every scale above them.</summary>
    public static IEnumerable<string> Smaller(float pixels, float pixelsPerUnit) =>
        from label in App.Stage.Root.AllBelow<Label>()
        where label.IsLive && !label.Layout.Glyphs.IsEmpty
        let shown = label.Layout.Size * new Vector2(label.Box.ToScreen.M21, label.Box.ToScreen.M22).Length() * pixelsPerUnit
        where shown < pixels
        select $"{label.Node.Path} is {shown:0.0} pixels: \"{label.Text}\"";

    private static string? FaultOf(TextLayout text) =>
        text.Overflows ? "overflows"
        : text.Size < Theme.SmallestText ? "is too small"
        : text.Glyphs.ToArray().Any(glyph =>
            !Rune.IsWhiteSpace(glyph.Character) && !Runtime.Current.Host.Fonts.HasGlyph(glyph.Character, null)) ? "lacks a glyph"
        : null;
}
