/*
 * Keeps the main panel's timers, labels and red marks in step with the player's record. OnInit
 * builds the upgrade lines and resets one-time state, RegisterUIEvent ties buttons and game events
 * to handlers, and OnOpen calls several of those handlers directly, because events only report
 * later changes. From then on Update moves the clocks and the events redraw single pieces. The
 * upgrade lines in _lines must exist before OnLocalize can run.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Main;

public sealed class UIMainPanelData : UIPanelData;

/// <summary>The controls that lie over the hall for the whole run: upgrades, skills, the ways to the other screens and a task.</summary>
public sealed partial class UIMainPanel : UIPanel<UIMainPanelData>, IUpdatable
{
    public const string NAME = nameof(UIMainPanel);

    /// <summary>
    /// Only Y is forced to this value in OnOpen; the task button keeps its other coordinates.
    /// </summary>
    private const float TaskButtonY = 738.0001f;

    public Button BtnMoreGame = null!;

    private static UserDataManager Player => UserDataManager.instance;

    public void Update()
    {
        var seconds = App.Time.Delta;
        RunDownSkills(seconds);
        RunDownCountdowns(seconds);
        // Adds up frame times in the player's record, and other screens send this total along with
        // their tracking events.
        Player.CumulativeTime += seconds;
    }

    public void CloseAll() => UIMgr.CloseAllPanel();

    protected override void OnInit(IUIData? uiData)
    {
        _lines = CreateLines();
        InitSkill();
        InitVesk();
        InitMainBtnAds();
        Common.PlayBackground(SoundKeys.Music);
        // Cleared whenever the panel is set up, so a value left in the record does not carry over.
        Player.IsOpenSignIn = false;
    }

    protected override void RegisterUIEvent()
    {
        BindUpgrades();
        BindSkills();
        BindNavigation();
        TaskFast_btn.Clicked += ClaimStripTask;
        Listen(EventUtil.onCoinChanged, OnCoinChanged);
        Listen<int, float>(EventUtil.onUseSkill, OnUseSkill);
        Listen<int>(EventUtil.onUseSkillEnd, OnUseSkillEnd);
        Listen<int>(EventUtil.onDoNotUseSkill, OnDoNotUseSkill);
        Listen<bool>(EventUtil.onMissionComplete, OnMissionComplete);
        Listen<bool>(EventUtil.onFlushTaskRed, OnFlushTaskRed);
        Listen<bool>(EventUtil.onFlushCardRed, OnFlushCardRed);
        Listen<string>(EventUtil.onGuideNext, OnGuideNext);
        Listen<int>(EventUtil.onLevelUp, OnLevelUp);
        Listen(EventUtil.onFlushWelfare, FlushWelfare);
        Listen(EventUtil.onFlushBabygame, FlushBabyGame);
        Listen(EventUtil.onCreateNewSkill, OnCreateNewSkill);
        Listen(EventUtil.onFlushSignInRed, OnFlusSignInRed);
        // A language change sends no game event, so texts that were put together in code are
        // rebuilt through this separate hook.
        LocalizationManager.OnLocalize += OnLocalize;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        FlushData();
        // Blanks both skill timers, so no old remaining time shows before a skill runs.
        TextSkillTime_cola.Text = TextSkillTime_paper.Text = "";
        ShowRed(BtnMission, CoinManager.instance.CheckIsMissionComplete());
        OnLevelUp(Player.Level);
        OnFlushCardRed(false);
        OnFlusSignInRed();
        OnFlusTaskFast();
        TaskManager.instance.CheckRed();
        BtnTask.Node.LocalPosition = BtnTask.Node.LocalPosition with { Y = TaskButtonY };
    }

    private static float Constant(string name) => GlobalTemplate.Require(name).goobal_num;

    private void InitVesk() => BtnMoreGame.Node.IsActive = false;

    private void OnLocalize()
    {
        Array.ForEach(_lines, ShowLevel);
        FlushWelfare();
        OnFlusTaskFast();
        ShowGrowUpLock();
    }
}
