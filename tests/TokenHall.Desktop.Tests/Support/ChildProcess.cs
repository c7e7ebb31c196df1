using System.Collections.Concurrent;
using System.Diagnostics;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>A running program with the lines that it has printed. It does not outlive its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Task _reading;

    /// <param name="variables">Changes to the environment; null removes a variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? variables = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _reading = Task.WhenAll(Collect(_process.StandardOutput), Collect(_process.StandardError));
    }

    public string[] Lines => [.. _lines];

    /// <summary>What a wait in vain adds to its message, such as the end of the program's log.</summary>
    public Func<string> Remarks { get; init; } = () => "";

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for the end and for the last line, and answers the exit code.</summary>
    public int Finish()
    {
        if (!_process.WaitForExit(Poll.Patience))
        {
            Assert.Fail($"{_process.StartInfo.FileName} did not end. It printed:\n{string.Join('\n', Lines)}\n{Remarks()}");
        }

        _reading.Wait(Poll.Patience);
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", FormattableString.Invariant($"kill -s {name} {_process.Id}")]);
        kill.Finish();
    }

    /// <summary>Sends SIGKILL without delay.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private Task Collect(StreamReader output) => Task.Factory.StartNew(
        () =>
        {
            while (output.ReadLine() is { } line)
            {
                _lines.Enqueue(line);
            }
        },
        TaskCreationOptions.LongRunning);
}
