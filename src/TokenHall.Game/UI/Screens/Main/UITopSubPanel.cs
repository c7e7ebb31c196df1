/*
 * Shows the player's coins, gems, level and experience, and starts a level-up. FlushCoinDisplay
 * redraws all the figures from the player's record whenever coins change, so the panel holds no
 * copy of them. The level-up button goes through a cycle: onLevelUpBefore shows it, RaiseLevel
 * hides it again and opens the level-up screen, and a change of city hides it too.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Management;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Game.UI.Screens.Main;

public sealed class UITopSubPanelData : UIPanelData;

/// <summary>The top bar: coins, gems, level and experience. Its button raises the level; the level-up screen pays for it.</summary>
public sealed partial class UITopSubPanel : UIPanel<UITopSubPanelData>
{
    public const string NAME = nameof(UITopSubPanel);

    private const float NotchHeight = 150;

    public Button BtnHead = null!;
    public Label TotalGem = null!;
    public Button BtnShop = null!;
    public Label TotalCoin = null!;
    public Slider Slider = null!;
    public Button BtnLevelUp = null!;
    public Node BtnLevelUpSkeleton = null!;
    public Label TextLevel = null!;
    public Node Fx_money2_1 = null!;
    public Node Fx_diamond_1 = null!;
    public Label AddGem = null!;

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>
    /// Comes from the current city's settings, so the limit can change when the player moves on.
    /// </summary>
    private static int TopLevel => Player.CurMissionConfig.level_max;

    /// <summary>
    /// Joins city and level into one table key. FlushCoinDisplay relies on LevelKey - 1 being the
    /// level before in the same city.
    /// </summary>
    private static int LevelKey => MapScale.Key(Player.CurMissionId, Player.Level);

    protected override void OnInit(IUIData? uiData)
    {
        BtnShop.Node.IsActive = false;
        var hasNotch = ZephUtils.IsIphoneXSeries();
        var content = Node.Child(OffsetName);
        // With a notch the content sits at -150 instead of 0, and TopBg is shown along with it.
        content.LocalPosition = content.LocalPosition with { Y = hasNotch ? -NotchHeight : 0 };
        Node.Child("TopBg").IsActive = hasNotch;
    }

    protected override void RegisterUIEvent()
    {
        BtnHead.Clicked += () => UIMgr.OpenPanel<UIGetManager>();
        BtnLevelUp.Clicked += RaiseLevel;
        BtnShop.Clicked += () => UIMgr.OpenPanel<UIWelfarePanel>();
        Listen(EventUtil.onCoinChanged, OnCoinChanged);
        Listen<string>(EventUtil.onGuideNext, OnGuideNext);
        // This event, not the click, brings the button up; RaiseLevel takes it away.
        Listen(EventUtil.onLevelUpBefore, OnLevelUp);
        Listen<int, int>(EventUtil.onShowMoneyVFX, OnShowMoneyVFX);

        // A level earned in the old city is not one in the new. The world, which listens first, has changed by now.
        Listen(EventUtil.onChangeMission, () => ShowLevelUpButton(false));
    }

    protected override void OnOpen(IUIData? uiData)
    {
        FlushCoinDisplay();

        // Adding nothing finds a bar that is full already.
        Player.AddExp(0, false);
    }

    private static void Replay(Node effect)
    {
        // Setting an active node active again changes nothing, so it is switched off first to make
        // a running effect start over.
        effect.IsActive = false;
        effect.IsActive = true;
    }

    private void OnCoinChanged() => FlushCoinDisplay();

    private void FlushCoinDisplay()
    {
        TotalCoin.Text = UnitConversion.StringDisplay(Player.TotalCoin.GetValue());
        TotalGem.Text = Player.Gem.ToText();
        TextLevel.Text = Player.Level < TopLevel ? Player.Level.ToText() : "MAX";
        // Without a table row for this level the slider keeps its last value.
        if (MissionLevelTemplate.Tem(LevelKey) is { } level)
        {
            // max_level is a total of experience, so the level starts where the one before ended;
            // level 1 has no row before it and starts at 0. With limits of 100 and 300 and a total
            // of 150, the bar stands at 50 of 200, a quarter.
            var previous = Player.Level == 1 ? 0 : MissionLevelTemplate.Require(LevelKey - 1).max_level;
            Slider.Value = (Player.TotalExp - previous) / (level.max_level - previous);
        }
    }

    private void OnLevelUp()
    {
        // At the top level the button stays hidden, even if the event arrives.
        ShowLevelUpButton(Player.Level < TopLevel);
        BtnShop.Node.IsActive = false;
    }

    private void ShowLevelUpButton(bool isShown)
    {
        BtnLevelUp.Node.IsActive = isShown;
        // Bg takes the opposite state, so one of the two is visible at a time.
        BtnLevelUp.Node.Parent!.Child("Bg").IsActive = !isShown;
    }

    private void RaiseLevel()
    {
        // Checked first: the setter saves, and a level beyond the table can't be loaded.
        if (Player.Level >= TopLevel)
        {
            return;
        }

        // Names the level being reached, not the present one: at level 4 the key is built from 5.
        // The debt and the level-up screen get the same key and so mean the same level.
        var levelKey = MapScale.Key(Player.CurMissionId, Player.Level + 1).ToText();
        Player.Debts.RaiseLevel(levelKey);
        // Sent after the raise, so that FlushCoinDisplay and other listeners redraw from the
        // changed record.
        EventMgr.Notify(EventUtil.onCoinChanged);
        // Hidden before the screen opens, so a second click cannot raise another level until
        // onLevelUpBefore shows the button again.
        ShowLevelUpButton(false);
        UIMgr.OpenPanel<UILevelUpPanel>(UILevel.Forward, new UILevelUpPanelData { levelKey = levelKey });
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_LEVELUP, Player.CumulativeTime, 0);
    }

    /// <summary>
    /// Gems replay their effect and show the amount, coins only replay theirs, and other types do
    /// nothing.
    /// </summary>
    private void OnShowMoneyVFX(int moneyType, int moneyNum)
    {
        if (moneyType == MoneyType.Gems)
        {
            Replay(Fx_diamond_1);
            AddGem.Text = "+" + moneyNum.ToText();
        }
        else if (moneyType == MoneyType.Coins)
        {
            Replay(Fx_money2_1);
        }
    }
}
