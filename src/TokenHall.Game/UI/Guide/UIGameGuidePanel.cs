using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Tweens;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Game.UI.Guide;

public sealed class UIGameGuidePanelData : UIPanelData
{
    public const float LowFrame = -164;
    public const float HighFrame = 618;

    /// <summary>Absent for a step that only talks.</summary>
    public Image? targetBtn;

    public int guideKey;
    public bool isShowNextBtn;
    public float frameY = LowFrame;
    public bool isShowFrame = true;

    /// <summary>A follow-up step reports no start of its own.</summary>
    public bool isSubsequentStep;
}

/// <summary>One step of the tutorial: everything is dark but one button, at which an arrow points.</summary>
public sealed class UIGameGuidePanel : UIPanel<UIGameGuidePanelData>, IUpdatable
{
    public const string NAME = nameof(UIGameGuidePanel);

    private const int FirstHintId = 3000;
    private const float FirstMachineArrowLift = 0.5f;
    private const float ArrowBob = 50;
    private const float ArrowBobSeconds = 0.5f;

    private static readonly string[] ScreensInTheWay =
        [UIOfflineRewardPanel.NAME, UISignInPanel.NAME, UISettingPanel.NAME, UIGetManager.NAME, UIWelfarePanel.NAME];

    public Image Mask = null!;
    public RectNode Frame = null!;
    public Label LocalTextInfo = null!;
    public Button BtnNext = null!;
    public RectNode Arrow = null!;

    private RectGuideCtrl guideCtrl = null!;
    private int curGuideKey;

    private bool PausesGame => curGuideKey is Tutorial.Welcome or Tutorial.FirstMachine;

    /// <summary>A step whose button can't be clicked would block the game for good, so it ends by itself.</summary>
    public void Update()
    {
        if (guideCtrl.Target is { } target && (!target.Node.IsActiveOnStage || IsBuried(target)))
        {
            CloseSelf();
        }
    }

    protected override void OnInit(IUIData? uiData)
    {
        guideCtrl = Mask.Node.Get<RectGuideCtrl>();
        guideCtrl.Target = mData.targetBtn;
        curGuideKey = mData.guideKey;
        if (PausesGame)
        {
            App.Time.Scale = Tutorial.PausedTimeScale;
        }

        if (!mData.isSubsequentStep)
        {
            Tutorial.ReportStart(curGuideKey);
        }

        UserDataManager.instance.SaveUserData();
    }

    protected override void RegisterUIEvent() => BtnNext.Clicked += Next;

    protected override void OnOpen(IUIData? uiData)
    {
        Arrow.IsActive = mData.targetBtn is not null;
        if (mData.targetBtn is { } target)
        {
            PointAt(target.Node);
        }

        LocalTextInfo.Text = Localization.Get(FirstHintId + mData.guideKey);
        BtnNext.Node.IsActive = mData.isShowNextBtn;
        Frame.IsActive = mData.isShowFrame;
        Frame.LocalPosition = new Vector3(0, mData.frameY, 0);
        Array.ForEach(ScreensInTheWay, UIMgr.ClosePanel);
    }

    protected override void OnClose()
    {
        AnimSystem.StopAnim(Arrow, false);

        // However the step ends, its pause ends with it.
        if (PausesGame)
        {
            App.Time.Scale = 1;
        }
    }

    /// <summary>Whether another screen beneath the overlay lies over the target. One above it can still be dealt with.</summary>
    private static bool IsBuried(Image target) =>
        Manager.mGraphicRaycaster.HitTest(target.Box.ScreenRect.Center)?.TryGetAbove<UIPanel>()
            is { IsClosed: false, PanelInfo.Level: < UILevel.Toast } cover
        && cover != target.Node.TryGetAbove<UIPanel>();

    private void PointAt(Node target)
    {
        // A button that has only just appeared is not in its place yet.
        foreach (var layout in target.TryGetAbove<UIPanel>()?.Node.AllBelow<ILayout>() ?? [])
        {
            layout.Arrange();
        }

        guideCtrl.Play();
        Arrow.Position = target.Position + Vector3.UnitY * (mData.guideKey == Tutorial.FirstMachine ? FirstMachineArrowLift : 0);
        AnimSystem.StopAnim(Arrow, false);
        AnimSystem.UIMove(Arrow, null, Arrow.LocalPosition + Vector3.UnitY * ArrowBob, ArrowBobSeconds, repeatType: RepeatType.PingPang);
    }

    private void Next()
    {
        CloseSelf();
        if (curGuideKey == Tutorial.Welcome)
        {
            // Cleared only now, so that a player who quits at the welcome gets it, and its money, again.
            var player = UserDataManager.instance;
            player.IsFirstEnterGame = false;
            CoinManager.instance.AddCoin(player.CurMissionConfig.start_up_golden);
            Tutorial.ReportDone(Tutorial.Welcome);
        }
    }
}
