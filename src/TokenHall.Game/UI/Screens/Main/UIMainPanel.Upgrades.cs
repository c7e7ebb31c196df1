/*
 * Sells the three main upgrades for coins and offers free ones for watching a video. Each
 * UpgradeLine ties together a line's buttons, labels, level and purchase count; buying and free
 * upgrades both raise its event and then call FlushData to redraw. One shortcut button serves two
 * offers, a single upgrade when coins are short and three after repeated purchases, told apart by
 * its text. _lines must be filled from CreateLines before anything is bound or refreshed.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Services.Ads;

namespace TokenHall.Game.UI.Screens.Main;

public sealed partial class UIMainPanel
{
    private const int shortcutNeedNum = 5;
    /// <summary>
    /// A roll from 0 upwards is always above -1, so with this value the roll never holds an offer
    /// back.
    /// </summary>
    private const int shortcutRate = -1;
    private const string ShowStringForAd = "升级";
    /// <summary>
    /// ShowStringForAd_3 spells out the same number, so the two must change together.
    /// </summary>
    private const int LongShortcut = 3;
    private const int LastLevelWithoutShortcuts = 2;

    public Button BtnAddQuantity = null!;
    public Label TextAddQuantity = null!;
    public Label TextAddQuantityNeedCoin = null!;
    public Button BtnAd_AddQuantity = null!;
    public Button BtnIncreaseIncome = null!;
    public Label TextIncreaseIncome = null!;
    public Label TextIncreaseIncomeNeedCoin = null!;
    public Button BtnAd_IncreaseIncome = null!;
    public Button BtnIncreaseSpeed = null!;
    public Label TextIncreaseSpeed = null!;
    public Label TextIncreaseSpeedNeedCoin = null!;
    public Button BtnAd_IncreaseSpeed = null!;

    /// <summary>
    /// The order matters: the IsLvMax methods read carrier number, income and speed at indexes 0, 1
    /// and 2, as CreateLines lists them.
    /// </summary>
    private UpgradeLine[] _lines = [];

    /// <summary>
    /// More than a caption: UseShortcut and OfferSingleUpgrade compare the button's text with this
    /// to tell which offer is showing.
    /// </summary>
    public static string ShowStringForAd_1 => ShowStringForAd + "1次";

    public static string ShowStringForAd_3 => ShowStringForAd + "3次";

    public bool IsLvMax_CarrierNum() => _lines[0].IsAtMax;

    public bool IsLvMax_Income() => _lines[1].IsAtMax;

    public bool IsLvMax_Speed() => _lines[2].IsAtMax;

    public void FlushData()
    {
        foreach (var line in _lines)
        {
            // No price is asked for at the top level; null then stands for "MAX" and counts as not
            // affordable.
            var price = line.IsAtMax ? null : CoinManager.instance.GetNeedCoin(line.Kind);
            var isAffordable = price is not null && CoinManager.instance.CanAfford(price);
            ShowLevel(line);
            line.PriceText.Text = price is null ? "MAX" : UnitConversion.StringDisplay(price.GetValue());
            line.Buy.Node.Child("NeedCoin/RawImage").IsActive = isAffordable;
            if (Player.IsOpenSoManyAds())
            {
                OfferSingleUpgrade(line, isNeeded: !isAffordable && !line.IsAtMax);
            }
        }
    }

    public void ShowAdBtnToFastUp(Button adBtn, int levelUpNum)
    {
        if (Array.Find(_lines, line => line.Shortcut == adBtn) is not { } line)
        {
            Log.Error("超出使用范围");
            return;
        }

        var isTooEarly = Player.CurMissionId == 1 && Player.Level <= LastLevelWithoutShortcuts;
        // A single offer does not replace one already showing, so a three-upgrade offer survives
        // the refreshes of FlushData. A three-upgrade offer does replace a single one.
        if (!isTooEarly && !(levelUpNum == 1 && adBtn.Node.IsActive))
        {
            adBtn.Node.IsActive = true;
            line.ShortcutText.Text = levelUpNum == 1 ? ShowStringForAd_1 : ShowStringForAd_3;
        }
    }

    private static void ShowLevel(UpgradeLine line) => line.LevelText.Text = Localization.Format("1104", line.Level());

    /// <summary>
    /// Levels and counts are read through lambdas, so a line gives Player's current values and not
    /// those from its creation. CountPurchase returns the count after adding one.
    /// </summary>
    private UpgradeLine[] CreateLines() =>
    [
        new(BtnAddQuantity, TextAddQuantity, TextAddQuantityNeedCoin, BtnAd_AddQuantity, UseCoinType.main_carrierNum,
            EventUtil.onClickMainBtn_AddQuantity, ShortcutSpacing: 0.2f, () => Player.Main_carrierNum_lv,
            () => ++Player.Num_Levelup_ForAd_AddQuantity, () => Player.Num_Levelup_ForAd_AddQuantity = 0),
        new(BtnIncreaseIncome, TextIncreaseIncome, TextIncreaseIncomeNeedCoin, BtnAd_IncreaseIncome, UseCoinType.main_income,
            EventUtil.onClickMainBtn_IncreaseIncome, ShortcutSpacing: 0.1f, () => Player.Main_income_lv,
            () => ++Player.Num_Levelup_ForAd_IncreaseIncome, () => Player.Num_Levelup_ForAd_IncreaseIncome = 0),
        new(BtnIncreaseSpeed, TextIncreaseSpeed, TextIncreaseSpeedNeedCoin, BtnAd_IncreaseSpeed, UseCoinType.main_speed,
            EventUtil.onClickMainBtn_IncreaseSpeed, ShortcutSpacing: 0.1f, () => Player.Main_speed_lv,
            () => ++Player.Num_Levelup_ForAd_IncreaseSpeed, () => Player.Num_Levelup_ForAd_IncreaseSpeed = 0),
    ];

    private void InitMainBtnAds() => Array.ForEach(_lines, line => line.Shortcut.Node.IsActive = false);

    private void BindUpgrades()
    {
        foreach (var line in _lines)
        {
            line.Buy.Clicked += () => Buy(line);
            line.Shortcut.Clicked += () => UseShortcut(line);
        }
    }

    private void OnCoinChanged() => FlushData();

    private void Buy(UpgradeLine line)
    {
        if (line.IsAtMax || !CoinManager.instance.IsEnoughToBuy(line.Kind))
        {
            return;
        }

        // The event comes before FlushData so that the redraw shows the raised level and its new
        // price.
        EventMgr.Notify(line.EventId);
        var purchases = line.CountPurchase();
        FlushData();
        // The fifth purchase is the first to qualify. All three upgrades must fit below the limit:
        // with a maximum of 50, level 47 still gets the offer and 48 does not.
        if (Player.IsOpenSoManyAds() && purchases >= shortcutNeedNum && App.Random.Range(0, 100) > shortcutRate
            && line.Level() + LongShortcut <= Player.GetMain_lv_max())
        {
            ShowAdBtnToFastUp(line.Shortcut, LongShortcut);
        }
    }

    private void OfferSingleUpgrade(UpgradeLine line, bool isNeeded)
    {
        if (isNeeded)
        {
            ShowAdBtnToFastUp(line.Shortcut, 1);
        }
        else if (line.ShortcutText.Text == ShowStringForAd_1)
        {
            line.Shortcut.Node.IsActive = false;
        }
    }

    private void UseShortcut(UpgradeLine line)
    {
        // Read once at the click, so the reward matches the offer pressed even if the text changes
        // before the callback.
        var isSingle = line.ShortcutText.Text == ShowStringForAd_1;
        var placement = isSingle ? ERewardVideoType.GetAdsRewardInMainNotEnoughMoney : ERewardVideoType.GetAdsRewardInMainShortcut;
        AdsManager.ShowVideoFor(placement, () => GrantShortcut(line, isSingle ? 1 : LongShortcut));
        if (!isSingle)
        {
            // The count restarts with the click, not in the reward callback, so the next long
            // offer needs five more purchases.
            line.ResetPurchases();
        }
    }

    private void GrantShortcut(UpgradeLine line, int upgrades)
    {
        // Hidden before the upgrade, because the FlushData that follows may show a new single
        // offer, which hiding afterwards would remove.
        line.Shortcut.Node.IsActive = false;
        UpgradeForFree(line);
        for (var later = 1; later < upgrades; later++)
        {
            // With a spacing of 0.2, three upgrades come at 0, 0.2 and 0.4 seconds.
            Timer.DelayCallBack(later * line.ShortcutSpacing, _ => UpgradeForFree(line));
        }
    }

    private void UpgradeForFree(UpgradeLine line)
    {
        // Checked for each upgrade, since purchases made between delayed ones can reach the limit
        // first.
        if (!line.IsAtMax)
        {
            EventMgr.Notify(line.EventId);
            FlushData();
        }
    }

    /// <summary>One of the three main upgrades. The world raises the level when it hears the line's event.</summary>
    private sealed record UpgradeLine(
        Button Buy,
        Label LevelText,
        Label PriceText,
        Button Shortcut,
        UseCoinType Kind,
        int EventId,
        float ShortcutSpacing,
        Func<int> Level,
        Func<int> CountPurchase,
        Action ResetPurchases)
    {
        public bool IsAtMax => Level() >= Player.GetMain_lv_max();

        public Label ShortcutText => Shortcut.Node.Get<Label>("Text");
    }
}
