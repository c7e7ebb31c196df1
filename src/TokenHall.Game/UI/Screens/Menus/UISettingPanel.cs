/*
 * Lets the player switch music, sounds and language, and offers cheats in debug builds of the
 * game's settings. Each sound setting has two buttons, of which one is visible, and a click stores
 * the new state and then redraws both pairs. The language list offers just the language not in
 * use. No setting is kept here: ShowSwitches and FlushDropdown read the state from Voice and
 * Localization each time.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Menus;

public sealed class UISettingPanelData : UIPanelData;

/// <summary>Music, sounds, language and the privacy policy.</summary>
public sealed class UISettingPanel : UIPanel<UISettingPanelData>
{
    public const string NAME = nameof(UISettingPanel);

    private const string EnglishName = "English";
    private const string ChineseName = "简体中文";
    /// <summary>
    /// Kept as text because the amount is far too large for an int.
    /// </summary>
    private const string DebugCoins = "10000000000000000";
    private const int DebugGems = 10000;
    private const int DebugExperience = 1000000;
    private const int DebugLevel = 59;

    public RawImage Mask = null!;
    public Button BtnClose = null!;
    public Button BtnRedMusic = null!;
    public Button BtnGreenMusic = null!;
    public Button BtnRedSound = null!;
    public Button BtnGreenSound = null!;
    public Button DropdownOn = null!;
    public Label TextDropdownOn = null!;
    public Button BtnDropdown = null!;
    public Node Debug = null!;
    public Button BtnCoin = null!;
    public Button BtnGem = null!;
    public Button BtnLevel = null!;
    public Button BtnClear = null!;
    public Button BtnFullLevel = null!;
    public Button BtnPrivacyPolicy = null!;

    private static bool IsEnglish => Localization.GetCurrentLangageType() == Localization.LanguageType.English;

    /// <summary>
    /// Hides the developer area outside debug mode; RegisterUIEvent also leaves its buttons unbound
    /// then.
    /// </summary>
    protected override void OnInit(IUIData? uiData) => Debug.IsActive = GameGate.isDebug;

    protected override void RegisterUIEvent()
    {
        // Music needs a second argument, so it is wrapped; SetVoice fits the switch as it stands.
        BindSwitch(BtnRedMusic, BtnGreenMusic, isOn => Voice.SetMusic(isOn, true));
        BindSwitch(BtnRedSound, BtnGreenSound, Voice.SetVoice);
        // Each click flips the list between open and closed.
        BtnDropdown.Clicked += () => DropdownOn.Node.IsActive = !DropdownOn.Node.IsActive;
        DropdownOn.Clicked += SwitchLanguage;
        BtnPrivacyPolicy.Clicked += () => ZephUtils.OpenURL(App.Settings["PrivacyPolicyUrl"], openInApp: true);
        BtnClose.Clicked += CloseSelf;
        if (GameGate.isDebug)
        {
            BindDeveloperButtons(UserDataManager.instance);
        }
    }

    protected override void OnOpen(IUIData? uiData)
    {
        FlushDropdown();
        ShowSwitches();
        BtnPrivacyPolicy.Node.IsActive = true;
    }

    /// <summary>
    /// The button seen while the setting is off turns it on, and the other way round. Handlers run
    /// in the order they are added, so set must come before ShowSwitches, or the buttons would show
    /// the old state.
    /// </summary>
    private void BindSwitch(Button whileOff, Button whileOn, Action<bool> set)
    {
        whileOff.Clicked += () => set(true);
        whileOn.Clicked += () => set(false);
        whileOff.Clicked += ShowSwitches;
        whileOn.Clicked += ShowSwitches;
    }

    private void BindDeveloperButtons(UserDataManager player)
    {
        BtnCoin.Clicked += () => CoinManager.instance.AddCoin(DebugCoins);
        BtnGem.Clicked += () => player.Gem += DebugGems;
        BtnLevel.Clicked += () => player.AddExp(DebugExperience);
        BtnClear.Clicked += player.ClearData;
        BtnFullLevel.Clicked += () =>
        {
            player.AddExp(DebugExperience);
            // Capped at the city's top level: where that is 40 the player gets 40, and where it is
            // 80 the player gets 59.
            player.Level = Math.Min(DebugLevel, player.CurMissionConfig.level_max);
        };
    }

    private void ShowSwitches()
    {
        (BtnRedMusic.Node.IsActive, BtnGreenMusic.Node.IsActive) = (!Voice.GetMusic(), Voice.GetMusic());
        (BtnRedSound.Node.IsActive, BtnGreenSound.Node.IsActive) = (!Voice.GetVoice(), Voice.GetVoice());
    }

    private void SwitchLanguage()
    {
        // The list is closed first, as its single entry is about to change.
        DropdownOn.Node.IsActive = false;
        Localization.SwitchLanguage(IsEnglish ? Localization.ChineseCode : Localization.EnglishCode);
        // After the switch IsEnglish gives the other answer, so the two names trade places.
        FlushDropdown();
    }

    /// <summary>
    /// The button carries the name of the language in use and the list entry the other one. Both
    /// names are constants, so each reads the same in either language.
    /// </summary>
    private void FlushDropdown() =>
        (BtnDropdown.Node.Get<Label>("Label").Text, TextDropdownOn.Text) = IsEnglish
            ? (EnglishName, ChineseName)
            : (ChineseName, EnglishName);
}
