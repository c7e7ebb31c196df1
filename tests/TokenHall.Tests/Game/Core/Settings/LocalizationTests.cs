/*
 * Checks which language texts appear in and when labels pick up a change. Localization follows the
 * player's stored choice, or the packaged language if there is none, while the reminders from
 * Common.GetString follow the packaged language alone.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Tests.Game.Core.Settings;

public sealed class LocalizationTests : RulesTest
{
    [Fact]
    public void TheChosenLanguageOutlastsARestart()
    {
        Assert.Equal("Breeze Town", Localization.Get("1001"));

        Localization.SwitchLanguage("ch");
        Restart();

        // Key 1006 shows what a missing text looks like: a fixed placeholder, not an empty string.
        Assert.Equal(("暖风镇", "请配置string-key"), (Localization.Get("1001"), Localization.Get("1006")));
    }

    /// <summary>
    /// Japanese falls back to English. The later switch to "en" leaves the Chinese reminder as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, "暖风镇", "朋友")]
    [InlineData(SystemLanguage.Japanese, "Breeze Town", "Hey mate!")]
    public void ThePackagedLanguageIsTheDefaultAndAloneDecidesTheReminders(SystemLanguage packaged, string town, string reminder)
    {
        App.Resources.Add(SettingAsset.ResourceName, () => new SettingAsset { Language = packaged });
        Assert.Equal(town, Localization.Get("1001"));

        Localization.SwitchLanguage("en");

        Assert.StartsWith(reminder, Common.GetString("thirdday"), StringComparison.Ordinal);
        Assert.Equal("", Common.GetString("never"));
    }

    [Fact]
    public void ALabelFollowsTheLanguageEvenWhenItWasHiddenAtTheSwitch()
    {
        var font = new UIFont { UseFont = new Font("Serif") };
        var node = App.Stage.Add(new RectNode("Title").Sized(600, 100));
        var label = node.Add(new LocalizationText { KeyString = "1001", CustomFont = font });

        Localization.SwitchLanguage("ch");
        Assert.Equal("暖风镇", Drawn());

        // A hidden label misses the switch, so it has to refresh when it becomes active again.
        node.IsActive = false;
        Localization.SwitchLanguage("en");
        node.IsActive = true;
        Assert.Equal(("Breeze Town", font.UseFont), (Drawn(), label.Font));

        // Reading a localised label refreshes it, which would hide a stale text.
        string Drawn()
        {
            label.IsOpenLocalize = false;
            var text = label.Text;
            label.IsOpenLocalize = true;
            return text;
        }
    }
}
