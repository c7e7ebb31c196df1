using Microsoft.Extensions.Time.Testing;
using TokenHall.Content;
using TokenHall.Desktop.Bridge;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Staging;

/// <summary>The real engine and content on a made-up clock and an in-memory store, run frame by frame by a tool or a test.</summary>
public abstract class StagedGame
{
    private Func<string, Task<bool>>? _browser;

    public Runtime Runtime { get; private set; } = null!;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 18, 14, 5, 9, TimeSpan.Zero));

    public MemoryPreferenceStorage Storage { get; private set; } = new();

    /// <summary>The platform. Unless told otherwise, every video is watched at once and no interstitial is ready.</summary>
    public ScriptedBridge Bridge { get; private set; } = new();

    /// <summary>The length of the frames that this game runs.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The size of the window that the game fills, in pixels, or null for the shape that it is made for.</summary>
    public Vector2? WindowSize { get; set; }

    /// <summary>The real bridge, when it is in use.</summary>
    protected DesktopBridge? RealBridge { get; private set; }

    /// <summary>Begins again as a new process would, on the same store. The old one ends without warning.</summary>
    public void StartProcess()
    {
        StaticState.Reset();
        Runtime = new Runtime(CreateHost(new Preferences(Storage)));
        GameContent.Register(Runtime.Resources);
        ConnectBridge();
    }

    /// <summary>Begins again with an empty stage, an empty store and a new scripted bridge.</summary>
    public void Clear()
    {
        (Storage, Bridge, _browser) = (new(), new(), null);
        StartProcess();
    }

    /// <summary>Puts the real bridge, with its clips and dialogs, in place of the scripted one. It outlasts restarts.</summary>
    public void ConnectRealBridge(Func<string, Task<bool>> browser)
    {
        _browser = browser;
        ConnectBridge();
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (RealBridge is null)
            {
                Runtime.Shape(WindowSize ?? Runtime.Host.ScreenSize);
                Bridge.RunFrame(Runtime, FrameSeconds);
            }
            else
            {
                RealBridge.Shape(WindowSize ?? Runtime.Host.ScreenSize);
                RealBridge.RunFrame(FrameSeconds);
            }
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void ClickAt(Vector2 point)
    {
        App.Input.QueuePress(point);
        App.Input.QueueRelease(point);
        RunFrames(2);
    }

    /// <summary>The services of a new process.</summary>
    protected abstract HostServices CreateHost(Preferences preferences);

    private void ConnectBridge()
    {
        App.Plugins.Set<INativeBridge>(Bridge);
        RealBridge = _browser is null ? null : new DesktopBridge(Runtime, _browser);
    }
}
