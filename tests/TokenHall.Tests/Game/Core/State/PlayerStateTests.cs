/*
 * Checks what Player's setters raise, mirror and save, and how experience, skills and upgrades
 * change the values read back from it. The tests drive Player directly, catch events through
 * EventMgr or Listen, and move time on with RunTimers. Listeners are registered before the change
 * under test, because an event reaches just those who are registered when it is raised.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;

namespace TokenHall.Tests.Game.Core.State;

public sealed class PlayerStateTests : RulesTest
{
    [Fact]
    public void OnlyAGainOfGemsIsCelebrated()
    {
        List<string> heard = [];
        EventMgr.Register<int, int>(EventUtil.onShowMoneyVFX, (kind, amount) => heard.Add($"gain {kind} {amount}"));
        EventMgr.Register(EventUtil.onCoinChanged, () => heard.Add("changed"));

        Player.Gem = 15;
        Player.Gem = 5;

        // Going from 0 to 15 raises the gain event with kind 2 and then the change event; falling
        // to 5 raises the change event alone.
        Assert.Equal(["gain 2 15", "changed", "changed"], heard);
    }

    [Fact]
    public void TheLevelIsMirroredAndAFullWeekOfSignInsStartsAgain()
    {
        Player.Level = 4;
        Player.SignInNum = 7;

        Assert.Equal((4, 0), (App.Preferences.GetInt("LX_LEVEL"), Player.SignInNum));
    }

    [Fact]
    public void AFullBarWaitsForTheLevelUp()
    {
        var steps = Listen<string>(EventUtil.onGuideNext);
        var timesFull = 0;
        EventMgr.Register(EventUtil.onLevelUpBefore, () => timesFull++);

        Player.AddExp(6);
        Player.AddExp(6);
        Player.AddExp(6);
        // The first 6 fits and the second stops at the limit of 10 instead of reaching 12. The
        // third adds nothing and, with the bar already full, raises neither event again.
        Assert.Equal((10, 1, "3"), (Player.TotalExp, timesFull, Assert.Single(steps)));

        Player.Level++;
        Player.AfterLevelUp();
        Player.AddExp(UserDataManager.OnePlay);
        Assert.Equal((20, 1), (Player.TotalExp, timesFull));
    }

    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "7")]
    [InlineData(6, "11")]
    public void SomeLevelsMoveTheTutorialOn(int level, string step)
    {
        var steps = Listen<string>(EventUtil.onGuideNext);
        var levels = Listen<int>(EventUtil.onLevelUp);

        Player.Level = level;
        Player.AfterLevelUp();

        Assert.Equal((level, step), (Assert.Single(levels), string.Concat(steps)));
    }

    [Fact]
    public void DoubleExperienceOutlastsASaveButIsNeverStored()
    {
        var ended = Listen<int>(EventUtil.onUseSkillEnd);
        Player.UserSkill_paper();
        RunTimers(30);
        Player.UserSkill_paper();
        Player.Gem++;

        // Gem++ saves while the boost runs, so the record must hold the plain factor 1 although
        // ExpOnce is doubled to 20.
        Assert.Equal((20, 1), (Player.ExpOnce, UserDataJson.Read(SaveSecrets.Decrypt(Stored)).expBuff));
        RunTimers(29);
        // The second use at 30 neither extends the boost nor ends it twice: at 30 + 29 = 59 it
        // still runs, and by 61 it is over.
        Assert.Empty(ended);
        RunTimers(2);
        Assert.Equal(10, Player.ExpOnce);
        RunTimers(60);
        Assert.Equal([2], ended);
    }

    [Fact]
    public void DoubleSpeedLastsAsLongAsItsToySays()
    {
        OwnCard(1002, level: 2);
        Player.UserSkill_cola();

        RunTimers(69);
        Assert.Equal(10, Player.FinalSpeedTime);
        RunTimers(2);
        Assert.Equal(20, Player.FinalSpeedTime);
    }

    [Fact]
    public void ExtraSpeedShortensAPlay()
    {
        Player.Minor_speed_lv = 10;

        // The bonus divides the time instead of being subtracted from it: 20 / 1.05 is about
        // 19.05, not 19.
        Assert.Equal(20 / 1.05f, Player.FinalSpeedTime, tolerance: 0.0001f);
    }

    [Fact]
    public void UpgradeValuesComeFromTheCurrentMap()
    {
        Player.CurMissionId = 2;
        Player.Minor_beverage_lv = 20;

        Assert.Equal((72, 20), (Player.GetMain_lv_max(), Player.GetMinor_lv_max()));
        Assert.Equal((4, 5, 0.33f), (Player.GetlineCount(false), Player.GetlineCount(true), Player.GetlineRate(true)));
        Assert.Equal((20000, 0.05f), (Player.GetBeverageIncome(true), Player.GetBeverageIncomeRise(true)));
    }

    [Fact]
    public void OnlyAHiredSecretaryKeepsTheHallOpenLonger()
    {
        Player.HireManagerLv = 30;
        Assert.Equal(120, Player.OffLineTimeMins);

        Player.IsHireManager = true;
        Assert.Equal(600, Player.OffLineTimeMins);
    }

    [Fact]
    public void TodayBeginsAtMidnight()
    {
        Assert.True(Player.IsToday(App.Time.Now.Date));
        Assert.False(Player.IsToday(App.Time.Now.Date.AddMinutes(-1)));
    }

    [Fact]
    public void WhatCustomersReadEveryFrameAllocatesNothing()
    {
        OwnCard(101, level: 3);
        // This first call takes the one-time allocations, such as those of first use, so that the
        // measured call shows just the steady cost.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static float Read() => Player.AnimationTimeOnce + Player.ExpOnce + Player.GetlineRate(false) + Cards.GetTotalIncome("101");
    }
}
