/*
 * Launches the real program with chosen arguments, environment variables and data folders, and
 * judges it by its exit code, its printed lines and what it stores. Cases that must be refused go
 * through AssertRefused, which expects the program to end by itself with one line of advice. Other
 * tests start the game and then save, close or signal it. Variables and files are put in place
 * before the launch that is to see them. Tests that need a prepared record make a RealGame of
 * their own.
 */
using TokenHall.Desktop.Storage;
using TokenHall.Game.Core.State;
using TokenHall.Tests.Support;

namespace TokenHall.Desktop.Tests;

/// <summary>The command line, the settings, and a machine that lacks something.</summary>
public sealed class StartTests : IDisposable
{
    private const string SettingsFile = "settings.json";
    private const string ShippedSettingsFile = "appsettings.json";

    private readonly RealGame _game = new();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void AQuestionIsAnsweredWithoutADisplay(string argument, string answer)
    {
        // Null removes the variable from the child's environment, where an empty value would leave
        // it set.
        _game.Variables["DISPLAY"] = null;
        var process = _game.Launch(argument);

        // Finish comes before Lines is read, because it also waits for the readers of the output
        // to reach the last line.
        Assert.Equal(0, process.Finish());
        Assert.Matches(answer, string.Join('\n', process.Lines));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    public void AWrongArgumentPointsToTheHelp(string argument) => AssertRefused("--help", argument);

    /// <summary>
    /// The three cases take away the display, make Mesa report a version below 3.3, and point SDL
    /// to a library that does not exist.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("SDL_OPENGL_LIBRARY", "/nonexistent/libGL.so.1", "the package libgl1.")]
    public void AMachineThatCannotShowTheGameIsToldWhy(string variable, string? value, string advice)
    {
        _game.Variables[variable] = value;
        AssertRefused(advice, "--data-dir", _game.Folder.FullPath);
    }

    /// <summary>
    /// The first text is cut off in the middle; the second is valid JSON, but its root is a list
    /// and not an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"Bridge\": ")]
    [InlineData("[]")]
    public void AMalformedSettingsFileIsNamed(string text)
    {
        File.WriteAllText(_game.Folder.PathOf(SettingsFile), text);
        AssertRefused(SettingsFile, "--data-dir", _game.Folder.FullPath);
    }

    [Theory]
    [InlineData("Bridge:NetworkReachable", "maybe")]
    [InlineData("Bridge:Rating:Show", "1")]
    [InlineData("Bridge:Rating:CloseCountdown", "abc")]
    [InlineData("Bridge:Rating:CloseCountdown", "-5")]
    [InlineData("Bridge:Channel", "5")]
    [InlineData("Bridge:Channel", "GOOGLE_PLAY&id=1")]
    [InlineData("Bridge:RewardedVideosReady:a", "1", "Bridge:RewardedVideosReady")]
    [InlineData("Tracking", "x")]
    [InlineData("Rendering:Path", "fast")]
    public void ASettingOfTheWrongKindIsNamed(string setting, string value, string? named = null)
    {
        // A double underscore stands for the colon in a variable's name: Bridge:Rating:Show is set
        // through TOKENHALL_Bridge__Rating__Show.
        _game.Variables["TOKENHALL_" + setting.Replace(":", "__", StringComparison.Ordinal)] = value;
        // The message can name the parent of what was set: a value for
        // Bridge:RewardedVideosReady:a is reported as Bridge:RewardedVideosReady, which the case
        // passes as its third argument.
        AssertRefused($"setting {named ?? setting} must", "--data-dir", _game.Folder.FullPath);
    }

    [Theory]
    [InlineData("""{"Bridge":{"RewardedVideosReady":{"a":1}}}""", "Bridge:RewardedVideosReady")]
    [InlineData("""{"Bridge":{"InterstitialsReady":[true]}}""", "Bridge:InterstitialsReady")]
    [InlineData("""{"Bridge":"x"}""", "Bridge")]
    [InlineData("""{"Tracking":{"AppId":{"x":1}}}""", "Tracking:AppId")]
    [InlineData("""{"Bridge":{"Channel":5}}""", "Bridge:Channel")]
    [InlineData("""{"Tracking":{"AppId":null}}""", "Tracking:AppId")]
    [InlineData("""{"bridge":{"rating":{"show":null}}}""", "Bridge:Rating:Show")]
    [InlineData("""{"Analytics":null}""", "Analytics")]
    [InlineData("""{"Rendering":{"Path":{"a":1}}}""", "Rendering:Path")]
    [InlineData("""{"Rendering":"plain"}""", "Rendering")]
    public void ASettingsFileWithAValueOfTheWrongKindIsNamed(string json, string setting)
    {
        File.WriteAllText(_game.Folder.PathOf(SettingsFile), json);
        // The comparison heeds case, so the lower-case bridge, rating and show of one case must be
        // reported as Bridge:Rating:Show.
        AssertRefused($"setting {setting} must", "--data-dir", _game.Folder.FullPath);
    }

    [Fact]
    public void AMissingShippedSettingsFileIsNamed()
    {
        // The program in a folder of its own, which it finds through the real path of its main assembly.
        using var copy = new TempFolder();
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            // These two are real copies, since a link to the assembly would lead the program back
            // to the folder where the shipped settings do exist.
            if (entry.Name is RealGame.ProgramName or $"{RealGame.ProgramName}.dll")
            {
                File.Copy(entry.FullName, copy.PathOf(entry.Name));
            }
            else if (entry.Name != ShippedSettingsFile)
            {
                // Everything else is linked, folders included, except the settings file, which is
                // simply left out.
                File.CreateSymbolicLink(copy.PathOf(entry.Name), entry.FullName);
            }
        }

        _game.ProgramFolder = copy.FullPath;
        AssertRefused($"\"{copy.PathOf(ShippedSettingsFile)}\" is missing", "--data-dir", _game.Folder.FullPath);
    }

