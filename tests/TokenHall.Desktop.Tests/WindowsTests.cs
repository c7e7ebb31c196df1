using System.Drawing;
using System.Reflection.PortableExecutable;
using TokenHall.Content;
using TokenHall.Desktop.Storage;

namespace TokenHall.Desktop.Tests;

/// <summary>The published Windows build under Wine, which shows how Windows treats its files, locks and folders.</summary>
[Trait("Build", "Windows")]
public sealed class WindowsTests(Wine wine) : IClassFixture<Wine>
{
    [Fact]
    public void ThePlayerBuysAnUpgradeAndFindsItSavedAfterClosingTheWindow()
    {
        using var game = new RealGame(wine: wine).Start();
        var middle = game.ToPixel(GameContent.ScreenSize / 2);
        Poll.Until(() => game.Screen.Capture(Rectangle.Inflate(new Rectangle(middle, Size.Empty), 60, 60)).Distinct().Count() > 100);
        game.ClickUntil(Places.Of.Next, record => !record.isFirstEnterGame);
        game.ClickUntil(Places.Of.Machine, record => record.main_carrierNum_lv == 2);
        game.Close();

        Assert.Equal(2, game.Stored.main_carrierNum_lv);
    }

    [Fact]
    public void TheBuildIsAWindowedProgramSoThatNoConsoleOpensBesideTheGame()
    {
        using var file = new PEReader(File.OpenRead(Wine.Executable));

        Assert.Equal(Subsystem.WindowsGui, file.PEHeaders.PEHeader!.Subsystem);
    }

    /// <summary>
    /// Started from a console, as Windows starts a windowed program: <c>start</c> is a console program that, on a terminal of
    /// its own, waits for the game and hands it none of its output.
    /// </summary>
    [Theory]
    [InlineData(false, "--version", @"\d+\.\d+\.\d+")]
    [InlineData(true, "--version", @"\d+\.\d+\.\d+")]
    [InlineData(true, "--help", "--data-dir")]
    public void AQuestionIsAnsweredOnTheConsoleThatAsksIt(bool fromConsole, string argument, string answer)
    {
        // The terminal takes no input from the tests' own, which it would otherwise switch to raw mode.
        using var process = fromConsole
            ? new ChildProcess("sh", ["-c", "exec script --quiet --return --command \"$0\" /dev/null </dev/null",
                $"'{Wine.Loader}' start /wait /unix '{Wine.Executable}' {argument}"], wine.Variables)
            : new ChildProcess(Wine.Loader, [Wine.Executable, argument], wine.Variables);
        try
        {
            Assert.Equal(0, process.Finish());
            Assert.Matches(answer, string.Join('\n', process.Lines));
        }
        finally
        {
            // Wine's desktop, which its first program starts, keeps the display that it found: none, here.
            wine.Stop();
        }
    }

    [Fact]
    public void ASecondInstanceLeavesTheFirstAlone()
    {
        using var game = new RealGame(wine: wine).Start();
        var second = game.Launch("--data-dir", Wine.WindowsPath(game.Folder.FullPath));

        Assert.Equal(1, second.Finish());
        Assert.Contains("already running", Assert.Single(second.Lines));
        game.Close();
    }

    [Fact]
    public void ADamagedPreferencesFileIsSetAside()
    {
        const string Damaged = "{ \"cut";
        using var game = new RealGame(wine: wine);
        File.WriteAllText(game.SavePath, Damaged);
        game.Start().Save();
        game.Press("alt+F4");

        Assert.Equal(0, game.Process.Finish());
        Assert.Contains(game.Process.Lines, line => line.Contains("set aside", StringComparison.Ordinal));
        var kept = Assert.Single(Directory.GetFiles(game.Folder.FullPath, "preferences.damaged-*.json"));
        Assert.Equal(Damaged, File.ReadAllText(kept));
        Assert.True(game.Stored.isFirstEnterGame);
    }

    [Fact]
    public void TheDataFolderIsInAppData()
    {
        using var game = new RealGame(wine: wine);
        game.Start([]).Close();

        Assert.True(File.Exists(Path.Combine(wine.AppData, "TokenHall", FilePreferenceStorage.FileName)));
    }
}
