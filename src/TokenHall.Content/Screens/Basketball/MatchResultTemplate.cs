/*
 * Builds the dialog that closes a basketball match: the medal, the score, the ladder of grades,
 * the gems won and the two ways to collect them. A new UIBabyGameEndPanel receives the parts that
 * change, through the Bind calls that run as the tree is built. The ladder gets its length from
 * the reward table, so that table has to be readable by then.
 */
using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Screens.Basketball;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Basketball;

internal static class MatchResultTemplate
{
    /// <summary>
    /// The picture that the grade and every rung are built with.
    /// </summary>
    private const string LowestMedal = "Basketball/game_F";

    // The buttons stay above the lanes', which the player is still hammering when this opens.
    public static Node Build()
    {
        var panel = new UIBabyGameEndPanel();
        return Screen(panel,
            Dimmer(),
            Dialog("1196", height: 1860).With(
                Group("Prize").At(Anchor.Top, 0, -410).With(
                    Rays(700),
                    Drawing(LowestMedal, 540, "Grade").At(0, -20).Moving(Motions.PopIn).Bind(out panel.Grade),
                    Twinkles(900, 480),
                    RecordMark().At(410, 70).Bind(out panel.NewGrade)),
                Row("Score", 24).Sized(1000, 150).At(Anchor.Top, 0, -790).With(
                    Icon("basketball", 110),
                    Localized("Name", Plain(76), Phrases.Score),
                    Text("ScoreText", Loud(124, Tone.Yellow.Top)).Bind(out panel.ScoreText)),
                Plate("Ladder", Lilac).Sized(1140, 280).At(Anchor.Top, 0, -1030).With(
                    Plate("Track", PanelLip, 8).Sized(940, 20).At(0, 46),
                    Row("LevelGroup", 6).Stretch().Bind(out panel.LevelGroup).With(RewardTemplate.Lis().Select(_ => Rung()))),
                Row("Reward").Sized(1000, 140).At(Anchor.Top, 0, -1280).With(
                    Localized("Name", Plain(64), "1163"),
                    Icon("gem", 116),
                    Text("GetGem", Loud(110)).Bind(out panel.GetGem)),
                Button("BtnGetAD", Tone.Green, 860, 210).At(Anchor.Bottom, 0, 360)
                    .Moving(Motions.Pulse(0.02f)).Bind(out panel.BtnGetAD).With(
                    Face(VideoBadge(136), Localized("Text", Loud(92), "1175"))),
                QuietButton("BtnGet", 860).At(Anchor.Bottom, 0, 150).Bind(out panel.BtnGet)
                    .With(Localized("Text", Plain(60, Muted), "1174")),
                Confetti().At(Anchor.Top, 0, -410)));
    }

    /// <summary>
    /// The words are a child of the swaying picture, so they tilt along with it.
    /// </summary>
    private static RectNode RecordMark() =>
        Group("NewGrade").Sized(300, 300).Has(new RawImage { Picture = Artwork.Get("Court/record").Picture }).Moving(Motions.Sway(8)).With(
            Localized("Text", Loud(54).Wrapped(), "1193").Sized(210, 150));

    /// <summary>
    /// One rung for each entry of the reward table. At 152 wide with 6 between them, seven take
    /// 1100 of the ladder's 1140, and an eighth would not fit. Cur comes first, to lie behind the
    /// medal, and its negative margins make it 168 by 306, larger than the rung itself. The three
    /// parts are not bound, so their names matter to code that looks them up.
    /// </summary>
    private static RectNode Rung() => Group("Rung").Sized(152, 250).With(
        Card("Cur", Tone.Yellow.Top, 36).Stretch(-8, -28, -8, -28),
        Drawing(LowestMedal, 150, "Bg").At(0, 36),
        Text("Text", Plain(56)).Sized(130, 70).At(0, -84));
}
