/*
 * Shows the week's gem rewards and pays the current day's when a button closes the panel. OnInit
 * reads the sign-in state, fills the slots, looks up the prize and starts a named timer that
 * reveals the close button after a second. The buttons lead to CloseAndGet, with a factor of one,
 * or of two after a video; it asks Player again whether today is claimed instead of relying on
 * isGot. The timer is destroyed on closing, or on destruction if the panel was not closed.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;

namespace TokenHall.Game.UI.Screens.Rewards;

public sealed class UISignInPanelData : UIPanelData;

/// <summary>A calendar of seven days of gems, one claim to a calendar day.</summary>
public sealed class UISignInPanel : UIPanel<UISignInPanelData>
{
    public const string NAME = nameof(UISignInPanel);
    public const int Days = 7;

    private const string CloseButtonTimer = "closeBtnSignIn";
    private const float CloseButtonDelay = 1;
    private const int FirstDayTextId = 1167;

    public RawImage Mask = null!;
    public Button BtnGet = null!;
    public Node Group = null!;
    public Button BtnClose = null!;
    public Button BtnGetAd = null!;

    private bool isGot;
    private int curNum;
    private int getNum;

    private enum Report
    {
        Shown = 0,
        Claimed = 1,
        VideoPressed = 2,
        Doubled = 3,
    }

    private static UserDataManager Player => UserDataManager.instance;

    protected override void OnInit(IUIData? uiData)
    {
        // With the guide open the panel closes at once, before the slots, the prize or the timer
        // are set up.
        if (UIMgr.GetPanel<UIGameGuidePanel>() is not null)
        {
            CloseSelf();
            return;
        }

        (isGot, curNum) = (Player.IsToday(Player.LastSignInDate), Player.SignInNum);
        for (var i = 0; i < Group.Children.Count; i++)
        {
            InitChild(Group.Children[i], i);
        }

        // Table keys start at 1 while curNum starts at 0: curNum 2 takes the prize of row 3.
        getNum = DailyTemplate.Require(curNum + 1).ItemNum;
        BtnClose.Node.IsActive = false;
        Timer.AddTimer(CloseButtonDelay, false, 1, CloseButtonTimer, _ => BtnClose.Node.IsActive = true);
        if (!isGot)
        {
            Track(Report.Shown);
        }
    }

    protected override void RegisterUIEvent()
    {
        BtnGet.Clicked += () => CloseAndGet(1);
        BtnClose.Clicked += () => CloseAndGet(1);
        BtnGetAd.Clicked += () =>
        {
            Track(Report.VideoPressed);
            AdsManager.ShowVideoFor(ERewardVideoType.GetAdsRewardInSignIn, () => CloseAndGet(2));
        };
    }

    protected override void OnOpen(IUIData? uiData) => BtnGet.Node.IsActive = BtnGetAd.Node.IsActive = !isGot;

    protected override void OnClose() => Timer.DestroyTimer(CloseButtonTimer);

    protected override void OnBeforeDestroy()
    {
        // After a close, a timer of that name belongs to the next calendar.
        if (!IsClosed)
        {
            Timer.DestroyTimer(CloseButtonTimer);
        }

        base.OnBeforeDestroy();
    }

    /// <summary>
    /// With isGot and curNum 3, current is (3 + 6) % 7 = 2: slots 0 and 1 show OK, slot 2 has its
    /// number and the mask, and later slots have just their number. Adding Days - 1 instead of
    /// subtracting 1 makes curNum 0 wrap to 6, the last day, and not to -1.
    /// </summary>
    private void InitChild(Node slot, int i)
    {
        // The day that was claimed today stays the current one.
        var current = isGot ? (curNum + Days - 1) % Days : curNum;
        slot.Get<Label>("Num").Text = "X" + DailyTemplate.Require(i + 1).ItemNum.ToText();
        slot.Get<LocalizationText>("Name").ShowKey(FirstDayTextId + i);
        slot.Child("OK").IsActive = i < current;
        slot.Child("Num").IsActive = i >= current;
        slot.Child("Bg/Bg_mask").IsActive = i == current;
    }

    private void CloseAndGet(int mul)
    {
        if (Player.IsToday(Player.LastSignInDate))
        {
            // When today is already claimed, the stored time moves to now, and no gems or report
            // follow.
            Player.LastSignInDate = App.Time.Now;
        }
        else
        {
            Player.Debts.SignIn(mul * getNum);
            Track(mul == 1 ? Report.Claimed : Report.Doubled);
        }

        EventMgr.Notify(EventUtil.onFlushSignInRed);
        CloseSelf();
    }

    /// <summary>
    /// curNum is the copy taken in OnInit, so a report sent after SignIn still names the day that
    /// was shown, counted from 1.
    /// </summary>
    private void Track(Report report) => LumBrookHelper.Track(LumBrookHelper.LX_EVENT_DAILYREWARD, (int)report, curNum + 1);
}
