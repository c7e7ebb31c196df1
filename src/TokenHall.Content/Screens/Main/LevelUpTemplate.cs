/*
 * Builds the level-up dialog: a star with the level on it, a banner, two ways to take the coins
 * and a burst of confetti. The larger green button carries the video badge and pulses, while the
 * quiet one below it stays still. Amounts and the banner text are left empty here and bound to the
 * panel, which holds their labels.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Main;

internal static class LevelUpTemplate
{
    /// <summary>
    /// Prize and Confetti share one spot, 450 below the dialog's top, so they have to move
    /// together. Confetti is added last to fall in front. The star's Level text has no Bind, so
    /// renaming it could break a lookup by name.
    /// </summary>
    public static Node Build()
    {
        var panel = new UILevelUpPanel();
        return Screen(panel,
            Dimmer(),
            Dialog("1106", height: 1420).With(
                Group("Prize").At(Anchor.Top, 0, -450).With(
                    Rays(760),
                    Drawing("Pictures/level-star", 560, "Star").Moving(Motions.PopIn).With(
                        Text("Level", Loud(190)).Sized(260, 200).At(0, 4)),
                    Twinkles(900, 520)),
                Plate("Banner", Tone.Violet.Bottom, 60).Sized(1000, 124).At(Anchor.Bottom, 0, 580).With(
                    Text("TextLevel", Loud(70)).Stretch(left: 40, right: 40).Bind(out panel.TextLevel)),
                Button("BtnGetAD", Tone.Green, 860, 210).At(Anchor.Bottom, 0, 360)
                    .Moving(Motions.Pulse(0.02f)).Bind(out panel.BtnGetAD).With(
                    Face(VideoBadge(136), Icon("coin", 104), Text("TextAddAD", Loud(96)).Bind(out panel.TextAddAD))),
                QuietButton("BtnGet", 860).At(Anchor.Bottom, 0, 150).Bind(out panel.BtnGet).With(
                    Localized("text", Plain(60, Muted), "1108").Bind(out panel.text),
                    Icon("coin", 68),
                    Text("TextAdd", Plain(60, Muted)).Bind(out panel.TextAdd)),
                Confetti().At(Anchor.Top, 0, -450)));
    }
}
