/*
 * Builds the three skill offers from one shared layout. A public method makes its own panel
 * object, binds the amount and the buttons to that panel's fields, and passes them to Offer, which
 * sets the dialog around them and binds the dimmer and the close button. C# evaluates arguments
 * before a call, so the amount and the buttons are already bound when Offer runs.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Offers;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Offers;

/// <summary>The three skill offers, which differ in their picture, their words and their buttons.</summary>
internal static class SkillOfferTemplates
{
    private static readonly TextStyle Gain = Loud(96, Tone.Yellow.Top);

    /// <summary>
    /// The amount is a text bound without words, so the panel has to fill it; the other two offers
    /// show a localized phrase there.
    /// </summary>
    public static Node Investor()
    {
        var panel = new UISkill1Panel();
        return Offer(panel, "1138", "investor", "1141",
            [Caption("1144"), Icon("coin", 104), Text("TextCoinNum", Gain).Bind(out panel.TextCoinNum)],
            FreeButton().Bind(out panel.BtnOk),
            VideoButton("BtnOkAD").Bind(out panel.BtnOkAD));
    }

    public static Node Publicity()
    {
        var panel = new UISkill2PaperPanel();
        return Offer(panel, "1139", "publicity", "1142",
            [Caption("1145"), Icon("star", 104), Localized("TextCoinNum", Gain, "1147").Bind(out panel.TextCoinNum)],
            FreeButton().Bind(out panel.BtnOk),
            VideoButton("BtnOkAD").Bind(out panel.BtnOkAD));
    }

    /// <summary>
    /// The only button plays the video, so it takes the name and the field BtnOk, which belong to
    /// the free button in the other two offers.
    /// </summary>
    public static Node Cola()
    {
        var panel = new UISkill3colaPanel();
        return Offer(panel, "1140", "cola", "1143",
            [Caption("1145"), Icon("bolt", 104), Localized("TextCoinNum", Gain, "1146").Bind(out panel.TextCoinNum)],
            VideoButton("BtnOk").Bind(out panel.BtnOk));
    }

    /// <summary>
    /// Generic over the panel's data type, so that one layout can reach Mask and BtnClose on all
    /// three panels. The pulse sits on the Buttons group, so two buttons move together as one does.
    /// </summary>
    private static Node Offer<TData>(SkillOfferPanel<TData> panel, string titleId, string picture,
        string pitchId, Node[] gain, params Node[] buttons)
        where TData : UIPanelData, new() => Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog(titleId, height: 1480).With(
                Group("Picture").At(Anchor.Top, 0, -450).With(
                    Rays(760),
                    Twinkles(900, 520),
                    Drawing("Pictures/" + picture, 560).Moving(Motions.Bob())),
                Localized("Pitch", Plain(62), pitchId).Sized(1080, 80).At(Anchor.Bottom, 0, 630),
                Plate("Gain", Lilac).Sized(1000, 180).At(Anchor.Bottom, 0, 460)
                    .With(Row("Row", 20).Stretch(left: 30, right: 30).With(gain)),
                Group("Buttons").At(Anchor.Bottom, 0, 210).Moving(Motions.Pulse(0.02f)).With(buttons),
                CloseButton().Bind(out panel.BtnClose)));

    /// <summary>
    /// Publicity and Cola pass the same id, 1145, so a change to that phrase shows in both.
    /// </summary>
    private static RectNode Caption(string textId) => Localized("Caption", Plain(58, Muted), textId);

    private static RectNode FreeButton() => Button("BtnOk", Tone.Green, 860, 210).With(Localized("Text", Loud(96), "1210").OnFace());

    private static RectNode VideoButton(string name) =>
        Button(name, Tone.Green, 860, 210).With(Face(VideoBadge(136), Localized("Text", Loud(84), "1148")));
}
