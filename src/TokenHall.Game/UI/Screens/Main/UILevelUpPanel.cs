/*
 * Shows the coin reward of a new level and pays it plain or, after a rewarded video, doubled.
 * OnInit holds back the plain button, and OnOpen loads the level's row, which the texts, the
 * payment and OnClose all read. Both claims go through Settle and then Pay, while PayOnClose is
 * given a plain payment for a panel that closes without a claim.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Main;

public sealed class UILevelUpPanelData : UIPanelData
{
    /// <summary>The key of the new level's row.</summary>
    public string levelKey = "";
}

/// <summary>Congratulates the player on a new level. Claiming its coins is what completes the level-up.</summary>
public sealed class UILevelUpPanel : UIPanel<UILevelUpPanelData>
{
    public const string NAME = nameof(UILevelUpPanel);

    /// <summary>
    /// Used for both the promised and the paid amount, so they agree: a reward of 50 shows "+50"
    /// and "+100", and the doubled claim pays 100.
    /// </summary>
    private const int mulAD = 2;
    /// <summary>
    /// The name lets OnClose destroy the timer that OnInit started.
    /// </summary>
    private const string PlainClaimTimer = "closeBtnLevelUp";
    private const float PlainClaimDelay = 1;
    private const int FirstSkillLevel = 2;
    private const float FirstSkillDelay = 0.1f;

    /// <summary>The big number on the star.</summary>
    private const string LevelBadge = OffsetName + "/Prize/Star/Level";

    public Label TextLevel = null!;
    public Label TextAdd = null!;
    public Button BtnGetAD = null!;
    public Label TextAddAD = null!;
    public Label text = null!;
    public Button BtnGet = null!;

    private MissionLevelTemplate levelConfig = null!;

    /// <summary>
    /// Track sends these numbers as they are, so changing one changes what is reported.
    /// </summary>
    private enum Report
    {
        PlainClaim = 1,
        VideoPressed = 2,
        DoubledClaim = 3,
    }

    protected override void OnInit(IUIData? uiData)
    {
        DuokanGuanggao(BtnGet);
        Common.PlaySoundEffect(SoundKeys.LevelUp);
    }

    protected override void RegisterUIEvent()
    {
        BtnGet.Clicked += () =>
        {
            AddCoinAndClose(isAd: false);
            Track(Report.PlainClaim);
        };
        BtnGetAD.Clicked += () =>
        {
            // The press is reported before the video is requested, so it counts even if no reward
            // follows. DoubledClaim is reported only from the reward callback.
            Track(Report.VideoPressed);
            AdsManager.ShowVideoFor(ERewardVideoType.GetAdsRewardInLevelUp, ClaimDoubled);
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        levelConfig = MissionLevelTemplate.Require(mData.levelKey);
        Node.Get<Label>(LevelBadge).Text = levelConfig.level.ToText();
        TextLevel.Text = Localization.Format("1107", levelConfig.level);
        TextAdd.Text = "+" + UnitConversion.StringDisplay(levelConfig.levelreward.ToText());
        TextAddAD.Text = "+" + UnitConversion.StringDisplay((levelConfig.levelreward * mulAD).ToText());
        PayOnClose(() => Pay(factor: 1));
    }

    protected override void OnClose()
    {
        // If the panel closes within its first second, the timer would still be waiting to switch
        // on a button of a closed panel.
        Timer.DestroyTimer(PlainClaimTimer);
        AdsManager.ShowInterstitialAds(EInserType.LevelUp);
        // UIMainPanel.CreateNewSkill raises guide step 4 only while no level-up panel is found, so
        // the event follows 0.1 seconds after this close.
        if (levelConfig.level == FirstSkillLevel)
        {
            Timer.DelayCallBack(FirstSkillDelay, _ => EventMgr.Notify(EventUtil.onCreateNewSkill));
        }
    }

    /// <summary>For its first second the screen offers only the video.</summary>
    private static void DuokanGuanggao(Button plainClaim)
    {
        plainClaim.Node.IsActive = false;
        Timer.AddTimer(PlainClaimDelay, false, 1, PlainClaimTimer, _ => plainClaim.Node.IsActive = true);
    }

    private static void Track(Report report) =>
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_LEVELUP, UserDataManager.instance.CumulativeTime, (int)report);

    private void ClaimDoubled()
    {
        AddCoinAndClose(isAd: true);
        Track(Report.DoubledClaim);
    }

    private void AddCoinAndClose(bool isAd)
    {
        // Settle decides whether this claim may still pay. When it returns false, nothing is paid
        // and the panel is not closed from here.
        if (Settle())
        {
            Pay(isAd ? mulAD : 1);
        }
    }

    private void Pay(int factor)
    {
        // The reward is paid before the panel closes, and AfterLevelUp runs last, once the coins
        // are paid and the close has been requested.
        UserDataManager.instance.Debts.PayLevelUp(BigDecimal.From(levelConfig.levelreward * factor));
        CloseSelf();
        EventMgr.Notify(EventUtil.onShowMoneyVFX, MoneyType.Coins, 0);
        UserDataManager.instance.AfterLevelUp();
    }
}
