using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using TokenHall.Desktop.Storage;
using TokenHall.Game.Core.State;
using TokenHall.Tests.Support;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>The real executable, with a screen and a data folder of its own.</summary>
internal sealed partial class RealGame : IDisposable
{
    private const string FocusGained = "OnApplicationFocus :True";
    private const string FocusLost = "OnApplicationFocus :False";
    private const string WindowClosed = "The window was closed.";
    private const int LogTailLines = 30;

    private static readonly TimeSpan AskAgainAfter = TimeSpan.FromSeconds(3);

    private readonly List<ChildProcess> _started = [];
    private readonly Wine? _wine;
    private string _dataPath;

    /// <param name="wine">Where the published Windows build runs in place of the build beside the tests.</param>
    public RealGame(PreparedSave? save = null, Wine? wine = null)
    {
        (_wine, _dataPath) = (wine, Folder.FullPath);
        Variables["DISPLAY"] = Screen.Display;
        foreach (var (name, value) in wine?.Variables ?? [])
        {
            Variables[name] = value;
        }

        if (save is not null)
        {
            File.WriteAllBytes(SavePath, PreferenceJson.Write(Rehearsal.Write(save)));
        }
    }

    public VirtualScreen Screen { get; } = new();

    public TempFolder Folder { get; } = new();

    /// <summary>The changes to the environment of the next start.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()),
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["LP_NUM_THREADS"] = "1",

        // On a slow machine one would fall due in the middle of a test.
        ["TOKENHALL_Bridge__InterstitialsReady"] = "false",
    };

    public const string ProgramName = "TokenHall";

    /// <summary>The folder of the executable that runs.</summary>
    public string ProgramFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>The process of the latest <see cref="Start(string[])"/>.</summary>
    public ChildProcess Process { get; private set; } = null!;

    public string SavePath => Folder.PathOf(FilePreferenceStorage.FileName);

    /// <summary>The record that is on the disk now.</summary>
    public UserData Stored => Rehearsal.Read(StoredEntries);

    /// <summary>All that the preferences on the disk hold now.</summary>
    public IReadOnlyDictionary<string, object> StoredEntries => PreferenceJson.Read(new MemoryStream(File.ReadAllBytes(SavePath)))!;

    /// <summary>Where the latest start writes its log: the test's data folder, or the game's own when it is given none.</summary>
    private string LogPath => Path.Combine(_dataPath, LogFile.FileName);

    /// <summary>Runs the executable without waiting for anything.</summary>
    public ChildProcess Launch(params string[] arguments)
    {
        // A test run in a shell's background would hand down an ignored SIGINT.
        string[] executable = _wine is null ? [Path.Combine(ProgramFolder, ProgramName)] : [Wine.Loader, Wine.Executable];
        _started.Add(new ChildProcess("env", ["--default-signal=INT", .. executable, .. arguments], Variables) { Remarks = Story });
        return _started[^1];
    }

    /// <summary>Starts the game with the test's data folder and waits for its window. The loading cover may still be up.</summary>
    public RealGame Start() => Start("--data-dir", _wine is null ? Folder.FullPath : Wine.WindowsPath(Folder.FullPath));

    public RealGame Start(params string[] arguments)
    {
        _dataPath = arguments.Contains("--data-dir") ? Folder.FullPath
            : _wine is null ? DataFolder.DefaultPath : Path.Combine(_wine.AppData, Path.GetFileName(DataFolder.DefaultPath));
        Process = Launch(arguments);
        FindWindow();
        return this;
    }

    /// <summary>Waits for an orderly end, with nothing said on the terminal.</summary>
    public void ExpectQuit()
    {
        var exitCode = Process.Finish();
        Assert.Equal("", string.Join('\n', Process.Lines));
        Assert.Equal(0, exitCode);
    }

    /// <summary>Makes the game save, by minimising and restoring it, and answers the record with all input so far.</summary>
    public UserData Save()
    {
        AwaitLogged(FocusLost, Minimise, askAgain: () =>
        {
            Activate();
            Minimise();
        });
        AwaitLogged(FocusGained, Activate);
        return Stored;
    }

    /// <summary>Saves until the record shows what the game is expected to do by itself, and answers that record.</summary>
    public UserData SaveUntil(Func<UserData, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        UserData record = null!;
        Poll.Until(() => shows(record = Save()), what);
        return record;
    }

    /// <summary>Clicks a button that may not be there yet, until it was hit.</summary>
    public void ClickUntil(Vector2 place, Func<bool> wasHit, [CallerArgumentExpression(nameof(wasHit))] string what = "") => Poll.Until(
        () =>
        {
            Click(place);
            return wasHit();
        },
        what);

    /// <summary>Clicks until the record shows the hit, and answers that record.</summary>
    public UserData ClickUntil(Vector2 place, Func<UserData, bool> wasHit, [CallerArgumentExpression(nameof(wasHit))] string what = "")
    {
        UserData record = null!;
        ClickUntil(place, () => wasHit(record = Save()), what);
        return record;
    }

    /// <summary>Whether a line with the text is logged more often than before, before long.</summary>
    public bool IsLoggedSoon(string text, int before)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < AskAgainAfter)
        {
            if (CountLogged(text) > before)
            {
                return true;
            }

            Thread.Sleep(Poll.Pause);
        }

        return false;
    }

    public int CountLogged(string text) => File.ReadLines(LogPath).Count(line => line.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        _started.ForEach(process => process.Dispose());
        _wine?.Stop();
        Screen.Dispose();
        Folder.Dispose();
    }

    /// <summary>What tells how far a game that hangs has got: which window has the focus, and the end of the log.</summary>
    private string Story()
    {
        var focus = string.Join(' ', Screen.Do($"getwindowfocus getwindowname"));
        var log = File.Exists(LogPath) ? string.Join('\n', File.ReadLines(LogPath).TakeLast(LogTailLines)) : "(none)";
        return $"The window with the focus: {focus}\nThe end of its log:\n{log}";
    }

    /// <param name="askAgain">What to do when nothing came of the cause for a while: the cause itself, unless given.</param>
    /// <param name="ends">Whether the game is to end once it has logged the text.</param>
    private void AwaitLogged(string text, Action cause, Action? askAgain = null, bool ends = false)
    {
        var before = CountLogged(text);
        var sinceAsked = Stopwatch.StartNew();
        cause();
        Poll.Until(
            () =>
            {
                // Now and then a window goes without the change that the window manager was asked for, or the game without
                // word of it.
                if (sinceAsked.Elapsed > AskAgainAfter && !Process.HasExited)
                {
                    (askAgain ?? cause)();
                    sinceAsked.Restart();
                }

                return Process.HasExited || CountLogged(text) > before;
            },
            text,
            Story);
        if (!ends)
        {
            AssertRunning();
        }
    }

    private void WhileRunning(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        Poll.Until(() => Process.HasExited || done(), what, Story);
        AssertRunning();
    }

    private void AssertRunning() => Assert.False(Process.HasExited, "The game ended: " + string.Join('\n', Process.Lines));
}