    /// <summary>
    /// Linux lets nobody create files in /proc, not even root, so the case holds under any account.
    /// </summary>
    [Fact]
    public void AnUnwritableDataFolderIsNamed() => AssertRefused("\"/proc\" can't be written to", "--data-dir", "/proc");

    [Fact]
    public void ASecondInstanceLeavesTheFirstAlone()
    {
        _game.Start();
        AssertRefused("already running", "--data-dir", _game.Folder.FullPath);
        // Closing waits for the first game to log the request and to end, which it could not do
        // had the second launch brought it down.
        _game.Close();
    }

    [Fact]
    public void ThePlayersSettingsOverrideTheShippedOnesAndVariablesOverrideBoth()
    {
        File.WriteAllText(_game.Folder.PathOf(SettingsFile), """{ "Save": { "Vector": "short" } }""");
        // The refusal proves that the player's value was read in place of the shipped one.
        AssertRefused("Save:Vector", "--data-dir", _game.Folder.FullPath);

        // The file still holds the refused value, so the game can start only if the variable wins
        // over it.
        _game.Variables["TOKENHALL_Save__Vector"] = "12345678";
        _game.Start().Close();
    }

    [Fact]
    public void WithoutASoundCardTheGameRunsAndSaysNothing()
    {
        // Naming one driver keeps SDL from trying others, and an empty ALSA configuration defines
        // no device for it to open.
        _game.Variables["SDL_AUDIO_DRIVER"] = "alsa";
        _game.Variables["ALSA_CONFIG_PATH"] = "/dev/null";
        _game.Start().Close();

        Assert.Equal(1, _game.CountLogged("no sound device"));
    }

    [Fact]
    public void WithoutItsFontsTheGameRunsAndNamesThePackages()
    {
        // The assignment yields the path, so one statement both sets the variable and writes the
        // file. A configuration without folders leaves fontconfig no fonts to find.
        File.WriteAllText(_game.Variables["FONTCONFIG_FILE"] = _game.Folder.PathOf("fonts.conf"), "<fontconfig/>");
        _game.Start().Save();
        _game.Process.Signal("TERM");

        Assert.Equal(0, _game.Process.Finish());
        // Each package must be named in exactly one line; a warning repeated for each missing font
        // would fail.
        Assert.All(
            ["fonts-quicksand", "fonts-wqy-microhei"],
            package => Assert.Single(_game.Process.Lines, line => line.Contains(package, StringComparison.Ordinal)));
        Assert.Equal(0, _game.CountLogged("Error:"));
    }

