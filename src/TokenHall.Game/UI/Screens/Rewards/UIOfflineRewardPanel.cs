/*
 * Prices the time the player was away and pays the takings when the panel closes. OnOpen caps the
 * absence, records it as a debt, gets coins and experience from CardManager and registers a plain
 * payment with PayOnClose. The buttons go through CloseAndGetCoin, which pays with a multiplier,
 * closes the panel and then runs a follow-up such as the sign-in screen. OnOpen sets m_gotCoin,
 * m_gotExp and seconds, and payments and reports read them later, so it must have run before
 * anything is paid.
 */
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

    /// <summary>
    /// The numbers are cast to int and sent with the tracking event, so renumbering a member
    /// changes what is reported.
    /// </summary>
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
        // MinValue would give an absence of centuries, which the cap below would turn into full
        // takings. Returning here leaves no debt and no PayOnClose registered.
        if (GameGate.PreviousLeaveDate == DateTime.MinValue)
        {
            CloseSelf();
            return;
        }

        // Takings offered in a run that ended without a claim are still due.
        var away = Player.Debts.OfflineSeconds + App.Time.Since(GameGate.PreviousLeaveDate).TotalSeconds;
        // The limit is in minutes: at 120, an absence of 10,000 seconds counts as 7,200. The cast
        // drops fractions of a second.
        seconds = (int)Math.Min(away, Player.OffLineTimeMins * 60);
        Player.Debts.OweOffline(seconds);
        var counted = TimeSpan.FromSeconds(seconds);
        TextOffLineTime.Text = Localization.Format("1128", counted.Hours, counted.Minutes, counted.Seconds);
        m_gotCoin = CardManager.instance.GetOfflineRewardByTime(seconds);
        m_gotExp = CardManager.instance.GetOfflineExpByTime(seconds);
        TextGetCoin.Text = UnitConversion.StringDisplay(m_gotCoin.GetValue());
        Track(Report.Shown);
        // This shows whether the gems suffice at opening; ClaimForGems tests the balance again at
        // the click.
        BtnGet.Image.Sprite = UIAtlas.BuyButton(Player.Gem >= DoublingPrice);
        PayOnClose(() => Pay(1, Report.Claimed));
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
            CloseAndGetCoin(2, Report.Doubled, then: OpenSignInPanel, gemPrice: DoublingPrice);
        }
    }

    /// <summary>
    /// If Settle returns false, there is no payment, close or follow-up. The follow-up comes after
    /// CloseSelf, so the next screen opens once this one has been told to close.
    /// </summary>
    private void CloseAndGetCoin(int mul, Report report, Action then, float gemPrice = 0)
    {
        if (Settle())
        {
            Pay(mul, report, gemPrice);
            CloseSelf();
            then();
        }
    }

    /// <summary>The takings, and the gems of a doubled claim, are paid in one write, and reported in the order of a claim.</summary>
    private void Pay(int mul, Report report, float gemPrice = 0)
    {
        // The multiplier touches the coins alone: with mul 3, takings of 500 become 1,500 while
        // the experience is passed on as it is.
        Player.Debts.PayOffline(m_gotCoin * BigDecimal.From(mul), m_gotExp, gemPrice, reportClaim: () => Track(report));
    }

    private void Track(Report report) => LumBrookHelper.Track(LumBrookHelper.LX_EVENT_OFFLINEREVENUE, (int)report, seconds);
}
