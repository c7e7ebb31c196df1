/*
 * Checks the settings panel: sound switches, language and privacy link. The constructor boots a
 * game and opens the panel, which each test then works by clicks. Results are read from the
 * labels, after a restart or from the messages sent over the bridge.
 */
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.UI.Screens.Menus;

namespace TokenHall.Tests.Game.UI.Screens.Menus;

public sealed class SettingsTests : ScreenTest
{
    private readonly UISettingPanel _screen;

    public SettingsTests()
    {
        Game.Boot(new() { Level = 6 });
        _screen = Open<UISettingPanel>(Main.BtnSetting);
    }

    [Fact]
    public void TheSwitchesSwapAndOutliveARestart()
    {
        // Music is switched once and sound twice, so after the restart music must show its red
        // button and sound its green one again.
        Game.Click(_screen.BtnGreenMusic);
        Game.Click(_screen.BtnGreenSound);
        Game.Click(_screen.BtnRedSound);
        Game.Restart();
        var screen = Open<UISettingPanel>(Main.BtnSetting);
        Assert.Equal((true, true, false),
            (TestGame.CanClick(screen.BtnRedMusic), TestGame.CanClick(screen.BtnGreenSound), screen.Debug.IsActive));
    }

    [Fact]
    public void SwitchingTheLanguageChangesEveryVisibleTextAtOnce()
    {
        Game.Click(_screen.BtnDropdown);
        Game.Click(_screen.DropdownOn);
        var shown = App.Stage.Root.AllBelow<Label>().Where(label => label.IsLive).Select(label => label.Layout.Text!);
        // Two Latin letters in a row count as a word left in English. Single letters pass, as in
        // an amount like 1.31k.
        Assert.All(shown, text => Assert.DoesNotMatch("[A-Za-z]{2}", text));
        Assert.Equal("简体中文", _screen.BtnDropdown.Node.Get<Label>("Label").Text);
    }

    [Fact]
    public void ThePrivacyLinkIsUnderlinedFromEndToEndInEitherLanguage()
    {
        var text = _screen.BtnPrivacyPolicy.Node.Get<Label>("Text");
        var widths = new List<float>();
        // The language is switched at the end of each pass, so the passes measure the first
        // language, the second and the first again.
        foreach (var _ in (int[])[1, 2, 3])
        {
            Game.RunFrames();
            var underline = text.Node.Get<Label>("Underline");
            // The underline is made of whole characters, so it can miss the text's width by up to
            // half of one.
            var underscore = underline.PreferredWidth / underline.Text.Length;
            Assert.InRange(underline.PreferredWidth, text.PreferredWidth - underscore / 2, text.PreferredWidth + underscore / 2);
            widths.Add(text.PreferredWidth);
            Game.Click(_screen.BtnDropdown);
            Game.Click(_screen.DropdownOn);
        }

        // Differing widths prove that the second pass measured a new text.
        Assert.NotEqual(widths[0], widths[1]);
    }

    [Fact]
    public void ThePrivacyLinkOpensTheConfiguredAddress()
    {
        // Set while the panel is already open, so the address has to be read at the click.
        Game.Settings["PrivacyPolicyUrl"] = "https://example.org/privacy";
        Game.Click(_screen.BtnPrivacyPolicy);
        Assert.Equal("https://example.org/privacy|||1", Assert.Single(Game.Bridge.Sent(ZephUtils.ACTION_VOID_OPENURL)));
    }
}
