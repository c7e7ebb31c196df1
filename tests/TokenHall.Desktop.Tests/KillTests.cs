/*
 * Kills the game's process at moments when a reward or a save is still pending, starts it again
 * and checks that the player has lost nothing. The tests share one course: prepare a save, click
 * until the record, the log or the disk shows the critical state, kill, restart, and compare the
 * new record with the one before. The seeded theory aims at the write itself through
 * KillWhileSaving; the others kill between a reward's being earned and its being paid.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using TokenHall.Desktop.Storage;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Screens.Basketball;
using Xunit.Abstractions;

namespace TokenHall.Desktop.Tests;

/// <summary>SIGKILL in the middle of a save. The variable KILL_ROUNDS sets the number of rounds, and KILL_SEED the first seed.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int UsualRounds = 3;
    private const int LevelWithFullBar = 16;
    private const int DrawPrice = 100;
    private const int SecondsInAnHour = 3600;
    private const string VideoBegan = "A rewarded video began.";

    /// <summary>
    /// The game and the rehearsal that works out the expected takings both start from this save, so
    /// their figures are comparable.
    /// </summary>
    private static readonly PreparedSave AnHourAway = new() { Level = 10, Machines = 5, Away = TimeSpan.FromSeconds(SecondsInAnHour) };

    /// <summary>A little longer than a write takes on a fast disk.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(3);

    /// <summary>Enough for the result screen to open after the match, on a machine that is busy.</summary>
    private static readonly TimeSpan MatchMargin = TimeSpan.FromSeconds(4);

    private static float CoolDown => GlobalTemplate.Require("game001_cd").goobal_num;

    /// <summary>
    /// KILL_SEED 5 with KILL_ROUNDS 3 gives the seeds 5, 6 and 7. A failed round's delay can be had
    /// again by setting its seed and one round.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(Variable("KILL_SEED", 1), Variable("KILL_ROUNDS", UsualRounds))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheNextStartLoadsTheLastSaveOrTheOneBefore(int seed)
    {
        // Squaring favours short delays, close to the first change on the disk: a draw of 0.5
        // gives 0.75 ms, and the result stays below 3 ms.
        var delay = LongestDelay * Math.Pow(new Random(seed).NextDouble(), 2);
        using var game = new RealGame(new() { Coins = 1e15m }).Start();
        // The speed purchase is known to be saved before the price is clicked. The price purchase
        // is not waited for, so it tells afterwards which of the two saves was loaded.
        var before = game.ClickUntil(Places.Of.Speed, record => record.main_speed_lv > 1);
        game.Click(Places.Of.Price);
        KillWhileSaving(game, delay);
        // A temporary file left behind means that the write did not finish. It must be looked for
        // before the restart, since the new run saves too.
        var wasCutShort = File.Exists(game.Folder.PathOf(FilePreferenceStorage.TemporaryName));

        var after = game.Start().Save();
        game.Close();
        Assert.Equal(before.main_speed_lv, after.main_speed_lv);
        Assert.InRange(after.main_income_lv - before.main_income_lv, 0, 1);
        var isLast = after.main_income_lv > before.main_income_lv;
        output.WriteLine($"The write was {(wasCutShort ? "cut short" : "over")}; the {(isLast ? "last" : "previous")} save was loaded.");
    }

    [Fact]
    public void AKillOnTheLevelUpScreenCostsNotItsReward()
    {
        var places = Places.Of;
        using var game = new RealGame(new() { Level = LevelWithFullBar, Change = FillTheBar }).Start();
        var raised = game.ClickUntil(places.LevelUp, record => record.level == LevelWithFullBar + 1);
        game.Kill();

        var paid = game.Start().ClickUntil(places.Claim, record => record.Coins > raised.Coins);
        game.Close();
        // The extra half leaves room for what customers pay until the claim is seen.
        Assert.InRange(paid.Coins - raised.Coins, paid.LevelReward, paid.LevelReward * 3 / 2);
    }

    [Fact]
    public void AKillDuringADrawCostsNotTheCard()
    {
        var places = Places.Of;
        using var game = new RealGame(new() { Level = 8, Gems = DrawPrice, Change = record => record.cumulativeOpenEggNum = 1 }).Start();
        // The gems cover exactly one draw, so the repeated clicks cannot buy a second, and a
        // stored balance of 0 shows that the price has reached the disk.
        Poll.Until(() =>
        {
            game.Click(places.Cards);
            game.Click(places.DrawOne);
            return game.Stored.gem == 0;
        });
        game.Kill();

        // The count was prepared as 1, so 2 means that the owed draw has been made after the
        // restart.
        var found = game.Start().SaveUntil(record => record.cumulativeOpenEggNum == 2);
        game.Close();
        Assert.Equal(0, found.gem);
        Assert.Single(found.customerCards!, card => !card.IsDefault);
    }

    [Fact]
    public void AKillDuringASpinCostsNotItsPrize()
    {
        var places = Places.Of;
        using var game = new RealGame(new() { Level = 6 }).Start();
        Poll.Until(() =>
        {
            // Once the clip covers the game, a click could skip it.
            var before = game.CountLogged(VideoBegan);
            game.Click(places.Wheel);
            game.Click(places.WatchForSpin);
            // The count from before the clicks tells a clip begun by this pass from lines already
            // in the log.
            return game.IsLoggedSoon(VideoBegan, before);
        });

        // The spent view comes back at once, and the prize is all that the disk shows of the spin.
        Poll.Until(() => game.StoredEntries.ContainsKey(UserDataManager.key_userData + "_owed"));
        game.Kill();

        var found = game.Start().SaveUntil(record => record.gem > 0);
        game.Close();
        Assert.Contains(found.gem, (int[])[40, 50, 60, 80, 100, 200, 500, 1000]);
    }

    [Fact]
    public void AKillOnTheMatchResultCostsNotItsGems()
    {
        const int Gems = 480;
        const int GemsForNoGoal = 5;
        var places = Places.Of;
        using var game = new RealGame(new() { Level = 8, Gems = Gems }).Start();
        UserData begun = null!;
        Poll.Until(() =>
        {
            game.Click(places.BasketballGame);
            game.Click(places.BeginMatch);
            // A running cool-down is the sign that the match has begun; until then both clicks are
            // repeated.
            return (begun = game.Save()).babyGameBallCDTime > 0;
        });

        // The cool-down counts down from the start of the match, and the result screen opens after thirty seconds.
        var played = CoolDown - begun.babyGameBallCDTime;
        // If 2 seconds had been played at the save, the wait is the remaining 28 plus the margin
        // of 4. A kill before the result screen would test a different case.
        Thread.Sleep(TimeSpan.FromSeconds(UIBabyGamePanel.mAllTime - played) + MatchMargin);
        game.Kill();

        var paid = game.Start().SaveUntil(record => record.gem != Gems);
        game.Close();
        Assert.Equal(Gems + GemsForNoGoal, paid.gem);
        // The match stays spent: the cool-down must survive the kill along with the gems.
        Assert.InRange(paid.babyGameBallCDTime, 1, CoolDown);
    }

    [Fact]
    public void AKillBeforeTheOfflineTakingsAreClaimedCostsNotThem()
    {
        var places = Places.Of;
        using var game = new RealGame(AnHourAway).Start();
        // This save is made while the takings are on offer and unclaimed, so the restart has to
        // find them as a debt.
        var greeted = game.Save();
        game.Kill();

        var paid = game.Start().ClickUntil(places.ClaimTakings, record => record.Coins > 0);
        game.Close();
        Assert.True(paid.lastLeaveDate > greeted.lastLeaveDate);
        var takings = Rehearsal.Run(rehearsal =>
        {
            rehearsal.Boot(AnHourAway);
            return decimal.Parse(CardManager.instance.GetOfflineRewardByTime(SecondsInAnHour).GetValue(), CultureInfo.InvariantCulture);
        });
        // The lower bound is the full hour's takings; the half above it covers the time since and
        // what customers pay.
        Assert.InRange(paid.Coins, takings, takings * 3 / 2);
    }

    private static void FillTheBar(UserData record) =>
        record.totalExp = MissionLevelTemplate.Require(MapScale.Key(record.curMissionId, record.level)).max_level;

    /// <summary>
    /// An unset or empty variable gives the usual value, and text that is not a whole number
    /// throws.
    /// </summary>
    private static int Variable(string name, int usual) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : usual;

    /// <summary>Counts from the first change to any file of the store, however the game goes about writing.</summary>
    private static void KillWhileSaving(RealGame game, TimeSpan delay)
    {
        using var watcher = new FileSystemWatcher(game.Folder.FullPath, "preferences*");
        watcher.Created += Kill;
        watcher.Changed += Kill;
        // Watching starts before the window is minimised, which sets off the save, so that its
        // first change is not missed.
        watcher.EnableRaisingEvents = true;
        game.Minimise();
        game.Process.Finish();

        // The handler unsubscribes first, because one save raises several events and the delay
        // should count from the first. It runs on a thread of the watcher's, so the test's own
        // thread can go on to wait for the process.
        void Kill(object sender, FileSystemEventArgs change)
        {
            watcher.Created -= Kill;
            watcher.Changed -= Kill;

            // Sleeping is far too coarse for this.
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < delay)
            {
                Thread.SpinWait(1);
            }

            game.Process.Kill();
        }
    }
}
