using System.Drawing;
using System.Globalization;
using TokenHall.Content;
using TokenHall.Desktop.Windowing;

namespace TokenHall.Desktop.Tests.Support;

internal sealed partial class RealGame
{
    private string _window = "";

    /// <summary>The window's place on the screen.</summary>
    public Rectangle Bounds { get; private set; }

    /// <summary>The pixel of the screen that shows a place in the picture, which fills the window.</summary>
    public Point ToPixel(Vector2 place)
    {
        var canvas = GameContent.ScreenSize;
        var pixels = place * MathF.Min(Bounds.Width / canvas.X, Bounds.Height / canvas.Y);
        return Point.Round(new PointF(Bounds.X + pixels.X, Bounds.Bottom - pixels.Y));
    }

    /// <summary>Clicks with no time between press and release, or between one click and the next.</summary>
    public void Click(Vector2 place, int times = 1)
    {
        var pixel = ToPixel(place);
        Screen.Do($"mousemove {pixel.X} {pixel.Y} click --repeat {times} --delay 0 1");
    }

    /// <summary>Presses at a pixel and moves sideways in small steps, as a hand does.</summary>
    public void Drag(Point from, int distance)
    {
        var steps =
            string.Concat(Enumerable.Repeat(distance < 0 ? " mousemove_relative -- -1 0" : " mousemove_relative 1 0", Math.Abs(distance)));
        Screen.Do($"mousemove {from.X} {from.Y} mousedown 1{steps} mouseup 1");
    }

    public void Press(string key) => Screen.Do($"key {key}");

    public void Minimise() => Screen.Do($"windowminimize {_window}");

    public void Activate() => Screen.Do($"windowactivate {_window}");

    /// <summary>Ends the game at once with SIGKILL, and waits until its window has gone, so that the next start finds its own.</summary>
    public void Kill()
    {
        Process.Kill();
        Poll.Until(() => Measure() is null);
    }

    /// <summary>
    /// Asks the window manager to do what the close button does, and waits for the end. A manager that has not yet taken a
    /// new window for its own lets the keys go by, so they are pressed again until the game logs that the request came.
    /// </summary>
    public void Close()
    {
        AwaitLogged(WindowClosed, () => Press("alt+F4"), ends: true);
        ExpectQuit();
    }

    public void Resize(int width, int height)
    {
        Screen.Do($"windowmove {_window} 0 0 windowsize {_window} {width} {height}");
        WhileRunning(() => Measure() is { } bounds && (Bounds = bounds) == new Rectangle(0, 0, width, height));
    }

    private void FindWindow() => WhileRunning(() =>
    {
        // Not the manager's active window: that can be left from an earlier run, whose id a new, still hidden window reuses.
        // The window of a run that was killed can hold the focus for a moment after it has gone.
        if (Screen.Do($"getwindowfocus getwindowname") is not [GameWindow.Title] || Screen.Do($"getwindowfocus") is not [var window])
        {
            return false;
        }

        _window = window;
        if (Measure() is not { } bounds)
        {
            return false;
        }

        Bounds = bounds;
        return true;
    });

    /// <summary>Where the window is, or null when it has gone.</summary>
    private Rectangle? Measure()
    {
        var facts = Screen.Do($"getwindowgeometry --shell {_window}")
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return facts.Count < 4 ? null : new Rectangle(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
    }
}
