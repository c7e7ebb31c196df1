/*
 * Builds the dialog of a paused match, with its question, its warning and two answers, and binds
 * the cover and both buttons to a new UIBabyQuitPanel, which must exist before the tree that fills
 * its fields.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Basketball;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Basketball;

internal static class MatchQuitTemplate
{
    /// <summary>
    /// The buttons differ in width, hence their uneven offsets: they span -520 to -120 and -80 to
    /// 520, which centres the pair with a gap of 40.
    /// </summary>
    public static Node Build()
    {
        var panel = new UIBabyQuitPanel();
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog(Localized("Title", Loud(92), Phrases.Paused), height: 1240).With(
                Drawing("Court/time-out", 500).At(Anchor.Top, 0, -400),
                Localized("Question", Plain(76), "1192").Sized(1080, 100).At(Anchor.Top, 0, -740),
                Localized("Warning", Plain(52, Muted), Phrases.LeavingPaysNothing).Sized(1080, 70).At(Anchor.Top, 0, -840),
                Button("BtnYes", Tone.Grey, 400, 190).At(Anchor.Bottom, -320, 200).Bind(out panel.BtnYes).With(
                    Face(Localized("Text", Loud(80), "1194"))),
                Button("BtnNo", Tone.Green, 600, 190).At(Anchor.Bottom, 220, 200).Bind(out panel.BtnNo).With(
                    Face(Icon("basketball", 104), Localized("Text", Loud(88), "1195")))));
    }
}
