/*
 * Lets a RobotPlayer take a new game to city 4 in sittings of 1.5 game hours. After each sitting
 * it tours the screens, the counts of live objects are held to fixed bounds, and the game restarts
 * from a break. At the end each screen in the catalog must have been on top at some time, but for
 * the five named as exceptions.
 */
using TokenHall.Content.Screens;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Core.Tweens;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Rewards;
using Xunit.Abstractions;

namespace TokenHall.Tests.Journeys;

[Trait("Length", "Long")]
public sealed class PlayThroughTests(ITestOutputHelper output)
{
    private const float HoursPerSitting = 1.5f;
    private const int MostSittings = 30;

    [Fact]
    public void ANewPlayerReachesSnowCityByPointerAlone()
    {
        using var game = new TestGame { FrameSeconds = GameClock.MaxFrameTime };
        var player = new RobotPlayer(game.Boot());
        player.PlayUntil(() => player.TutorialSteps.Contains(11), withinHours: 1);
        for (var sitting = 0; UserDataManager.instance.CurMissionId < 4; sitting++)
        {
            Assert.True(sitting < MostSittings, "Snow City is out of reach.");
            var end = game.Clock.GetUtcNow().AddHours(HoursPerSitting);
            // The condition turns true after 1.5 hours, so the limit of 2.5 leaves an hour for a
            // step that runs over the end.
            player.PlayUntil(() => UserDataManager.instance.CurMissionId == 4 || game.Clock.GetUtcNow() >= end, HoursPerSitting + 1);
            player.TourTheScreens();
            AssertNothingHasPiledUp();
            game.Bridge.Calls.Clear();
            game.Log.Infos.Clear();
            // Breaks last 0, 1 and 2 hours in turn, so the game is resumed both at once and after
            // time away.
            game.Restart(away: TimeSpan.FromHours(sitting % 3));
        }

        output.WriteLine(FormattableString.Invariant($"Hours played: {UserDataManager.instance.CumulativeTime / 3600:F1}"));
        string[] neverOnTop = [UIMainPanel.NAME, UITopSubPanel.NAME, UIHudPanel.NAME, UILoadingPanel.NAME, UISignInPanel.NAME];
        // ScreensSeen belongs to the robot, so it adds up over the restarts.
        Assert.Empty(ScreenCatalog.Names.Except(neverOnTop).Except(player.ScreensSeen));
    }

    /// <summary>A sitting serves thousands of customers and opens dozens of screens, so a leak of one each would show.</summary>
    private void AssertNothingHasPiledUp()
    {
        var (nodes, timers, listeners) = (App.Stage.Root.SelfAndDescendants().Count(), Timer.Count, EventMgr.ListenerCount);
        output.WriteLine(FormattableString.Invariant(
            $"City {UserDataManager.instance.CurMissionId}: {nodes} nodes, {timers} timers, {listeners} listeners"));
        // A lower bound of 1 fails a count taken where nothing is running.
        Assert.InRange(nodes, 1, 4000);
        Assert.InRange(timers, 1, 200);
        Assert.InRange(listeners, 1, 40);
        Assert.InRange(AnimSystem.GetInstance().RunningCount, 0, 2);
    }
}
