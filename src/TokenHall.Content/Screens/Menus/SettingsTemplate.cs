/*
 * Builds the settings dialog: music and sound switches, a language row, a privacy link and a row
 * of developer buttons. Line makes the shared row, and Build adds the controls on its right side.
 * A switch is not one control but two buttons, one for each state, and showing the right one is
 * left to other code. The developer buttons sit in a group of their own, bound as Debug, so they
 * can be shown or hidden together.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Menus;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Menus;

internal static class SettingsTemplate
{
    /// <summary>
    /// Shared by the drop-down button and the entry under it, so that their edges line up.
    /// </summary>
    private const float ListWidth = 440;

    /// <summary>
    /// Rows are 210 apart and 186 high, which leaves 24 between them. The entry DropdownOn starts
    /// hidden, 140 below its button. The label's right inset of 100 clears the arrow, which reaches
    /// 98 in from the edge. The Debug row is centred 100 below the dialog's lower edge, outside its
    /// frame.
    /// </summary>
    public static Node Build()
    {
        var panel = new UISettingPanel();
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog("1176", height: 1460).With(
                Drawing("Pictures/jukebox", 380).At(Anchor.Top, 0, -340).Moving(Motions.Pulse(0.015f)),
                Line("music", "1177", -660).With(
                    Switch("BtnRedMusic", isOn: false).Bind(out panel.BtnRedMusic),
                    Switch("BtnGreenMusic", isOn: true).Bind(out panel.BtnGreenMusic)),
                Line("speaker", "1178", -870).With(
                    Switch("BtnRedSound", isOn: false).Bind(out panel.BtnRedSound),
                    Switch("BtnGreenSound", isOn: true).Bind(out panel.BtnGreenSound)),
                Group("BtnPrivacyPolicy").Sized(440, 100).At(Anchor.Bottom, -280, 160).Clickable()
                    .Has(new LinkButton()).Bind(out panel.BtnPrivacyPolicy)
                    .With(Localized("Text", Plain(52, Tone.Blue.Lip), Phrases.PrivacyPolicy).Stretch()),
                Line("globe", "1179", -1080).With(
                    Button("DropdownOn", Tone.Violet, ListWidth, 130).At(Anchor.Right, -250, -140).Hidden().Bind(out panel.DropdownOn).With(
                        Text("TextDropdownOn", Loud(60)).OnFace().Bind(out panel.TextDropdownOn)),
                    Button("BtnDropdown", Tone.Blue, ListWidth, 130).At(Anchor.Right, -250, 0).Bind(out panel.BtnDropdown).With(
                        Text("Label", Loud(60)).Stretch(left: 24, right: 100, bottom: 14),
                        Icon("arrow-up", 60).Turned(z: 180).At(Anchor.Right, -68, 6))),
                Row("Debug").Sized(DialogWidth, 130).At(Anchor.Bottom, 0, -100).Bind(out panel.Debug).With(
                    DeveloperButton("BtnCoin", "coin").Bind(out panel.BtnCoin),
                    DeveloperButton("BtnGem", "gem").Bind(out panel.BtnGem),
                    DeveloperButton("BtnLevel", "star").Bind(out panel.BtnLevel),
                    DeveloperButton("BtnFullLevel", "trophy").Bind(out panel.BtnFullLevel),
                    DeveloperButton("BtnClear", "close").Bind(out panel.BtnClear)),
                CloseButton().Bind(out panel.BtnClose)));
    }

    /// <summary>
    /// The icon's name also names the row. Controls that callers add go on the right, beyond the
    /// name, which ends at 590 of 1080.
    /// </summary>
    private static RectNode Line(string icon, string nameId, float y) => Plate(icon, Lilac).Sized(1080, 186).At(Anchor.Top, 0, y).With(
        Icon(icon, 124).At(Anchor.Left, 104, 0),
        Localized("Name", Plain(70).Left(), nameId).Sized(390, 90).At(Anchor.Left, 395, 0));

    /// <summary>
    /// Both states are placed at the same spot, so one hides the other if both are visible. The
    /// knob and the icon swap sides: on puts the knob at 78 and the tick at -62, off mirrors them.
    /// </summary>
    private static RectNode Switch(string name, bool isOn) =>
        Card(name, isOn ? Tone.Green.Bottom : Tone.Pink.Lip, 60).Sized(280, 120).At(Anchor.Right, -170, 0).Clickable().With(
            Icon(isOn ? "tick" : "close", 72).At(isOn ? -62 : 62, 0),
            Picture("Knob", Shapes.RoundButton(isOn ? Tone.Yellow : Tone.Grey)).Sized(136, 136).At(isOn ? 78 : -78, 0));

    private static RectNode DeveloperButton(string name, string icon) => Button(name, Tone.Grey, 160, 130).With(Icon(icon, 80).At(0, 7));
}
