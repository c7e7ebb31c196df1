using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Management;

public sealed class UIGetManagerData : UIPanelData;

/// <summary>Hires the secretary and raises her level, each of which lets the arcade earn for longer while the game is closed.</summary>
public sealed class UIGetManager : UIPanel<UIGetManagerData>
{
    public const string NAME = nameof(UIGetManager);

    public Label TextTime = null!;
    public Button BtnBuy = null!;
    public Label TextNeedGem = null!;
    public Button BtnClose = null!;
    public Label TextLv = null!;

    private static UserDataManager Player => UserDataManager.instance;

    private static float maxLevel => GlobalTemplate.Require("upgrade_max_level").goobal_num;

    private static bool isMaxLv => Player.HireManagerLv >= maxLevel;

    private static float needGem =>
        isMaxLv ? 0 : SecretaryLevelTemplate.Require(Player.IsHireManager ? (int)Player.HireManagerLv + 1 : 0).carriernum_gem;

    private static bool isEnoughToBuy => needGem <= Player.Gem;

    /// <summary>The longest time away that counts, in a text that takes hours and minutes.</summary>
    internal static string OfflineLimit(string textId) =>
        Localization.Format(textId, (int)(Player.OffLineTimeMins / 60), Player.OffLineTimeMins % 60);

    protected override void RegisterUIEvent()
    {
        BtnBuy.Clicked += Buy;
        BtnClose.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TextNeedGem.Text = isMaxLv ? "MAX" : needGem.ToText();
        BtnBuy.Node.IsActive = true;
        BtnBuy.Node.Get<LocalizationText>("Text").ShowKey(Player.IsHireManager ? 1105 : 1133);
        FlushBtn();
    }

    private void FlushBtn()
    {
        BtnBuy.Image.Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.Game, isEnoughToBuy && !isMaxLv ? "button_yellow" : "button_yellowhui");
        TextLv.Text = Player.HireManagerLv > 0 ? "LV." + Player.HireManagerLv.ToText() : "";
        TextTime.Text = OfflineLimit("1137");
    }

    private void Buy()
    {
        if (!isEnoughToBuy || isMaxLv)
        {
            return;
        }

        Common.PlaySoundEffect(SoundKeys.Upgrade);

        // The gems go last: taking them saves, and the record must not hold the price without what it bought.
        var price = needGem;
        Player.HireManagerLv++;
        Player.IsHireManager = true;
        GemLedger.Spend(price, GemUse.Secretary);
        OnOpen(null);
    }
}
