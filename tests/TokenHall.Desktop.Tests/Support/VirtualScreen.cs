using System.Drawing;
using System.Runtime.InteropServices;
using TokenHall.Tests.Support;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>A small X screen with a window manager, for one test alone.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 640;

    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess _manager;
    private readonly Dictionary<string, string?> _variables = [];

    public VirtualScreen()
    {
        var shape = FormattableString.Invariant($"{Width}x{Height}x24");
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", shape, "-fbdir", _folder.FullPath]);
        Poll.Until(() => Array.Exists(_server.Lines, IsNumber));
        _variables["DISPLAY"] = Display = ":" + _server.Lines.First(IsNumber);
        _variables["XDG_CACHE_HOME"] = _folder.FullPath;
        var settings = Path.Combine(AppContext.BaseDirectory, "Support", "openbox.xml");
        _manager = new ChildProcess("openbox", ["--sm-disable", "--config-file", settings, "--startup", "echo ready"], _variables);
        Poll.Until(() => _manager.Lines.Contains("ready"));

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public string Display { get; }

    /// <summary>Runs xdotool with words that spaces separate, and answers what it printed.</summary>
    public string[] Do(FormattableString command)
    {
        using var xdotool = new ChildProcess("xdotool", FormattableString.Invariant(command).Split(' '), _variables);
        xdotool.Finish();
        return xdotool.Lines;
    }

    /// <summary>The colours that an area shows now, row by row.</summary>
    public int[] Capture(Rectangle area)
    {
        // The server keeps its picture in an X window dump, which ends with the pixels.
        var dump = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        var pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * sizeof(int)))).ToArray();
        return [.. Enumerable.Range(area.Y, area.Height).SelectMany(y => pixels.Skip(y * Width + area.X).Take(area.Width))];
    }

    public void Dispose()
    {
        _manager.Dispose();
        _server.Signal("TERM");
        _server.Finish();
        _server.Dispose();
        _folder.Dispose();
    }
}
