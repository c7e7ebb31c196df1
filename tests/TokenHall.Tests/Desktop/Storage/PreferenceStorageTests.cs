/*
 * Exercises FilePreferenceStorage through Preferences on a real folder and a clock moved by hand.
 * A save goes by way of a temporary file, and the file it replaces becomes the previous one, which
 * steps in when the latest is missing or damaged. Files that can't be used are set aside under
 * names matching Damaged, and the player hears of trouble through notices. Open acts as a restart
 * over the same folder, Save builds up a history of files, and BlockWriting makes writes fail.
 * Dispose ends each test by checking the log for errors that weren't expected.
 */
using System.Text.Json.Nodes;
using TokenHall.Desktop;
using TokenHall.Desktop.Storage;
using static TokenHall.Desktop.Storage.FilePreferenceStorage;

namespace TokenHall.Tests.Desktop.Storage;

public sealed class PreferenceStorageTests : StorageTest
{
    private const string Coins = "coins";
    private const string Damaged = "preferences.damaged*";
    private const string Drive = "drive";
    private const string GoneDrive = "drive-gone";

    private static readonly TimeSpan TwoSeconds = TimeSpan.FromSeconds(2);

    private readonly TestLog _log = new();
    private readonly Notices _notices = new();
    /// <summary>
    /// Holds the storage of the latest Open, for the test that must dispose it; null until then.
    /// </summary>
    private FilePreferenceStorage _storage = null!;

    [Fact]
    public void TextsAndNumbersComeBackFromOneFlatObject()
    {
        const string Awkward = "游戏 \"hall\"\n+/=\\";
        var preferences = Open();
        preferences.SetString("name", Awkward);
        preferences.SetString("digits", "12");
        preferences.SetInt(Coins, int.MinValue);
        preferences.SetFloat("volume", 0.1f);
        // JSON has no number for NaN, so this entry must be missing from the file, like the
        // removed one, without spoiling the others.
        preferences.SetFloat("broken", float.NaN);
        preferences.SetInt("gone", 1);
        preferences.Remove("gone");
        preferences.Flush();

        Assert.Equal([Coins, "digits", "name", "volume"], JsonNode.Parse(Read(FileName))!.AsObject().Select(entry => entry.Key).Order());
        var next = Open();
        Assert.Equal(
            (Awkward, "12", int.MinValue, 0.1f),
            (next.GetString("name"), next.GetString("digits"), next.GetInt(Coins), next.GetFloat("volume")));
        Assert.Empty(TakeNotices());
    }

    [Fact]
    public void ChangesNeverWaitForTheDiskAndReachItWithinTwoSecondsEvenInASteadyStream()
    {
        const int ChangesInTwoSeconds = 20;
        var preferences = Open();
        preferences.SetInt(Coins, 0);
        // No time has passed on the clock, so the change must still be in memory alone.
        Assert.False(File.Exists(Folder.PathOf(FileName)));

        for (var coins = 1; coins <= 5 * ChangesInTwoSeconds; coins++)
        {
            preferences.SetInt(Coins, coins);
            Clock.Advance(TwoSeconds / ChangesInTwoSeconds);
            // Each step lasts 100 ms. A delay restarted by every change would never run out, so
            // from the 20th on the file may lag by fewer than 20: at 39 it must hold at least 20.
            // The first condition also avoids reading a file that doesn't exist yet.
            Assert.True(coins < ChangesInTwoSeconds || CoinsIn(FileName) > coins - ChangesInTwoSeconds);
        }

        Clock.Advance(TwoSeconds);
        Assert.Equal(5 * ChangesInTwoSeconds, CoinsIn(FileName));
    }

