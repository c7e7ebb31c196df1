/*
 * Builds the map dialog, a one-column list of city cards. Build puts a single card, made from
 * CityCard through a Template, into the grid and binds the grid to the panel. The card holds the
 * parts for every state of a city at once, with sample texts and a sample picture, and leaves it
 * to other code to choose what shows.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Management;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Management;

internal static class MapTemplate
{
    /// <summary>
    /// Centres of the picture and the text, measured from the card's left edge.
    /// </summary>
    private const float PictureX = 244;
    private const float TextX = 890;
    /// <summary>
    /// With its centre at 890 the text runs from 500 to 1280, which leaves 40 before the card's
    /// edge at 1320.
    /// </summary>
    private const float TextWidth = 780;

    private static readonly Vector2 CardSize = new(1320, 450);

    public static Node Build()
    {
        var panel = new UIMapPanel();
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog("1156", height: 2110, width: 1400).With(
                Grid("Group", 1, CardSize, 26).At(Anchor.Top, 0, -136).Bind(out panel.Group).With(new Template(CityCard).Build()),
                CloseButton().Bind(out panel.BtnClose)));
    }

    /// <summary>
    /// Parts that exclude each other share a place: BtnOpen lies under EarningPower, and
    /// LevelUnlock meets Grade, so showing both of a pair makes them collide. Lock sits at the left
    /// edge, which lets its children use PictureX and TextX as they are. Cur is a child of NameBg,
    /// so its x is 244 - 890 - 150 = -796, or 94 on the card.
    /// </summary>
    private static RectNode CityCard() => Plate("City", Lilac).Sized(CardSize.X, CardSize.Y).With(
        Group("IconMask").At(Anchor.Left, PictureX, 0).With(Drawing("Cities/street1", 400)),
        Picture("NameBg", Shapes.Button(Tone.Blue)).Sized(TextWidth, 116).At(Anchor.Left, TextX, 144).With(
            Group("Cur").At(PictureX - TextX - 150, -24).With(Icon("map", 130).Moving(Motions.Bob(8)))),
        Localized("Name", Loud(68), "1001").Sized(TextWidth - 60, 84).At(Anchor.Left, TextX, 150),
        Localized("Des", Plain(46).Wrapped(), "1051").Sized(TextWidth, 112).At(Anchor.Left, TextX, 24),
        Group("Lock").At(Anchor.Left, 0, 0).With(
            Plate("Shade", Dim with { A = 0.3f }).Sized(440, 400).At(PictureX, 0).With(Icon("lock", 150)),
            Text("LevelUnlock", Plain(46, Tone.Pink.Lip)).Sized(TextWidth, 56).At(TextX, -58)),
        Button("BtnOpen", Tone.Grey, 520, 124).At(Anchor.Left, TextX, -150).Has(new RowLayout { Spacing = 14 }).With(
            Icon("coin", 68).At(0, 7),
            Text("TextNeedCoin", Loud(60)).At(0, 7)),
        Plate("EarningPower", Color.White, 44).Sized(TextWidth, 92).At(Anchor.Left, TextX, -156).Has(new RowLayout { Spacing = 14 }).With(
            Icon("coin", 64),
            Text("Num", Plain(56, Gain))),
        Row("Grade", 20).Sized(TextWidth, 56).At(Anchor.Left, TextX, -70).With(
            Text("TextTotalPeople", Plain(44, Muted)),
            Text("TextTotalIncome", Plain(44, Muted))),
        Icon("tick", 150, "GradeOk").At(Anchor.Left, PictureX + 160, -140));
}
