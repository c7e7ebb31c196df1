using System.Globalization;
using System.Text;
using System.Threading;

namespace TokenHall.Desktop.Storage;

/// <summary>The log: a file of bounded size with the one before it. Warnings and errors also go to the terminal.</summary>
public sealed class LogFile(DataFolder folder, TimeProvider clock, TextWriter terminal) : ILogSink, IDisposable
{
    public const string FileName = "tokenhall.log";
    public const string PreviousName = "tokenhall.previous.log";
    public const int MaxBytes = 1 << 20;

    private readonly Lock _writing = new();
    private FileStream? _file;
    private string? _lastShown;
    private bool _hasRefusedLink;

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
        lock (_writing)
        {
            // A fault that comes back in every frame would flood the terminal.
            if (level != LogLevel.Info && message != _lastShown)
            {
                _lastShown = message;
                terminal.WriteLine($"{level}: {message}");
            }

            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception exception) when (DiskFault.Is(exception))
            {
                // A full disk costs this line, not the game. The next line opens the file anew.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            Close();
        }
    }

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > MaxBytes)
        {
            Close();
            File.Move(folder.PathOf(FileName), folder.PathOf(PreviousName), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    private FileStream Open()
    {
        // A link could lead the log into any file of the player's.
        var path = folder.PathOf(FileName);
        if (new FileInfo(path).LinkTarget is not null)
        {
            if (!_hasRefusedLink)
            {
                _hasRefusedLink = true;
                terminal.WriteLine($"Warning: {path} is a link, and nothing is logged through it. Remove it to have a log.");
            }

            throw new IOException($"{FileName} is a link.");
        }

        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
