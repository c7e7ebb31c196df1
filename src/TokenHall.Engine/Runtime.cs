namespace TokenHall.Engine;

/// <summary>One running application: its stage, time and input, stepped frame by frame by a host.</summary>
public sealed class Runtime
{
    private static Runtime? s_current;
    private bool _hasQuit;

    /// <summary>Creates a runtime and makes it the current one.</summary>
    public Runtime(HostServices host)
    {
        Host = host;
        ScreenSize = host.ScreenSize;
        Time = new GameClock(host.Clock);
        Random = new RandomSource(host.Seed);
        s_current = this;
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime has been created.");

    public HostServices Host { get; }

    /// <summary>
    /// The size of the picture in screen units: the host's size, lengthened along one side to the shape of the window
    /// that shows it, so that the units keep their size in pixels and the picture fills the window.
    /// </summary>
    public Vector2 ScreenSize { get; private set; }

    public Stage Stage { get; } = new();

    public GameClock Time { get; }

    public InputState Input { get; } = new();

    public RandomSource Random { get; }

    public ResourceLibrary Resources { get; } = new();

    public PointerRouter Pointer { get; } = new();

    public bool IsQuitRequested { get; private set; }

    internal static Runtime? CurrentOrNone => s_current;

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Makes this the current runtime until the result is disposed, for a host that runs two side by side.</summary>
    public Scope Enter()
    {
        var scope = new Scope(s_current);
        s_current = this;
        return scope;
    }

    /// <summary>Gives the picture the shape of a window, of any size, and tells the stage when that changes its size.</summary>
    public void Shape(Vector2 window)
    {
        var reference = Host.ScreenSize;
        var size = window / MathF.Min(window.X / reference.X, window.Y / reference.Y);
        if (!float.IsFinite(size.X) || !float.IsFinite(size.Y) || size == ScreenSize)
        {
            return;
        }

        ScreenSize = size;
        using var scope = Enter();
        Stage.Tell<IScreenListener>(listener => listener.OnScreenResized());
    }

    /// <summary>Runs one frame, up to the point at which it can be drawn.</summary>
    public void RunFrame(float seconds)
    {
        Time.BeginFrame(seconds);
        Stage.LoadPendingScene();
        Stage.StartNewComponents();
        Input.BeginFrame();
        Pointer.Dispatch(Input);
        while (Time.TakeFixedStep())
        {
            Stage.FixedUpdates.Run();
        }

        Stage.StartNewComponents();
        Stage.Updates.Run();
        Routines.Run(Time);
        Stage.StartNewComponents();
        Stage.Animations.Run();
        Stage.LateUpdates.Run();
        Stage.RemoveDestroyed();
        Stage.Layouts.Run();
    }

    /// <summary>Reports focus as a phone does: losing it also pauses, and gaining it resumes.</summary>
    public void SetFocus(bool hasFocus)
    {
        Stage.Tell<IApplicationListener>(listener => listener.OnApplicationFocus(hasFocus));
        Stage.Tell<IApplicationListener>(listener => listener.OnApplicationPause(!hasFocus));
        if (!hasFocus)
        {
            Host.Preferences.Flush();
        }
    }

    /// <summary>Tells the components that the application ends, then writes the preferences out.</summary>
    public void Quit()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        Stage.Tell<IApplicationListener>(listener => listener.OnApplicationQuit());
        Host.Preferences.Flush();
    }

    internal void RequestQuit() => IsQuitRequested = true;

    /// <summary>Hands back to the runtime that was current before.</summary>
    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => s_current = previous;
    }
}
