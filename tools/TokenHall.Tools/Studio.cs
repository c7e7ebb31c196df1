using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using TokenHall.Content;
using TokenHall.Desktop.Rendering;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Storage;
using TokenHall.Desktop.Windowing;

namespace TokenHall.Tools;

/// <summary>The real game and renderer behind an unseen window, on a made-up clock and a store that is thrown away.</summary>
internal sealed partial class Studio : IDisposable, ILogSink, ISettings, IFiles
{
    public const int Width = 576;
    public const int Height = 1022;
    public const float FrameSeconds = 1 / 60f;

    private readonly IConfiguration _settings = new ConfigurationBuilder().AddJsonFile("appsettings.json").Build();
    private readonly FontBook _fonts = new();
    private MemoryPreferenceStorage _storage = null!;

    public Studio()
    {
        Renderer = new FrameRenderer(Window.GetProcAddress, _fonts);
        Clear();
    }

    public GameWindow Window { get; } = GameWindow.OpenHidden(Width, Height);

    public FrameRenderer Renderer { get; }

    public Runtime Runtime { get; private set; } = null!;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 18, 14, 5, 9, TimeSpan.Zero));

    public int Errors { get; private set; }

    string ISettings.this[string key] => _settings[key] ?? "";

    /// <summary>Begins again with an empty stage and an empty store.</summary>
    public void Clear() => StartProcess(new MemoryPreferenceStorage());

    private void StartProcess(MemoryPreferenceStorage storage)
    {
        _storage = storage;
        StaticState.Reset();
        Runtime = new Runtime(new HostServices
        {
            ScreenSize = GameContent.ScreenSize,
            Clock = Clock,
            Seed = 1,
            Log = this,
            Fonts = _fonts,
            Preferences = new Preferences(storage),
            Settings = this,
            Files = this,
        });
        GameContent.Register(Runtime.Resources);
        ConnectBridge();
    }

    /// <summary>Writes what is stored into a data folder, from which the real game can go on.</summary>
    public void CopyStoreTo(string dataPath)
    {
        using var folder = new DataFolder(dataPath);
        using var file = new FilePreferenceStorage(folder, Clock, this, new Notices());
        file.Store(_storage.Load());
        file.Flush();
    }

    public void RunFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        RunBridgedFrame();
    }

    public void RunSeconds(float seconds)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            RunFrame();
        }
    }

    public void Click(Button button)
    {
        App.Input.QueuePress(button.Box.ScreenRect.Center);
        App.Input.QueueRelease(button.Box.ScreenRect.Center);
        App.Input.QueueMove(-Vector2.One);
        RunSeconds(3 * FrameSeconds);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }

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
}
