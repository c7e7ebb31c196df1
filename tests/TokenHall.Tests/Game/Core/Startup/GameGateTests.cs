/*
 * Checks the whole game from launch to shutdown: the loading cover, saving on exit, window shapes,
 * the developer key, sound switches and time spent away. Unlike the rule tests, these build a
 * TestGame of their own, because the saved record, the clock or the time zone often has to be set
 * before launch. Launch stops at the cover for tests that look at the start, while Boot is used
 * where play should already be under way. Player and Coins come from HallSteps and read the
 * running game.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Tests.Game.Core.World.HallSteps;

namespace TokenHall.Tests.Game.Core.Startup;

public sealed class GameGateTests
{
    [Fact]
    public void TheCoverHidesTheGameForASecondAndTheScreensFollow()
    {
        using var game = new TestGame().Launch();
        // Both panels exist from the launch on but are inactive, so it is their nodes that are
        // checked, whereas the cover is gone once its panel is.
        static (bool Cover, bool Main, bool Hud) Shown() => (
            UIMgr.GetPanel<UILoadingPanel>() is not null,
            UIMgr.GetPanel<UIMainPanel>()!.Node.IsActive,
            UIMgr.GetPanel<UIHudPanel>()!.Node.IsActive);

        game.RunSeconds(0.9f);
        Assert.Equal((true, false, false), Shown());
        Assert.True(Player.IsFirstEnterGame);
        // The checks fall at 0.9, 1.1 and 1.25 seconds. At 1.1 the cover has gone but the screens
        // are not up yet.
        game.RunSeconds(0.2f);
        Assert.Equal((false, false, false), Shown());
        game.RunSeconds(0.15f);
        Assert.Equal((false, true, true), Shown());
        Assert.NotNull(UIMgr.GetPanel<UIGameGuidePanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingOrLosingFocusKeepsTheHall(bool quits)
    {
        using var game = new TestGame().Boot(new() { Machines = 3 });
        AddMachine();
        // Two guests must have left, so that the count to be restored is not zero.
        game.RunUntil(() => Player.GoneCustomerCount == 2);
        var coins = Coins;

        if (quits)
        {
            game.Runtime.Quit();
        }
        else
        {
            game.Runtime.SetFocus(false);
        }

        // No save is called for here: what the new process reads must have been written by the
        // quit or the loss of focus. Three machines and the one added make four.
        game.StartProcess();
        game.Boot();
        Assert.Equal((coins, 2, 4), (Coins, Player.GoneCustomerCount, game.World.machineRoom.MachineCount));
    }

    [Fact]
    public void AWindowOfAnyShapeKeepsTheInterfaceAtItsSizeWithinThreeByFourAndItsButtonsWorking()
    {
        // The coins pay for an upgrade in each of the three windows, and the rising level proves
        // that the click hit the button.
        using var game = new TestGame().Boot(new() { Coins = 1e9m });
        foreach (var window in (Vector2[])[new(1920, 1080), new(400, 1400), new(1536, 2726)])
        {
            game.WindowSize = window;
            game.RunFrames();
            var level = Player.Main_speed_lv;
            game.Click(UIMgr.GetPanel<UIMainPanel>()!.BtnIncreaseSpeed);
            Assert.Equal(level + 1, Player.Main_speed_lv);

            var screen = App.ScreenSize;
            // The interface is at most three quarters as wide as the screen is high: a height of
            // 1080 allows 810, leaving margins on a wide screen. A narrow screen is used in full.
            var width = MathF.Min(screen.X, screen.Y * 3 / 4);
            var topBar = ((RectNode)UIMgr.GetPanel<UITopSubPanel>()!.Node).ScreenRect;
            Assert.Equal(new Vector3(1), UIManager.Instance.RootCanvas.Box.LocalScale);
            Assert.InRange(topBar.Min.X, (screen.X - width) / 2 - 0.01f, screen.X / 2);
            Assert.InRange(topBar.Max.X, screen.X / 2, (screen.X + width) / 2 + 0.01f);
            Assert.Equal(screen.Y, topBar.Max.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 999999999)]
    public void TheCoinKeyWorksOnlyForDevelopers(bool isDebug, int coins)
    {
        using var game = new TestGame().Boot(new());
        // The flag is set after the start, so it is read when the key is pressed.
        GameGate.isDebug = isDebug;
        game.Press(Key.A);
        Assert.Equal(coins, Coins);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSoundSwitchesStartOnAndSurviveARestart(bool music, bool effects)
    {
        using var game = new TestGame().Boot();
        Assert.True(Voice.GetMusic() && Voice.GetVoice() && Voice.IsPlayingBackMusic);
        Voice.SetMusic(music, apply: true);
        Voice.SetVoice(effects);

        game.Restart();

        Assert.Equal((music, music, effects), (Voice.GetMusic(), Voice.IsPlayingBackMusic, Voice.GetVoice()));
    }

    /// <summary>
    /// Only whole seconds count: 100 less 250 gives -150, not -150.5. A cool-down that has run out,
    /// or was 0 already, brings the view back, and 0 itself is not lowered further.
    /// </summary>
    [Theory]
    [InlineData(100, 250.5, -150, 1)]
    [InlineData(300, 250.5, 50, 0)]
    [InlineData(0, 250.5, 0, 1)]
    public void TimeAwayCountsFromThePreviousRunAlthoughTheStartUpSaves(float coolDown, double away, float left, int views)
    {
        using var game = new TestGame();
        var leftAt = App.Time.Now;
        game.Prepare(new()
        {
            Away = TimeSpan.FromSeconds(away),
            Change = record => (record.welfareCDTime, record.babyGameBallCDTime, record.welfareWatchAdsNum) = (coolDown, coolDown, 0),
        }).Launch();

        Assert.Equal((left, left, views), (Player.WelfareCDTime, Player.BabyGameBallCDTime, Player.WelfareWatchAdsNum));
        // The start-up saves move LastLeaveDate to now, so the time away can be taken only from
        // PreviousLeaveDate, which still holds the earlier moment.
        Assert.Equal(leftAt, GameGate.PreviousLeaveDate);
        Assert.Equal(App.Time.Now, Player.LastLeaveDate);
    }

    /// <summary>A journey west, or the end of summer time, puts the leave time ahead of the clock.</summary>
    [Theory]
    [InlineData(14, -12)]
    [InlineData(1, 0)]
    public void AClockSetBackGrowsNoCoolDown(int hoursAheadThen, int hoursAheadNow)
    {
        using var game = new TestGame();
        // The record is written in one zone and read in another. From +14 to -12 the local clock
        // falls back 26 hours, far more than the 100 seconds that pass.
        game.Clock.SetLocalTimeZone(Zone(hoursAheadThen));
        game.Prepare(new()
        {
            Change = record => (record.welfareCDTime, record.babyGameBallCDTime, record.welfareWatchAdsNum) = (597, 597, 0),
        });
        game.Clock.SetLocalTimeZone(Zone(hoursAheadNow));
        game.Clock.Advance(TimeSpan.FromSeconds(100));
        game.Launch();

        // A negative time away is not applied at all: the cool-down neither grows nor shrinks, and
        // no view is given.
        Assert.Equal((597, 597, 0), (Player.WelfareCDTime, Player.BabyGameBallCDTime, Player.WelfareWatchAdsNum));

        static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), "", "");
    }
}
