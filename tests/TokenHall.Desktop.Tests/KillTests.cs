using System.Diagnostics;
using System.Globalization;
using System.Threading;
using TokenHall.Desktop.Storage;
using Xunit.Abstractions;

namespace TokenHall.Desktop.Tests;

/// <summary>SIGKILL in the middle of a save. The variable KILL_ROUNDS sets the number of rounds, and KILL_SEED the first seed.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int UsualRounds = 3;

    /// <summary>A little longer than a write takes on a fast disk.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(3);

    public static TheoryData<int> Seeds => [.. Enumerable.Range(Variable("KILL_SEED", 1), Variable("KILL_ROUNDS", UsualRounds))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheNextStartLoadsTheLastSaveOrTheOneBefore(int seed)
    {
        var delay = LongestDelay * Math.Pow(new Random(seed).NextDouble(), 2);
        using var game = new RealGame(new() { Coins = 1e15m }).Start();
        var before = game.ClickUntil(Places.Of.Speed, record => record.main_speed_lv > 1);
        game.Click(Places.Of.Price);
        KillWhileSaving(game, delay);
        var wasCutShort = File.Exists(game.Folder.PathOf(FilePreferenceStorage.TemporaryName));

        var after = game.Start().Save();
        game.Close();
        Assert.Equal(before.main_speed_lv, after.main_speed_lv);
        Assert.InRange(after.main_income_lv - before.main_income_lv, 0, 1);
        var isLast = after.main_income_lv > before.main_income_lv;
        output.WriteLine($"The write was {(wasCutShort ? "cut short" : "over")}; the {(isLast ? "last" : "previous")} save was loaded.");
    }

    private static int Variable(string name, int usual) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : usual;

    /// <summary>Counts from the first change to any file of the store, however the game goes about writing.</summary>
    private static void KillWhileSaving(RealGame game, TimeSpan delay)
    {
        using var watcher = new FileSystemWatcher(game.Folder.FullPath, "preferences*");
        watcher.Created += Kill;
        watcher.Changed += Kill;
        watcher.EnableRaisingEvents = true;
        game.Minimise();
        game.Process.Finish();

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
