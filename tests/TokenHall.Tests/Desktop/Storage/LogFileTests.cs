/*
 * Exercises LogFile against a real folder, with a StringWriter as the terminal. Each test disposes
 * the log before reading the files back, and failures must cost lines of the log rather than stop
 * the caller.
 */
using TokenHall.Desktop.Storage;

namespace TokenHall.Tests.Desktop.Storage;

public sealed class LogFileTests : StorageTest
{
    /// <summary>
    /// A fixed newline keeps the expected text the same on every platform.
    /// </summary>
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    [Fact]
    public void TheFileGetsEverythingAndTheTerminalOnlyNewTrouble()
    {
        using (var log = new LogFile(Folder, Clock, _terminal))
        {
            log.Write(LogLevel.Info, "opened");
            log.Write(LogLevel.Warning, "odd");
            log.Write(LogLevel.Error, "broken");
            log.Write(LogLevel.Error, "broken");
        }

        // Info stays out of the terminal, and the repeated error appears there once, though the
        // file holds both.
        Assert.Equal("Warning: odd\nError: broken\n", _terminal.ToString());
        Assert.Matches("^.*opened\n.*odd\n.*broken\n.*broken\n$", Read(LogFile.FileName));
    }

    [Fact]
    public void OverManyRunsTwoBoundedFilesHoldTheNewestLines()
    {
        foreach (var run in "abcdefghij")
        {
            using var log = new LogFile(Folder, Clock, _terminal);
            // Four such lines with their newlines exceed MaxBytes, so a file holds at most three
            // runs and the oldest of the ten must go.
            log.Write(LogLevel.Info, new string(run, LogFile.MaxBytes / 4));
        }

        Assert.Equal(2, ReadAll("*.log").Length);
        Assert.All(ReadAll("*.log"), text => Assert.InRange(text.Length, 1, LogFile.MaxBytes));
        Assert.EndsWith("iii\n", Read(LogFile.PreviousName));
        Assert.EndsWith("jjj\n", Read(LogFile.FileName));
    }

    [Fact]
    public void ALogThatCannotBeWrittenCostsOnlyItsLines()
    {
        // A folder under the log's name makes the first write fail. Once it is gone the same
        // LogFile must try again, without being reopened.
        var obstacle = Directory.CreateDirectory(Folder.PathOf(LogFile.FileName));
        using (var log = new LogFile(Folder, Clock, _terminal))
        {
            log.Write(LogLevel.Info, "lost");
            obstacle.Delete();
            log.Write(LogLevel.Info, "kept");
        }

        Assert.Matches("^.*kept\n$", Read(LogFile.FileName));
    }

    [Fact]
    public void ALinkInTheLogsPlaceIsNeverWrittenThrough()
    {
        Write("elsewhere.txt", "the player's");
        File.CreateSymbolicLink(Folder.PathOf(LogFile.FileName), Folder.PathOf("elsewhere.txt"));
        using (var log = new LogFile(Folder, Clock, _terminal))
        {
            log.Write(LogLevel.Info, "one");
            log.Write(LogLevel.Info, "two");
        }

        Assert.Equal("the player's", Read("elsewhere.txt"));
        // Two writes meet the link, but the terminal is told once.
        Assert.Single(_terminal.ToString().Split('\n'), line => line.Contains("is a link", StringComparison.Ordinal));
    }
}
