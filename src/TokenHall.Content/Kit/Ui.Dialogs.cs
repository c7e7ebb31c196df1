using TokenHall.Game.UI.Framework;

namespace TokenHall.Content.Kit;

public static partial class Ui
{
    public const float DialogWidth = 1240;

    /// <summary>The root of a screen.</summary>
    public static RectNode Screen(UIPanel panel, params IEnumerable<Node> children) =>
        Group(panel.GetType().Name).Stretch().Has(panel).With(children);

    /// <summary>The "Mask" that dims what a screen covers and keeps clicks from it, to the sides of a wide window.</summary>
    public static RectNode Dimmer() => Group("Mask").Stretch().Has(new RawImage { Color = Theme.Dim }).Blocking().ToScreenSides();

    /// <summary>Makes a backdrop reach the sides of a window that is wider than the interface.</summary>
    public static RectNode ToScreenSides(this RectNode node) => node.Has(new ScreenCover());

    /// <summary>
    /// A cream sheet under a title ribbon: the screen's "Offset". The ribbon takes the top 110 units of the sheet and
    /// reaches 110 above it. A sheet up to 2150 high stays clear of the top bar.
    /// </summary>
    public static RectNode Dialog(RectNode title, float height, float width = DialogWidth) =>
        Picture(UIPanel.OffsetName, Shapes.Sheet).Sized(width, height).At(0, -Math.Clamp((height - 1500) / 4, 0, 150)).Blocking().With(
            Ribbon(title).At(Anchor.Top, 0, 0));

    public static RectNode Dialog(string titleId, float height, float width = DialogWidth) => Dialog(Title(titleId), height, width);

    public static RectNode Title(string textId) => Localized("Title", Theme.Loud(92), textId);

    public static RectNode Ribbon(RectNode title) =>
        Drawing("Frames/ribbon", 230, "Ribbon").With(title.Sized(740, 130).At(0, 24));
}
