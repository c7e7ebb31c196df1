using Microsoft.Extensions.Configuration;
using TokenHall.Content;
using TokenHall.Desktop;
using TokenHall.Desktop.Rendering;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Rendering.Solid;
using TokenHall.Desktop.Storage;
using TokenHall.Desktop.Windowing;

namespace TokenHall.Tools;

/// <summary>A staged game with the real renderer, behind an unseen window. It opens no socket.</summary>
internal sealed class Studio : StagedGame, IDisposable, ILogSink, ISettings, IFiles, INetwork
{
    public const int Width = 576;
    public const int Height = 1022;

    private readonly IConfiguration _settings =
        new ConfigurationBuilder().AddJsonFile("appsettings.json").AddEnvironmentVariables("TOKENHALL_").Build();
    private readonly FontBook _fonts = new();

    /// <param name="shortcuts">The shortcuts that the software path takes, if not all of them.</param>
    /// <param name="keepsHeap">Whether the software path keeps the C heap's freed blocks, as the game does.</param>
    public Studio(Shortcuts? shortcuts = null, bool keepsHeap = true)
    {
        if (RenderingPaths.FindProblem(this) is { } problem)
        {
            throw new StartupException(problem);
        }

        Renderer = new FrameRenderer(Window.GetProcAddress, _fonts, RenderingPaths.Read(this), shortcuts);
        if (Renderer.Path == RenderingPath.Software && keepsHeap)
        {
            NativeHeap.KeepFreedBlocks();
        }

        StartProcess();
    }

    public GameWindow Window { get; } = GameWindow.OpenHidden(Width, Height);

    public FrameRenderer Renderer { get; }

    /// <summary>What the real bridge draws above the game, when it is in use.</summary>
    public Runtime? Overlay => RealBridge?.Overlay;

    public int Errors { get; private set; }

    /// <summary>Online as far as the game can tell, so that its videos play.</summary>
    bool INetwork.IsReachable => true;

    string ISettings.this[string key] => _settings[key] ?? "";

    /// <summary>Writes what is stored into a data folder, from which the real game can go on.</summary>
    public void CopyStoreTo(string dataPath)
    {
        using var folder = new DataFolder(dataPath);
        using var file = new FilePreferenceStorage(folder, Clock, this, new Notices());
        file.Store(Storage.Load());
        file.Flush();
    }

    /// <summary>Clicks a button and takes the pointer away, so that no picture shows it hovering.</summary>
    public void Click(Button button)
    {
        ClickAt(button.Box.ScreenRect.Center);
        App.Input.QueueMove(-Vector2.One);
        RunFrames();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }

    protected override HostServices CreateHost(Preferences preferences) => new()
    {
        ScreenSize = GameContent.ScreenSize,
        Clock = Clock,
        Preferences = preferences,
        Seed = 1,
        Log = this,
        Fonts = _fonts,
        Settings = this,
        Files = this,
        Network = this,
    };

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors++;
            Console.Error.WriteLine(message);
        }
    }

    string IFiles.ReadPackagedText(string path) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", path));

    void IFiles.SetAside(string name, string text) => throw new InvalidOperationException($"A prepared save is damaged: {name}.");

    byte[]? IFiles.ReadBytes(string path) => null;

    void IFiles.WriteBytes(string path, byte[] bytes) => throw new NotSupportedException();

    Task<HttpResult> INetwork.Send(HttpCall call) => Task.FromResult(HttpResult.Failure("The studio is offline."));
}