    [Fact]
    public void LosingFocusAndQuittingWriteAtOnceAndKeepTheFileBefore()
    {
        // The clock stands still in this test, so both writes can come only from the loss of focus
        // and from quitting.
        var game = new Runtime(new TestGame().Runtime.Host with { Preferences = Open() });
        App.Preferences.SetInt(Coins, 1);
        game.SetFocus(false);
        Assert.Equal(1, CoinsIn(FileName));

        App.Preferences.SetInt(Coins, 2);
        game.Quit();
        Assert.Equal((2, 1), (CoinsIn(FileName), CoinsIn(PreviousName)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[2]")]
    public void ADamagedFileIsSetAsideAndThePreviousOneTakesItsPlace(string damage)
    {
        // Leaves 2 in the file and 1 in the previous one, so a 1 read back can only come from the
        // latter.
        Save(1, 2);
        Write(FileName, damage);

        Assert.Equal(1, Open().GetInt(Coins));
        Assert.Equal([Notice.RestoredPreviousSave], TakeNotices());
        Clock.Advance(TwoSeconds);
        // The restored value is written back as the latest, and the previous file must still hold
        // 1 rather than the damaged text.
        Assert.Equal((1, 1), (CoinsIn(FileName), CoinsIn(PreviousName)));
        Assert.Equal([damage], ReadAll(Damaged));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("{\"gold\":2}")]
    [InlineData("[2]")]
    [InlineData("1e400")]
    public void AnEntryOfAnotherKindIsSetAsideAloneAndTheRestStays(string odd)
    {
        Save(1, 2);
        // With two dollar signs, single braces are plain JSON and {{odd}} is filled in. The value
        // 1e400 is well-formed JSON but overflows a double.
        Write(FileName, $$"""{ "coins": 2, "LX_LEVEL": {{odd}}, "name": "x" }""");

        var preferences = Open();
        Assert.Equal((2, "x", false), (preferences.GetInt(Coins), preferences.GetString("name"), preferences.Has("LX_LEVEL")));
        Assert.Empty(TakeNotices());
        var kept = Assert.Single(ReadAll(Damaged));
        // A JSON null is parsed to a C# null, hence the fallback text.
        Assert.Equal(odd, JsonNode.Parse(kept)!.AsObject().Single(entry => entry.Key == "LX_LEVEL").Value?.ToJsonString() ?? "null");
        Assert.Single(_log.Warnings, warning => warning.Contains("LX_LEVEL", StringComparison.Ordinal));
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAfreshAndOverwritesNeither()
    {
        Write(FileName, "first");
        Write(PreviousName, "second");

        Assert.False(Open().Has(Coins));
        Assert.Equal([Notice.StartedAfresh], TakeNotices());
        // Three saves push both game files through a full rotation, which would destroy the
        // damaged texts if they hadn't been moved away.
        Save(1, 2, 3);
        Assert.Equal(["first", "second"], ReadAll(Damaged));
    }

    [Fact]
    public void AMissingFileIsRestoredAndAHalfWrittenOneIsIgnored()
    {
        Save(1, 2);
        // The cut-off temporary file is what a crash during a save leaves behind. The latest file
        // is whole, so it is used and no notice is due.
        Write(TemporaryName, "{ \"coins\": 3");
        Assert.Equal(2, Open().GetInt(Coins));
        Assert.Empty(TakeNotices());

        File.Delete(Folder.PathOf(FileName));
        Assert.Equal(1, Open().GetInt(Coins));
        Assert.Equal([Notice.RestoredPreviousSave], TakeNotices());
    }

    [Fact]
    public void AFileFarLargerThanAnyRealOneIsSetAside()
    {
        Save(1, 2);
        using (var huge = File.OpenWrite(Folder.PathOf(FileName)))
        {
            // One byte past the limit is enough. The same length found on the copy set aside shows
            // that the file was kept at its full size.
            huge.SetLength(LargestReadable + 1);
        }

        Assert.Equal(1, Open().GetInt(Coins));
        Assert.Equal([Notice.RestoredPreviousSave], TakeNotices());
        Assert.Equal(LargestReadable + 1, new FileInfo(Assert.Single(Directory.GetFiles(Folder.FullPath, Damaged))).Length);
    }

    [Fact]
    public void ALinkInTheTemporaryFilesPlaceIsNeverWrittenThrough()
    {
        var preferences = Save(1);
        Write("elsewhere.txt", "the player's");
        // Saving must replace this link; opening it for writing would overwrite the player's file.
        File.CreateSymbolicLink(Folder.PathOf(TemporaryName), Folder.PathOf("elsewhere.txt"));
        preferences.SetInt(Coins, 2);
        preferences.Flush();

        Assert.Equal(("the player's", 2, 1), (Read("elsewhere.txt"), CoinsIn(FileName), CoinsIn(PreviousName)));
    }

    [Fact]
    public void RestoringThePreviousFileSetsTheLatestAsideAndKeepsThePreviousUntilTheRestoredOneIsWritten()
    {
        // After a single save there is no previous file, so there is nothing to restore. The next
        // Save reopens the folder and turns this 1 into the previous file.
        Assert.False(Save(1).RestorePrevious());
        var preferences = Save(2);
        Assert.True(preferences.RestorePrevious());
        Assert.Equal(1, preferences.GetInt(Coins));
        Clock.Advance(TwoSeconds);
        Assert.Equal((1, 1, 1), (CoinsIn(FileName), CoinsIn(PreviousName), ReadAll(Damaged).Length));

        preferences.SetInt(Coins, 3);
        preferences.Flush();
        // The restored 1 became the latest file, so the next save moves it into the previous place
        // as usual.
        Assert.Equal((3, 1), (CoinsIn(FileName), CoinsIn(PreviousName)));
    }

    [Fact]
    public void AFileThatCannotBeOpenedStopsTheStart()
    {
        Save(1, 2);
        // An exclusive handle makes the file unreadable for now, which doesn't mean damaged: the
        // start stops, naming the file, and nothing is set aside.
        using var held = File.Open(Folder.PathOf(FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Contains(FileName, Assert.Throws<StartupException>(Open).Message);
        Assert.Empty(ReadAll(Damaged));
    }

    /// <summary>
    /// With 3 the value set after the failure is the one already waiting, and with 4 it is newer.
    /// Both must reach the disk, so a repeated value may not cancel the retry.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AFailedWriteIsReportedOnceLeavesTheFilesWholeAndIsTriedAgain(int latest)
    {
        var preferences = Save(1, 2);
        var obstacle = BlockWriting();
        preferences.SetInt(Coins, 3);
        preferences.Flush();
        preferences.SetInt(Coins, latest);
        // Two more intervals give the write time to fail again, yet one notice is expected.
        Clock.Advance(TwoSeconds);
        Clock.Advance(TwoSeconds);

        _log.ExpectError("can't be saved");
        Assert.Equal([Notice.SaveFailed], TakeNotices());
        // The latest file is read inside the renamed drive, since the link to it leads nowhere
        // until the drive is back.
        Assert.Equal((2, 1), (CoinsIn(Path.Combine(GoneDrive, FileName)), CoinsIn(PreviousName)));

        obstacle();
        Clock.Advance(TwoSeconds);
        Assert.Equal((latest, 2), (CoinsIn(FileName), CoinsIn(PreviousName)));
    }

    [Theory]
    [InlineData(TemporaryName)]
    [InlineData(PreviousName)]
    public void AFolderInTheWayOfASaveIsSetAside(string name)
    {
        var preferences = Save(1, 2);
        // File.Delete doesn't mind a missing file, so the same line serves both names. The folder
        // then gets something inside, to show that its contents are kept.
        File.Delete(Folder.PathOf(name));
        Directory.CreateDirectory(Folder.PathOf(Path.Combine(name, "inside")));
        preferences.SetInt(Coins, 3);
        preferences.Flush();

        Assert.Equal((3, 2), (CoinsIn(FileName), CoinsIn(PreviousName)));
        Assert.Single(Directory.GetDirectories(Folder.FullPath, Damaged), kept => Directory.Exists(Path.Combine(kept, "inside")));
        Assert.Single(_log.Warnings, warning => warning.Contains(name, StringComparison.Ordinal));
        Assert.Empty(TakeNotices());
    }

    [Fact]
    public void ALinkedFileIsWrittenWhereItLeadsAndStaysALink()
    {
        var preferences = Save(1, 2);
        var (drive, linked) = (Folder.PathOf(Drive), Folder.PathOf(Path.Combine(Drive, "kept.json")));
        Directory.CreateDirectory(drive);
        File.Move(Folder.PathOf(FileName), linked);
        File.CreateSymbolicLink(Folder.PathOf(FileName), linked);
        preferences.SetInt(Coins, 3);
        preferences.Flush();

        Assert.Equal(linked, new FileInfo(Folder.PathOf(FileName)).LinkTarget);
        Assert.Equal((3, 2), (CoinsIn(Path.Combine(Drive, "kept.json")), CoinsIn(PreviousName)));
        // The link's target is rewritten in place of the link, and no temporary or previous file
        // may be left beside it.
        Assert.Equal(["kept.json"], Directory.GetFiles(drive).Select(Path.GetFileName));
    }

    [Fact]
    public void ProgressThatIsStillUnsavedAtTheEndIsReported()
    {
        var preferences = Open();
        BlockWriting();
        preferences.SetInt(Coins, 1);
        // Disposing is the last chance to write. It fails here as well, so the log gets both the
        // failure and the loss.
        _storage.Dispose();

        _log.ExpectError("can't be saved");
        _log.ExpectError("before the game ended");
    }

    public override void Dispose()
    {
        base.Dispose();
        // An error that no test announced with ExpectError fails the test here, even if its own
        // assertions passed.
        _log.AssertNoErrors();
    }

    private Preferences Open() => new(_storage = new FilePreferenceStorage(Folder, Clock, _log, _notices));

    private Preferences Save(params int[] amounts)
    {
        var preferences = Open();
        foreach (var amount in amounts)
        {
            preferences.SetInt(Coins, amount);
            // Flushing after each amount makes each a write of its own. Without it Save(1, 2)
            // would be a single write, with no 1 in the previous file.
            preferences.Flush();
        }

        return preferences;
    }

    /// <summary>A folder in the temporary file's place stops even an administrator from writing.</summary>
    /// <summary>Makes the file a link to a drive that has gone, so that every write fails until it is back.</summary>
    private Action BlockWriting()
    {
        // The file goes into the drive first and the link is made to it there; renaming the drive
        // then leaves the link without a target. The returned action renames it back, which makes
        // link and file whole again. Before any save there is no file to move, and the link alone
        // blocks writing.
        var (drive, linked) = (Folder.PathOf(Drive), Folder.PathOf(Path.Combine(Drive, FileName)));
        Directory.CreateDirectory(drive);
        if (File.Exists(Folder.PathOf(FileName)))
        {
            File.Move(Folder.PathOf(FileName), linked);
        }

        File.CreateSymbolicLink(Folder.PathOf(FileName), linked);
        Directory.Move(drive, Folder.PathOf(GoneDrive));
        return () => Directory.Move(Folder.PathOf(GoneDrive), drive);
    }

    /// <summary>
    /// The cast accepts a JSON number only, so coins saved as text would fail the test.
    /// </summary>
    private int CoinsIn(string name) => (int)JsonNode.Parse(Read(name))![Coins]!;

    /// <summary>
    /// Empties the queue, so a second call returns just the notices that came after the first.
    /// </summary>
    private List<Notice> TakeNotices()
    {
        var taken = new List<Notice>();
        while (_notices.TryTake(out var notice))
        {
            taken.Add(notice);
        }

        return taken;
    }
}
