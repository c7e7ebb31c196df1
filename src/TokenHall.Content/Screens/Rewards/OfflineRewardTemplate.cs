/*
 * Builds the screen that shows what was earned while away, with one button that plays a video and
 * another that costs gems. Build makes the panel, and the Bind calls store the nodes in its fields
 * while the tree is being put together; BusinessHours does the same for the plate with the hours.
 * The amounts and times are bound without words, for the panel to fill in.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.UI.Screens.Rewards;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Rewards;

internal static class OfflineRewardTemplate
{
    /// <summary>
    /// The takings hang from the dialog's top and the buttons from its bottom, so the height
    /// decides the gap between them. At 1900 the hours plate ends 1325 below the top and the video
    /// button starts at 1385, which leaves 60. The gem price is written once, here, from the
    /// panel's own DoublingPrice, so the label follows that value.
    /// </summary>
    public static Node Build()
    {
        var panel = new UIOfflineRewardPanel();
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog("1122", height: 1900).With(
                Drawing("Pictures/night-takings", 500).At(Anchor.Top, 0, -390).With(Twinkles(600, 360)),
                Localized("Won", Plain(62), "1123").Sized(1080, 80).At(Anchor.Top, 0, -700),
                Row("Takings").Sized(1000, 150).At(Anchor.Top, 0, -820).With(
                    Icon("coin", 130),
                    Text("TextGetCoin", Loud(124, Tone.Yellow.Top)).Bind(out panel.TextGetCoin)),
                Row("Cash", 12).Sized(1000, 60).At(Anchor.Top, 0, -935).With(
                    Localized("Name", Plain(48, Muted), "1204"),
                    Icon("coin", 52),
                    Text("TextMyCoin", Plain(48, Muted)).Bind(out panel.TextMyCoin)),
                BusinessHours(panel).At(Anchor.Top, 0, -1160),
                Button("BtnGetAD", Tone.Green, 860, 210).At(Anchor.Bottom, 0, 410)
                    .Moving(Motions.Pulse(0.02f)).Bind(out panel.BtnGetAD).With(
                    Face(VideoBadge(136), Localized("Text", Loud(92), "1126"))),
                Button("BtnGet", Tone.Green, 680, 160).At(Anchor.Bottom, 0, 180).Bind(out panel.BtnGet).With(Face(
                    Localized("Text", Loud(68), "1125"),
                    Icon("gem", 80),
                    Text("Price", Loud(68), UIOfflineRewardPanel.DoublingPrice.ToText()))),
                CloseButton().Bind(out panel.BtnClose)));
    }

    /// <summary>
    /// The bottom line is tight: on a plate 1100 wide, the limit row spans 44 to 744 and the button
    /// 754 to 1074, so widening either makes them overlap.
    /// </summary>
    private static RectNode BusinessHours(UIOfflineRewardPanel panel) => Plate("Hours", Lilac).Sized(1100, 330).With(
        Icon("clock", 130).At(Anchor.TopLeft, 100, -100),
        Text("TextOffLineTime", Plain(52).Left().Wrapped()).Sized(860, 140).At(Anchor.TopRight, -470, -100).Bind(out panel.TextOffLineTime),
        Row("Limit", align: TextAlign.Left).Sized(700, 70).At(Anchor.BottomLeft, 394, 84).With(
            Localized("Name", Plain(46, Muted), "1127"),
            Text("TextMaxTime", Plain(46, Tone.Violet.Bottom)).Bind(out panel.TextMaxTime)),
        Button("BtnGetManager", Tone.Violet, 320, 124).At(Anchor.BottomRight, -186, 84).Bind(out panel.BtnGetManager).With(
            Face(Drawing("Pictures/secretary-badge", 84), Localized("Text", Loud(52), "1133"))));
}
