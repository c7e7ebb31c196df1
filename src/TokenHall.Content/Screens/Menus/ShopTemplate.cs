/*
 * Builds the shop: a dialog with a two-column grid of gem packs, a card offer above it and a
 * picture of the shop front. Build makes one pack per colour in Shelves, so that array decides how
 * many packs there are. CardOffer and the picture take the same place, and the picture, added
 * after the dialog, lies over the offer when both are visible.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Menus;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Menus;

internal static class ShopTemplate
{
    private const float Height = 2150;

    /// <summary>
    /// Six packs make three rows: 440 + 3 * 520 + 2 * 24 = 2048, within the height of 2150. A
    /// seventh colour would start a fourth row and run past the dialog.
    /// </summary>
    private static readonly Vector2 Cell = new(550, 520);

    /// <summary>The colour behind each pack, from the smallest up.</summary>
    private static readonly Color[] Shelves =
        [Color.Hex(0xCDEFFF), Color.Hex(0xD3F7BC), Color.Hex(0xFFD3E4), Color.Hex(0xDDD0FF), Tone.Blue.Top, Tone.Violet.Bottom];

    public static Node Build()
    {
        var panel = new UIShopPanel();
        // Kept in a variable because the logo isn't its child and needs its position. The logo's y
        // works out at the dialog's own plus 1075 - 280 = 795.
        var dialog = Dialog("1149", Height);
        return Screen(panel,
            Dimmer(),
            dialog.With(
                Grid("Group", columns: 2, Cell, spacing: 24).At(Anchor.Top, 0, -440).Bind(out panel.Group).With(Shelves.Select(Pack)),
                CardOffer(panel).At(Anchor.Top, 0, -280),
                CloseButton().Bind(out panel.BtnClose)),
            Drawing("Pictures/shop-front", 300, "Logo").At(0, dialog.LocalPosition.Y + Height / 2 - 280));
    }

    /// <summary>
    /// The index counts from 0 and the heaps from 1, so the six packs use heaps 1 to 6. The price
    /// is added after its tag to lie on it.
    /// </summary>
    private static RectNode Pack(Color shelf, int index) => Card("Pack", shelf).Sized(Cell.X, Cell.Y).Clickable().With(
        Rays(380).At(0, 26),
        GemHeap(index + 1, 280).At(0, 26),
        Text("Gem", Loud(64)).Sized(480, 80).At(Anchor.Top, 0, -60),
        Picture("Tag", Shapes.Button(Tone.Green)).Sized(460, 124).At(Anchor.Bottom, 0, 86),
        Text("Money", Loud(64)).Sized(400, 80).At(Anchor.Bottom, 0, 93));

    /// <summary>The offer of a card draw, whose place the shop front takes.</summary>
    private static RectNode CardOffer(UIShopPanel panel) => Row("CardOffer", 40).Sized(1100, 160).With(
        Button("BtnGetCard", Tone.Yellow, 600, 160).Bind(out panel.BtnGetCard).With(Face(
            Localized("Gem", Loud(60), "1208").Bind(out panel.Gem),
            Icon("gem", 72),
            Text("GetCardNeedGem", Loud(60)).Bind(out panel.GetCardNeedGem))),
        Button("BtnGetCardFree", Tone.Green, 400, 160).Bind(out panel.BtnGetCardFree).With(Face(Localized("Text", Loud(60), "1210"))));
}
