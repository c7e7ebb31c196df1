/*
 * Decides which main-panel buttons are visible and what each opens, and runs the welfare and
 * baby-game countdowns. OnLevelUp refreshes visibility by comparing the level with lock constants,
 * BindNavigation attaches the clicks, and RunDownCountdowns takes elapsed seconds off the waits
 * kept in Player. The click conditions read those same waits, so a button opens its panel only
 * once its countdown has ended.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Menus;
using TokenHall.Game.UI.Screens.Rewards;
using TokenHall.Game.UI.Screens.Tasks;

namespace TokenHall.Game.UI.Screens.Main;

public sealed partial class UIMainPanel
{
    private const string TaskLock = "task_lock_level";
    private const string WelfareLock = "welfare_lock_level";
    private const string GrowUpLock = "bar_lock_level";

    public Button BtnMission = null!;
    public Button BtnCard = null!;
    public Button BtnTask = null!;
    public Button BtnShop = null!;
    public Button BtnSetting = null!;
    public Button BtnWelfare = null!;
    public Button BtnSignIn = null!;
    public Button BtnBabyGame = null!;
    public Button BtnGrowUp = null!;

    /// <summary>
    /// The whole seconds last written to the label, or null when no countdown is shown.
    /// </summary>
    private int? _shownBabyGameWait;

    /// <summary>
    /// Unlike IsUnlocked, this makes no exception for later cities: the level itself must reach the
    /// constant.
    /// </summary>
    private static bool IsGrowUpOpen => Player.Level >= Constant(GrowUpLock);

    /// <summary>Seconds as hours, minutes and seconds, such as "01:02:05".</summary>
    public static string TransTimeSecondIntToString(float second) =>
        FormattableString.Invariant($"{(int)(second / 3600):00}:{(int)(second % 3600 / 60):00}:{(int)(second % 60):00}");

    /// <summary>
    /// OnMissionComplete also calls this with the current level, so it can run more than once for
    /// the same level. The task strip and welfare button read Player.Level instead of the argument,
    /// so the two should agree.
    /// </summary>
    public void OnLevelUp(int level)
    {
        BtnTask.Node.IsActive = IsUnlocked(TaskLock, level);
        OnFlusTaskFast();
        BtnShop.Node.IsActive = IsUnlocked("store_lock_level", level);
        BtnCard.Node.IsActive = IsUnlocked("card_lock_level", level);
        BtnMission.Node.IsActive = IsUnlocked("mission_lock_level", level);
        BtnBabyGame.Node.IsActive = IsUnlocked("babygame_lock_level", level);
        ShowGrowUpLock();
        if (level == FirstSkillLevel)
        {
            RestartFirstSkillWaits();
        }

        // Equality, not "at least": the check is made at the level that unlocks tasks, not at each
        // one after it.
        if (level == Constant(TaskLock))
        {
            TaskManager.instance.CheckRed();
        }

        FlushWelfare();
        FlushBabyGame();
        OnFlusSignInRed();
        BtnSignIn.Node.IsActive = false;
    }

    public void FlushWelfare()
    {
        BtnWelfare.Node.IsActive = IsUnlocked(WelfareLock, Player.Level);
        BtnWelfare.Node.Get<Label>("Text").Text = Localization.Get("1211");
        ShowRed(BtnWelfare, false);
    }

    public void FlushBabyGame()
    {
        var wait = Player.BabyGameBallCDTime;
        BtnBabyGame.Node.Get<Animator>().Enabled = wait <= 0;

        // This runs in every frame of the countdown, and the text changes once a second.
        int? wholeSeconds = wait > 0 ? (int)wait : null;
        // Waits of 65.9 and 65.1 both give 65, so "00:01:05" is written once. At 0.4 the label
        // reads "00:00:00", and at zero or below the null clears it.
        if (wholeSeconds != _shownBabyGameWait)
        {
            _shownBabyGameWait = wholeSeconds;
            BtnBabyGame.Node.Get<Label>("Time").Text = wait > 0 ? TransTimeSecondIntToString(wait) : "";
        }
    }

    /// <summary>The first city unlocks its features level by level; the later ones have them all.</summary>
    private static bool IsUnlocked(string lockConstant, int level) => Player.CurMissionId > 1 || level >= Constant(lockConstant);

    private static void ShowRed(Button button, bool isShown) => button.Node.Child("Red").IsActive = isShown;

    private static void Leads<T>(Button button, UILevel layer = UILevel.Common, bool popsIn = false, Func<bool>? onlyWhile = null)
        where T : UIPanel => button.Clicked += () =>
        {
            // The condition is asked at each click, not when the button is bound. Without one the
            // result is null, which differs from false, so the panel opens.
            if (onlyWhile?.Invoke() != false)
            {
                UIMgr.OpenPanel<T>(layer, isShowTween: popsIn);
            }
        };

    /// <summary>
    /// Each call adds handlers and none are removed, so a second call would make every click act
    /// twice.
    /// </summary>
    private void BindNavigation()
    {
        Leads<UITaskPanel>(BtnTask);
        Leads<UIShopPanel>(BtnShop);
        Leads<UIGetCardPanel>(BtnCard);
        Leads<UIMapPanel>(BtnMission);
        Leads<UIBabyGamePanel>(BtnBabyGame, UILevel.Forward, onlyWhile: () => Player.BabyGameBallCDTime <= 0);
        Leads<UIWelfarePanel>(BtnWelfare, popsIn: true, onlyWhile: () => Player.WelfareCDTime <= 0);
        Leads<UISettingPanel>(BtnSetting, popsIn: true);
        Leads<UISignInPanel>(BtnSignIn, onlyWhile: () => Player.IsOpenSignIn);
        BtnGrowUp.Clicked += OpenGrowUp;
    }

    private static void OpenGrowUp()
    {
        if (IsGrowUpOpen)
        {
            UIMgr.OpenPanel<UIGrowUpPanel>();
            Common.PlaySoundEffect(SoundKeys.Button);
            UIMgr.ClosePanel<UIGameGuidePanel>();
        }
    }

    private void ShowGrowUpLock() =>
        BtnGrowUp.Node.Get<Label>("Text").Text = IsGrowUpOpen ? "" : Localization.Format("1121", Constant(GrowUpLock));

    private void RunDownCountdowns(float seconds)
    {
        if (Player.WelfareCDTime > 0)
        {
            Player.WelfareCDTime -= seconds;
            // True only in the frame that crosses zero: 0.01 left minus 0.02 gives -0.01, and the
            // outer check skips later frames. The number is raised to 1 only from 0, so a value
            // already there is kept.
            if (Player.WelfareCDTime <= 0 && IsUnlocked(WelfareLock, Player.Level) && Player.WelfareWatchAdsNum == 0)
            {
                Player.WelfareWatchAdsNum = 1;
            }

            FlushWelfare();
        }

        if (Player.BabyGameBallCDTime > 0)
        {
            Player.BabyGameBallCDTime -= seconds;
            // This also runs in the frame that ends the wait, which clears the text and starts the
            // animator again.
            FlushBabyGame();
        }
    }

    private void OnFlushCardRed(bool bo)
    {
        Player.IsNewCardForRed = bo;
        ShowRed(BtnCard, bo);
    }

    private void OnFlusSignInRed() => ShowRed(BtnSignIn, !Player.IsToday(Player.LastSignInDate));

    private void OnFlushTaskRed(bool bo)
    {
        ShowRed(BtnTask, bo);
        OnFlusTaskFast();
    }

    private void OnMissionComplete(bool bo)
    {
        ShowRed(BtnMission, bo);
        // IsUnlocked depends on the city as well as the level, so visibility is worked out again
        // although the level is unchanged.
        OnLevelUp(Player.Level);
    }
}