    [Fact]
    public void ADamagedStoreIsReplacedByThePreviousOne()
    {
        using var game = new RealGame(new() { Gems = 77 });
        // The good store now exists only under the previous name, so the 77 gems can't come from
        // anywhere else.
        File.Move(game.SavePath, game.Folder.PathOf(FilePreferenceStorage.PreviousName));
        File.WriteAllText(game.SavePath, "{ \"cut");

        Assert.Equal(77, game.Start().Save().gem);
        Assert.Contains(game.Process.Lines, line => line.Contains("set aside", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a record entry renamed")]
    [InlineData("a record entry of numbers")]
    [InlineData("both record entries cut")]
    [InlineData("negative gems")]
    [InlineData("a file of 100 MB")]
    public void ADamagedDataFolderComesBackWithTheProgress(string damage)
    {
        const string Record = UserDataManager.key_userData;
        using var game = new RealGame(new() { Gems = 77 });
        // A full run first lets the game write the data folder itself, so that the damage is done
        // to its own files.
        game.Start().Close();
        var entries = game.StoredEntries.ToDictionary();
        switch (damage)
        {
            case "a record entry renamed":
                // The record stays whole, but can't be found under its own key.
                entries["zlHdtbBbaz68"] = entries[Record];
                entries.Remove(Record);
                break;
            case "a record entry of numbers":
                entries[Record] = 12.0;
                break;
            case "both record entries cut":
                // With both entries spoilt, nothing in this file yields the 77 gems, so they must
                // come from elsewhere in the folder.
                entries[Record] = entries[Record + "_previous"] = "cut";
                break;
            case "negative gems":
                // This record is written in the proper form, and only its value is out of range.
                entries[Record] = Rehearsal.Write(new() { Gems = -5 })[Record];
                break;
        }

        File.WriteAllBytes(game.SavePath, PreferenceJson.Write(entries));
        if (damage == "a file of 100 MB")
        {
            using var huge = File.OpenWrite(game.SavePath);
            // The valid entries stay at the front, and the file grows to 100 × 1,048,576 =
            // 104,857,600 bytes. The stream is closed at the end of this block, before the game
            // starts.
            huge.SetLength(100 << 20);
        }

        var found = game.Start().Save();
        // Assert.True takes a message, so a failure shows what the game printed.
        Assert.True(found.gem == 77, string.Join("\n", game.Process.Lines));
        Assert.Contains(game.Process.Lines, line => line.StartsWith("Warning:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a folder where the previous file goes")]
    [InlineData("a folder where the temporary file goes")]
    [InlineData("an entry of null")]
    [InlineData("an entry of true")]
    [InlineData("a linked file")]
    public void NothingInTheDataFolderStopsASave(string obstacle)
    {
        using var game = new RealGame(new() { Gems = 77 });
        using var elsewhere = new TempFolder();
        // All three are taken before the start, because the run rewrites the save and its leave
        // date.
        var (text, target, prepared) = (File.ReadAllText(game.SavePath), elsewhere.PathOf("kept.json"), game.Stored.lastLeaveDate);
        switch (obstacle)
        {
            case "a folder where the previous file goes":
                // The folder has content, so deleting it as an empty one would fail.
                Directory.CreateDirectory(Path.Combine(game.Folder.PathOf(FilePreferenceStorage.PreviousName), "inside"));
                break;
            case "a folder where the temporary file goes":
                Directory.CreateDirectory(game.Folder.PathOf(FilePreferenceStorage.TemporaryName));
                break;
            case "a linked file":
                File.Move(game.SavePath, target);
                File.CreateSymbolicLink(game.SavePath, target);
                break;
            default:
                // The text after the 12 characters of "an entry of " is the JSON value itself,
                // null or true.
                File.WriteAllText(game.SavePath, text.Replace("{", $"{{\n  \"LX_LEVEL\": {obstacle[12..]},", StringComparison.Ordinal));
                // The previous file holds 5 gems, so falling back to it would show as 5 instead of
                // 77.
                File.WriteAllBytes(game.Folder.PathOf(FilePreferenceStorage.PreviousName), PreferenceJson.Write(Rehearsal.Write(new() { Gems = 5 })));
                break;
        }

        var saved = game.Start().Save();
        game.Process.Signal("TERM");
        Assert.Equal(0, game.Process.Finish());

        Assert.Equal(77, saved.gem);
        // A later leave date proves that a new save was written; the gems alone would also match
        // the prepared file.
        Assert.True(saved.lastLeaveDate > prepared, string.Join("\n", game.Process.Lines));
        Assert.Equal(77, game.Stored.gem);
        Assert.DoesNotContain(game.Process.Lines, line => line.StartsWith("Error:", StringComparison.Ordinal));
        if (obstacle == "a linked file")
        {
            // Renaming a new file over the link would have replaced it, so the link must survive
            // and its target must hold the new text, with no other file left beside it.
            Assert.Equal(target, new FileInfo(game.SavePath).LinkTarget);
            Assert.Equal(File.ReadAllText(game.SavePath), File.ReadAllText(target));
            Assert.Equal([Path.GetFileName(target)], Directory.GetFiles(elsewhere.FullPath).Select(Path.GetFileName));
        }
        else
        {
            Assert.Contains(game.Process.Lines, line => line.Contains("set aside", StringComparison.Ordinal));
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Zero fails as well as a crash, and standard output and error count together, so a stack
    /// trace or a second message breaks the single line.
    /// </summary>
    private void AssertRefused(string advice, params string[] arguments)
    {
        var process = _game.Launch(arguments);

        // Higher codes are those of a crash.
        Assert.InRange(process.Finish(), 1, 2);
        Assert.Contains(advice, Assert.Single(process.Lines));
    }
}
