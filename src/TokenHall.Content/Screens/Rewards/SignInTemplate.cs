/*
 * Builds the sign-in calendar: six plain days in two rows of three, and a wide last day beneath
 * them. PlainDay and LastDay choose the size, colours, prize and place, and Day draws the leaf
 * they share. The leaves go into panel.Group in day order, so a child's index there is its day
 * counted from 0.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Rewards;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Rewards;

internal static class SignInTemplate
{
    private const int Columns = 3;
    private const float Gap = 30;

    private static readonly Vector2 Tile = new(350, 430);

    /// <summary>The heap that pictures each day before the last.</summary>
    private static readonly int[] HeapRanks = [2, 2, 4, 2, 2, 4];

    /// <summary>
    /// The last leaf ends 1515 below the dialog's top and the video button starts at 1585, so a
    /// third row of plain days would need a taller dialog.
    /// </summary>
    public static Node Build()
    {
        var panel = new UISignInPanel();
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog("1166", height: 2040).With(
                Group("Group").At(Anchor.Top, 0, -380).Bind(out panel.Group).With([.. HeapRanks.Select(PlainDay), LastDay()]),

                // Under the video button, where it comes to light once there is nothing to claim.
                Row("Done", 30).Sized(780, 170).At(Anchor.Bottom, 0, 350).With(
                    Icon("calendar", 160),
                    Localized("Text", Plain(64).Wrapped(), Phrases.ComeBackTomorrow).Sized(570, 170)),
                Button("BtnGetAd", Tone.Green, 860, 210).At(Anchor.Bottom, 0, 350)
                    .Moving(Motions.Pulse(0.02f)).Bind(out panel.BtnGetAd).With(
                    Face(VideoBadge(136), Localized("Text", Loud(92), "1175"))),
                QuietButton("BtnGet", 860).At(Anchor.Bottom, 0, 150).Bind(out panel.BtnGet)
                    .With(Localized("Text", Plain(60, Muted), "1174")),
                CloseButton().Bind(out panel.BtnClose)));
    }

    /// <summary>
    /// Select passes the index along with the rank. Index 4 gives column 1 and row 1, so the leaf
    /// stands at x 0, y -460; index 0 stands at x -380, y 0. The amount is placed before Day gets
    /// it, because Day puts the tick 8 above the amount's position.
    /// </summary>
    private static RectNode PlainDay(int heapRank, int index) =>
        Day(Tile.X, Lilac, Tone.Blue, GemHeap(heapRank, 220).At(0, 0), Text("Num", Loud(76)).Sized(300, 96).At(0, -150))
            .At((index % Columns - 1) * (Tile.X + Gap), -(index / Columns) * (Tile.Y + Gap));

    /// <summary>
    /// As wide as a full row: 3 * (350 + 30) - 30 = 1110. The -2 counts the rows that the six plain
    /// days fill, so it has to change if HeapRanks grows past six.
    /// </summary>
    private static RectNode LastDay() =>
        Day(Columns * (Tile.X + Gap) - Gap, Tone.Violet.Bottom, Tone.Pink,
            Group("Prize").At(-230, -44).With(Rays(340), GemHeap(6, 310), Twinkles(520, 240)),
            Text("Num", Loud(160, Tone.Yellow.Top)).Sized(480, 200).At(240, -44))
            .At(0, -2 * (Tile.Y + Gap));

    /// <summary>A calendar leaf. Its tick stands where its amount stood.</summary>
    private static RectNode Day(float width, Color paper, Tone header, RectNode prize, RectNode amount) =>
        Group("Day").Sized(width, Tile.Y).With(
            Card("Bg", paper).Stretch().With(
                Plate("Bg_mask", Tone.Yellow.Bottom, 60).Stretch(-14, -14, -14, -14).With(
                    Card("Paper", Tone.Yellow.Top).Stretch(14, 14, 14, 14))),
            Card("Header", header.Bottom).Sized(width, 104).At(Anchor.Top, 0, -52),
            Localized("Name", Loud(58), "1167").Sized(width - 60, 76).At(Anchor.Top, 0, -52),
            prize,
            amount,
            Icon("tick", 130, "OK").At(amount.LocalPosition + Vector3.UnitY * 8));
}
