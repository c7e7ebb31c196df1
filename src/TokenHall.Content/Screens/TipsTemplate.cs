/*
 * Builds the tip, a card with an icon and a wrapped text, and binds the card and the text to its
 * panel; it has no dimmer and no button.
 */
using TokenHall.Game.UI.Framework;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens;

internal static class TipsTemplate
{
    public static Node Build()
    {
        var panel = new UITipsPanel();
        return Screen(panel,
            Card("Tips", Cream, 72).Sized(1300, 230).Bind(out panel.Tips).With(
                Icon("info", 140).At(Anchor.Left, 120, 0),
                Text("Content", Plain(64).Wrapped()).Stretch(left: 220, top: 24, right: 60, bottom: 24).Bind(out panel.Content)));
    }
}
