/*
 * Builds the dialog that offers the secretary for gems: a portrait, a name tag, a pitch, a line
 * about hours and a buy button. It is all one expression in Build, stacked by offsets from the
 * dialog's top and bottom edges. The level, the time and the price are bound to the panel and
 * start empty, while the other texts are localized by id.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Management;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Management;

internal static class SecretaryTemplate
{
    /// <summary>
    /// The portrait needs its ClipArea, since the rays are 900 across and the plate only 680 high.
    /// The plate's lower edge is at 490 + 340 = 830, just where the name tag is centred, so the tag
    /// straddles it and has to come later to lie on top.
    /// </summary>
    public static Node Build()
    {
        var panel = new UIGetManager();
        return Screen(panel,
            Dimmer(),
            Dialog("1130", height: 1780).With(
                Plate("Portrait", Lilac, 64).Sized(1080, 680).At(Anchor.Top, 0, -490).Has(new ClipArea()).With(
                    Rays(900),
                    Twinkles(960, 560),
                    Drawing("Pictures/secretary", 660).At(0, -26).Moving(Motions.Sway(1.5f)),
                    Text("TextLv", Loud(84, Tone.Yellow.Top)).Sized(260, 100).At(Anchor.TopRight, -160, -80).Bind(out panel.TextLv)),
                Picture("NameTag", Shapes.Button(Tone.Violet)).Sized(440, 130).At(Anchor.Top, 0, -830).With(
                    Localized("Name", Loud(70), "1131").OnFace()),
                Localized("Pitch", Plain(56).Wrapped(), "1135").Sized(1060, 160).At(Anchor.Top, 0, -1000),
                Plate("Hours", Lilac).Sized(1080, 220).At(Anchor.Top, 0, -1220).With(
                    Icon("clock", 160).At(Anchor.Left, 120, 0),
                    Text("TextTime", Plain(76, Tone.Violet.Bottom).Left()).Sized(810, 90)
                        .At(Anchor.Right, -440, 38).Bind(out panel.TextTime),
                    Localized("Goal", Plain(46, Muted).Left(), "1132").Sized(810, 60).At(Anchor.Right, -440, -50)),
                Button("BtnBuy", Tone.Yellow, 860, 210).At(Anchor.Bottom, 0, 290)
                    .Has(new RowLayout { Spacing = 20 }).Bind(out panel.BtnBuy).With(
                    Localized("Text", Loud(88), "1133").At(0, 8),
                    Icon("gem", 104).At(0, 8),
                    Text("TextNeedGem", Loud(88)).At(0, 8).Bind(out panel.TextNeedGem)),
                Localized("Note", Plain(48, Muted), "1136").Sized(1000, 60).At(Anchor.Bottom, 0, 116),
                CloseButton().Bind(out panel.BtnClose)));
    }
}
