/*
 * Turns finished plays into experience and runs the two halves of a level-up. AddExp fills the bar
 * up to the threshold of the current level, announces it and then blocks further gains through
 * isExpFull. AfterLevelUp lifts that block and sends the events for the new level; it does not
 * raise Level itself, so the caller must have done so first.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Game.Core.State;

public sealed partial class UserDataManager
{
    /// <summary>The amount that tells <see cref="AddExp"/> to add <see cref="ExpOnce"/>.</summary>
    public const float OnePlay = -1;

    private const int SignInLevel = 3;
    private const float SignInDelay = 0.2f;
    private const string FirstLevelUpStep = "3";
    private const string BeverageStandStep = "7";
    private const string MapButtonStep = "11";

    /// <summary>Whether the bar is full, so that further experience is ignored until the level-up.</summary>
    public bool isExpFull { get; set; }

    /// <summary>The experience for one finished play.</summary>
    public float ExpOnce => ExpBuff * CurMissionConfig.exp;

    /// <summary>
    /// Looked up afresh on each use, so it follows changes of map and level. It is null when the
    /// table has no row for the pair.
    /// </summary>
    private MissionLevelTemplate? LevelRow => MissionLevelTemplate.Tem(MapScale.Key(CurMissionId, Level));

    public void AddExp(float add, bool showTip = false)
    {
        if (isExpFull)
        {
            return;
        }

        // With a threshold of 100, adding 10 to 95 gives 105, which is cut to 100 below; the
        // surplus of 5 is lost. Without a level row there is no threshold, and experience just
        // accumulates.
        TotalExp += add == OnePlay ? ExpOnce : add;
        if (LevelRow is not { } row || TotalExp < row.max_level)
        {
            return;
        }

        TotalExp = row.max_level;
        EventMgr.Notify(EventUtil.onLevelUpBefore);
        if (Level == 1)
        {
            EventMgr.Notify(EventUtil.onGuideNext, FirstLevelUpStep);
        }

        isExpFull = true;
    }

    /// <summary>Lets experience count again and announces what the new level brings.</summary>
    public void AfterLevelUp()
    {
        isExpFull = false;
        CoinManager.instance.CheckIsMissionComplete();
        EventMgr.Notify(EventUtil.onLevelUp, Level);
        EventMgr.Notify(EventUtil.onOpenScenePart);
        // Each map starts again at level 1, so without the map test the sign-in would be offered
        // on later maps too.
        if (Level == SignInLevel && CurMissionId == 1)
        {
            Timer.DelayCallBack(SignInDelay, _ => OfferSignIn());
        }

        if (Level == GlobalTemplate.Require("lannes_lock_level").goobal_num)
        {
            EventMgr.Notify(EventUtil.onGuideNext, BeverageStandStep);
        }

        if (Level == GlobalTemplate.Require("mission_lock_level").goobal_num)
        {
            EventMgr.Notify(EventUtil.onGuideNext, MapButtonStep);
        }

        // LevelRow now belongs to the new level. When it has no row, the comparison with null is
        // false and nothing is announced.
        if (TotalExp >= LevelRow?.max_level)
        {
            EventMgr.Notify(EventUtil.onLevelUpBefore);
        }
    }

    private void OfferSignIn()
    {
        // Asked when the timer fires, not when it was set, since the answer may have changed
        // during the delay.
        if (IsOpenSignIn)
        {
            UIMgr.OpenPanel<UISignInPanel>(UILevel.Common);
        }
    }
}
