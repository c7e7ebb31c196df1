using System.Threading;

namespace TokenHall.Desktop.Storage;

/// <summary>
/// Keeps the preferences in the data folder. Changes are gathered for a moment and written off the frame's thread, so that at
/// every instant the disk holds a whole file, with the one before it to fall back on.
/// </summary>
public sealed class FilePreferenceStorage : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    public const string TemporaryName = FileName + TemporarySuffix;

    private const string TemporarySuffix = ".tmp";

    /// <summary>Far more than any real file holds, whose largest part is the queue of events waiting for the network.</summary>
    public const long LargestReadable = 16 << 20;

    private static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(2);

    private readonly DataFolder _folder;
    private readonly TimeProvider _clock;
    private readonly ILogSink _log;
    private readonly Notices _notices;
    private readonly ITimer _timer;
    private readonly Lock _writing = new();
    private IReadOnlyDictionary<string, object>? _unwritten;

    public FilePreferenceStorage(DataFolder folder, TimeProvider clock, ILogSink log, Notices notices)
    {
        (_folder, _clock, _log, _notices) = (folder, clock, log, notices);
        _timer = clock.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Whether the latest write failed.</summary>
    public bool IsFailing { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        var hasPlayed = File.Exists(_folder.PathOf(FileName)) || File.Exists(_folder.PathOf(PreviousName));
        if (ReadOrSetAside(FileName) is { } values)
        {
            return values;
        }

        if (ReadOrSetAside(PreviousName) is { } previous)
        {
            _log.Write(LogLevel.Warning, $"Progress was restored from {PreviousName}.");
            _notices.Post(Notice.RestoredPreviousSave);
            Store(previous);
            return previous;
        }

        if (hasPlayed)
        {
            _notices.Post(Notice.StartedAfresh);
        }

        return new Dictionary<string, object>();
    }

    public void Store(IReadOnlyDictionary<string, object> values)
    {
        // Only the first change sets the timer, or a steady stream of them would put the write off for ever.
        if (Interlocked.Exchange(ref _unwritten, values) is null)
        {
            _timer.Change(GatherTime, Timeout.InfiniteTimeSpan);
        }
    }

    public void Flush()
    {
        lock (_writing)
        {
            if (Interlocked.Exchange(ref _unwritten, null) is not { } values)
            {
                return;
            }

            try
            {
                Write(values);
                IsFailing = false;
            }
            catch (Exception exception) when (DiskFault.Is(exception))
            {
                // Values that came in meanwhile are newer and stay.
                Interlocked.CompareExchange(ref _unwritten, values, null);
                _timer.Change(RetryTime, Timeout.InfiniteTimeSpan);
                ReportOnce(exception);
            }
        }
    }

    public IReadOnlyDictionary<string, object>? RestorePrevious()
    {
        lock (_writing)
        {
            if (ReadOrSetAside(PreviousName) is not { } previous)
            {
                return null;
            }

            // Out of the way, so that the next write does not move it over the file that is restored.
            if (File.Exists(_folder.PathOf(FileName)))
            {
                SetAside(FileName, "holds no progress that can be played");
            }

            _log.Write(LogLevel.Warning, $"Progress was restored from {PreviousName}.");
            Interlocked.Exchange(ref _unwritten, null);
            Store(previous);
            return previous;
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            Flush();
            _timer.Dispose();
            if (Interlocked.Exchange(ref _unwritten, null) is not null)
            {
                _log.Write(LogLevel.Error, "The latest progress could not be saved before the game ended.");
            }
        }
    }

    /// <summary>
    /// Replaces the file in one step. When it is a link, the file that it leads to is replaced, from a temporary file in that
    /// file's own folder, and the link stays.
    /// </summary>
    private void Write(IReadOnlyDictionary<string, object> values)
    {
        var path = RealPath(_folder.PathOf(FileName));
        var (temporary, previous) = (path + TemporarySuffix, _folder.PathOf(PreviousName));
        MoveAsideIfNoFile(temporary);
        MoveAsideIfNoFile(previous);

        // What lies in the temporary file's place, left by a write that was cut short or put there, is never written through.
        File.Delete(temporary);
        DiskFiles.WriteThrough(temporary, PreferenceJson.Write(values));
        if (File.Exists(path))
        {
            File.Replace(temporary, path, previous);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    /// <summary>Where a link leads in the end, or the path itself.</summary>
    private static string RealPath(string path) =>
        new FileInfo(path) is { LinkTarget: not null } link && link.ResolveLinkTarget(returnFinalTarget: true) is { } target
            ? target.FullName
            : path;

    /// <summary>A folder where the save puts a file would make every save fail, so it is set aside as a damaged file is.</summary>
    private void MoveAsideIfNoFile(string path)
    {
        if (!Directory.Exists(path))
        {
            return;
        }

        var name = Path.GetFileName(path);
        var keptPath = _folder.UnusedPath("preferences.damaged", "", _clock);
        Directory.Move(path, keptPath);
        _log.Write(LogLevel.Warning, $"{name} was a folder in the way of the save, and was set aside as {keptPath}.");
    }

    private void ReportOnce(Exception exception)
    {
        if (!IsFailing)
        {
            IsFailing = true;
            _log.Write(LogLevel.Error, $"Progress can't be saved; the game keeps trying. {exception.Message}");
            _notices.Post(Notice.SaveFailed);
        }
    }

    private void SetAside(string name, string why)
    {
        var keptPath = _folder.UnusedPath("preferences.damaged", ".json", _clock);
        File.Move(_folder.PathOf(name), keptPath);
        _log.Write(LogLevel.Warning, $"{name} {why} and was set aside as {keptPath}.");
    }

    /// <summary>Keeps entries that no preference can hold in a file of their own, and the rest where they are.</summary>
    private void SetAside(string name, Dictionary<string, string> entries)
    {
        var keptPath = _folder.UnusedPath("preferences.damaged", ".json", _clock);
        var names = string.Join(", ", entries.Keys);
        try
        {
            DiskFiles.WriteThrough(keptPath, PreferenceJson.WriteRaw(entries));
            _log.Write(LogLevel.Warning, $"{name} held entries that are neither a text nor a number ({names}); they were set aside as {keptPath}.");
        }
        catch (Exception exception) when (DiskFault.Is(exception))
        {
            _log.Write(LogLevel.Warning, $"{name} held entries that are neither a text nor a number ({names}), which are left out. {exception.Message}");
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string name)
    {
        var path = _folder.PathOf(name);
        try
        {
            if (!Path.Exists(path))
            {
                return null;
            }

            // Reading one of that size would hold up the start, and writing it back would slow every save.
            if (new FileInfo(path).Length > LargestReadable)
            {
                SetAside(name, "is far larger than any real one");
                return null;
            }

            var values = PreferenceJson.Read(new MemoryStream(File.ReadAllBytes(path)), out var leftOut);
            if (values is null)
            {
                SetAside(name, "is damaged");
            }
            else if (leftOut.Count > 0)
            {
                SetAside(name, leftOut);
            }

            return values;
        }
        catch (Exception exception) when (DiskFault.Is(exception))
        {
            // A file that can't be opened may well be whole, and playing on would overwrite it.
            throw new StartupException($"The saved progress in \"{path}\" can't be read. Check the file's permissions and start again.");
        }
    }
}
