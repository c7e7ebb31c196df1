/*
 * Builds the dialog of five permanent upgrades, one row each. Build calls Line once per upgrade,
 * and Line returns the row while it hands its three texts, its button and its price back through
 * out parameters straight into the panel's fields. The rows start without values, which are left
 * for other code to fill in. Two texts aren't passed out: the fixed captions, and the next value,
 * which carries the name UIGrowUpPanel.NextValueName so that it can be found by name.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Management;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Management;

internal static class GrowUpTemplate
{
    /// <summary>
    /// Used for both the grid cell and the row's plate, so they can't drift apart. Five rows with
    /// gaps of 28 take 5 * 320 + 4 * 28 = 1712; with the 236 above them that makes 1948 of the
    /// dialog's 2060, so a sixth row needs a taller dialog.
    /// </summary>
    private static readonly Vector2 LineSize = new(1300, 320);

    /// <summary>
    /// The out arguments go in the order level, value, unlock, button, price. Four of them are
    /// labels, so a swap would still compile and put text in the wrong place. The first argument
    /// names both the row and its picture under "Upgrades/", so it must match the artwork.
    /// </summary>
    public static Node Build()
    {
        var p = new UIGrowUpPanel();
        return Screen(p,
            Dimmer().Bind(out p.Mask),
            Dialog("1109", height: 2060, width: 1400).With(
                Localized("Subtitle", Plain(54, Muted), "1110").Sized(1200, 70).At(Anchor.Top, 0, -180),
                Grid("Lines", 1, LineSize, 28).At(Anchor.Top, 0, -236).With(
                    Line("queue", "1111", "1116", out p.lvText1, out p.TextGrow1_lineupNum,
                        out p.TextGrow1_needLv, out p.BtnGrow1_lineupNum, out p.TextNeedCoin1),
                    Line("horn", "1112", "1117", out p.lvText2, out p.TextGrow2_lineupRate,
                        out p.TextGrow2_needLv, out p.BtnGrow2_lineupRate, out p.TextNeedCoin2),
                    Line("beverage", "1113", "1118", out p.lvText3, out p.TextGrow3_getCoin,
                        out p.TextGrow3_needLv, out p.BtnGrow3_getCoin, out p.TextNeedCoin3),
                    Line("gifts", "1114", "1119", out p.lvText4, out p.TextGrow4_customSpeed,
                        out p.TextGrow4_needLv, out p.BtnGrow4_customSpeed, out p.TextNeedCoin4),
                    Line("air", "1115", "1120", out p.lvText5, out p.TextGrow5_customEarn,
                        out p.TextGrow5_needLv, out p.BtnGrow5_customEarn, out p.TextNeedCoin5)),
                CloseButton().Bind(out p.BtnClose)));
    }

    /// <summary>The lock lies under the button, and shows while the button is hidden.</summary>
    private static RectNode Line(
        string picture, string nameId, string captionId,
        out Label level, out Label value, out Label unlock, out Button buy, out Label price) =>
        Plate(picture, Lilac).Sized(LineSize.X, LineSize.Y).With(
            Plate("Well", Color.White, 36).Sized(270, 270).At(Anchor.Left, 160, 0).With(Drawing("Upgrades/" + picture, 240)),
            Localized("Name", Plain(66).Left(), nameId).Sized(560, 80).At(Anchor.Left, 610, 92),
            Localized("Caption", Plain(46, Muted).Left(), captionId).Sized(560, 60).At(Anchor.Left, 610, 8),
            Text("Value", Plain(60).Left()).Sized(190, 76).At(Anchor.Left, 425, -80).Bind(out value).With(
                Icon("arrow-right", 60).At(Anchor.Right, 34, 0),
                Plate("Highlight", Color.White, 38).Sized(260, 80).At(Anchor.Right, 214, 0),
                Text(UIGrowUpPanel.NextValueName, Plain(60, Gain)).Sized(220, 76).At(Anchor.Right, 214, 0)),
            Text("Level", Plain(54, Tone.Violet.Bottom)).Sized(340, 66).At(Anchor.Right, -210, 92).Bind(out level),
            Icon("lock", 76).At(Anchor.Right, -210, -14),
            Text("Unlock", Plain(46, Muted)).Sized(360, 56).At(Anchor.Right, -210, -86).Bind(out unlock),
            Button("Buy", Tone.Green, 368, 170).At(Anchor.Right, -210, -46).Bind(out buy).With(
                Face(Icon("coin", 72), Text("Price", Loud(62)).Bind(out price))));
}
