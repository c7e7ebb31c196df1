using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Management;

namespace TokenHall.Game.UI.Screens.Rewards;

public sealed class UIOfflineRewardPanelData : UIPanelData;

/// <summary>Greets a returning player with what the arcade earned meanwhile: as it is, doubled for gems or tripled for a video.</summary>
public sealed class UIOfflineRewardPanel : UIPanel<UIOfflineRewardPanelData>
{
    public const string NAME = nameof(UIOfflineRewardPanel);
    public const int DoublingPrice = 20;

    public RawImage Mask = null!;
    public Button BtnClose = null!;
    public Label TextMyCoin = null!;
    public Button BtnGet = null!;
    public Label TextGetCoin = null!;
    public Button BtnGetAD = null!;
    public Label TextOffLineTime = null!;
    public Label TextMaxTime = null!;
    public Button BtnGetManager = null!;

    private BigDecimal m_gotCoin = BigDecimal.Zero;
    private float m_gotExp;
    private int seconds;

    private enum Report
    {
        Shown = 0,
        Claimed = 1,
        VideoPressed = 2,
        Tripled = 3,
        Doubled = 4,
    }

    private static UserDataManager Player => UserDataManager.instance;

    protected override void RegisterUIEvent()
    {
        BtnClose.Clicked += () => CloseAndGetCoin(1, Report.Claimed, then: OpenSignInPanel);
        BtnGetManager.Clicked += () => CloseAndGetCoin(1, Report.Claimed, then: () => UIMgr.OpenPanel<UIGetManager>());
        BtnGet.Clicked += ClaimForGems;
        BtnGetAD.Clicked += () =>
        {
            Track(Report.VideoPressed);
            AdsManager.ShowVideoFor(ERewardVideoType.GetAdsRewardInOffline, () =>
                CloseAndGetCoin(3, Report.Tripled, then: OpenSignInPanel));
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TextMyCoin.Text = UnitConversion.StringDisplay(Player.TotalCoin.GetValue());
        BtnGetManager.Node.IsActive = !Player.IsHireManager;
        TextMaxTime.Text = UIGetManager.OfflineLimit("1129");
        if (GameGate.PreviousLeaveDate == DateTime.MinValue)
        {
            CloseSelf();
            return;
        }

        // Takings offered in a run that ended without a claim are still due, and the start-up's save is about to store them.
        var away = Player.Owed.offlineSeconds + App.Time.Since(GameGate.PreviousLeaveDate).TotalSeconds;
        seconds = Player.Owed.offlineSeconds = (int)Math.Min(away, Player.OffLineTimeMins * 60);
        var counted = TimeSpan.FromSeconds(seconds);
        TextOffLineTime.Text = Localization.Format("1128", counted.Hours, counted.Minutes, counted.Seconds);
        m_gotCoin = CardManager.instance.GetOfflineRewardByTime(seconds);
        m_gotExp = CardManager.instance.GetOfflineExpByTime(seconds);
        TextGetCoin.Text = UnitConversion.StringDisplay(m_gotCoin.GetValue());
        Track(Report.Shown);
        BtnGet.Image.Sprite = UIAtlas.BuyButton(Player.Gem >= DoublingPrice);
        Owe(() => Pay(1, Report.Claimed));
    }

    protected override void OnClose() => AdsManager.ShowInterstitialAds(EInserType.FromBack);

    private static void OpenSignInPanel()
    {
        if (Player.IsOpenSignIn && !Player.IsToday(Player.LastSignInDate))
        {
            UIMgr.OpenPanel<UISignInPanel>();
        }
    }

    private void ClaimForGems()
    {
        if (Player.Gem >= DoublingPrice)
        {
            CloseAndGetCoin(2, Report.Doubled, then: () =>
            {
                OpenSignInPanel();
                GemLedger.Spend(DoublingPrice, GemUse.OfflineRevenue);
            });
        }
    }

    private void CloseAndGetCoin(int mul, Report report, Action then)
    {
        if (Settle())
        {
            Pay(mul, report);
            CloseSelf();
            then();
        }
    }

    private void Pay(int mul, Report report)
    {
        Player.Owed.offlineSeconds = 0;
        Player.AddExp(m_gotExp);
        CoinManager.instance.AddCoin(m_gotCoin * BigDecimal.From(mul));
        Track(report);
    }

    private void Track(Report report) => LumBrookHelper.Track(LumBrookHelper.LX_EVENT_OFFLINEREVENUE, (int)report, seconds);
}
