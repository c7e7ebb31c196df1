/*
 * Drives the real executable on its own virtual screen and judges it by its window, its exit code
 * and the save on disk. A test builds a RealGame, usually starts it at once, and clicks the speed
 * upgrade until a forced save shows the hit, which proves that input arrives before anything exact
 * is measured. It then ends the process and reads the stored record, which by then has no writer.
 * Button positions in odd window shapes come from the same game run inside the test process.
 */
using System.Drawing;
using System.Threading;
using TokenHall.Content;
using TokenHall.Desktop.Storage;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>Longer than the store gathers changes before it writes them.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);

    [Theory]
    [InlineData("close")]
    [InlineData("Escape")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void EveryWayOutSavesAndExitsWithZero(string way)
    {
        using var game = new RealGame(new() { Coins = 1000 }).Start();
        // May buy more than one level, since it clicks again until a save shows a hit. The record
        // it returns is the latest save, so its time is the baseline for the last assertion.
        var before = game.ClickUntil(Places.Of.Speed, record => record.main_speed_lv > 1);

        // The record tells the time of a save in whole seconds.
        Poll.Until(() => DateTime.Now > before.lastLeaveDate.AddSeconds(1));
        switch (way)
        {
            case "close":
                game.Close();
                break;
            case "Escape":
                game.Press(way);
                // The click is repeated until the process is gone, as the confirmation may not be
                // up yet at the first one.
                game.ClickUntil(Places.Of.ConfirmQuit, () => game.Process.HasExited);
                break;
            default:
                game.Process.Signal(way);
                break;
        }

        game.ExpectQuit();
        Assert.True(game.Stored.lastLeaveDate > before.lastLeaveDate);
    }

    [Fact]
    public void AQuitThatCannotSaveSaysSoAndKeepsTheOldSave()
    {
        using var game = new RealGame(new() { Coins = 1000 });
        var (drive, gone) = (game.Folder.PathOf("drive"), game.Folder.PathOf("drive-gone"));
        Directory.CreateDirectory(drive);
        File.Move(game.SavePath, Path.Combine(drive, FilePreferenceStorage.FileName));
        // The game keeps its usual path, but the bytes now lie in a folder that can be renamed
        // under it.
        File.CreateSymbolicLink(game.SavePath, Path.Combine(drive, FilePreferenceStorage.FileName));
        game.Start();

        // The drive that the file is linked to goes while the game runs, once what the start stored has been written.
        Thread.Sleep(SettlingTime);
        // Must be read before the move, after which the link points nowhere.
        var before = File.ReadAllBytes(game.SavePath);
        Directory.Move(drive, gone);
        game.Process.Signal("TERM");

        Assert.NotEqual(0, game.Process.Finish());
        Assert.Contains(game.Process.Lines, line => line.Contains("could not be saved", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(gone, FilePreferenceStorage.FileName)));
    }

    [Fact]
    public void TwentyInstantClicksBuyExactlyTwentyUpgrades()
    {
        using var game = new RealGame(new() { Coins = 1e15m }).Start();
        // Retries here raise only the speed level, so they cannot disturb the income level counted
        // below.
        game.ClickUntil(Places.Of.Speed, record => record.main_speed_lv > 1);
        game.Click(Places.Of.Price, times: 20);
        game.Close();

        Assert.Equal(1 + 20, game.Stored.main_income_lv);
    }

    [Fact]
    public void TheWindowOpensInPortraitAndTheHallFillsItInAnyOtherShape()
    {
        using var game = new RealGame(new() { Coins = 1e15m }).Start();
        Assert.Equal(VirtualScreen.Height * 0.85, game.Bounds.Height, tolerance: 1);
        Assert.Equal(game.Bounds.Height * GameContent.ScreenSize.X / GameContent.ScreenSize.Y, game.Bounds.Width, tolerance: 1);
        game.ClickUntil(Places.Of.Speed, record => record.main_speed_lv > 1);

        foreach (var (width, height) in new[] { (780, 400), (200, 620) })
        {
            game.Resize(width, height);
            // Saved afresh so that the single click, which is not retried, must account for
            // exactly one level.
            var before = game.Save();
            game.Click(SpeedButtonIn(width, height));
            Assert.Equal(before.main_speed_lv + 1, game.Save().main_speed_lv);

            // Where the window is longer than the picture's own shape, bars of one colour used to fill it.
            var isWide = width * GameContent.ScreenSize.Y > height * GameContent.ScreenSize.X;
            // At 780x400 the left and right columns are checked, at 200x620 the top row. Capture
            // reads screen pixels, so the window's corner must be at the screen's origin.
            Rectangle[] edges = isWide ? [new(0, 0, 1, height), new(width - 1, 0, 1, height)] : [new(0, 0, width, 1)];
            Poll.Until(() => edges.All(edge => CountColours(edge) > 20));
        }

        game.Close();

        int CountColours(Rectangle area) => game.Screen.Capture(area).Distinct().Count();
    }

    /// <summary>Where the speed upgrade lies in the picture of a window of some size.</summary>
    private static Vector2 SpeedButtonIn(int width, int height) => Rehearsal.Run(rehearsal =>
    {
        rehearsal.WindowSize = new Vector2(width, height);
        rehearsal.Boot().RunSeconds(1);
        return UIMgr.GetPanel<UIMainPanel>()!.BtnIncreaseSpeed.Box.ScreenRect.Center;
    });
}
