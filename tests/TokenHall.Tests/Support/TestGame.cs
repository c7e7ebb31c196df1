using Microsoft.Extensions.Time.Testing;
using TokenHall.Content;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Video;

namespace TokenHall.Tests.Support;

/// <summary>
/// The whole game without a window: the real engine, content and fonts on a made-up clock and an in-memory store. It
/// begins with an empty stage, and fails the test on any logged error that the test has not taken from <see cref="Log"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly FontBook Fonts = new();

    private readonly int _seed;

    public TestGame(int seed = 1)
    {
        _seed = seed;
        StartProcess();
    }

    public Runtime Runtime { get; private set; } = null!;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 18, 14, 5, 9, TimeSpan.Zero));

    public TestLog Log { get; } = new();

    public TestSettings Settings { get; } = new();

    public TestFiles Files { get; } = new();

    public MemoryPreferenceStorage Storage { get; } = new();

    /// <summary>The length of the frames that this game runs.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Begins again as a new process would, on the same store. The old one ends without warning.</summary>
    public void StartProcess()
    {
        StaticState.Reset();
        Runtime = new Runtime(new HostServices
        {
            ScreenSize = GameContent.ScreenSize,
            Clock = Clock,
            Seed = _seed,
            Log = Log,
            Fonts = Fonts,
            VideoDecoder = new SkiaVideoDecoder(),
            Preferences = new Preferences(Storage),
            Settings = Settings,
            Files = Files,
            Network = Network,
        });
        GameContent.Register(Runtime.Resources);
        ConnectBridge();
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunBridgedFrame();
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (var seconds = 0f; !condition(); seconds += FrameSeconds)
        {
            Log.AssertNoErrors();
            Assert.True(seconds < withinSeconds, "What the test waits for did not happen in time.");
            RunFrames();
        }
    }

    public void Dispose() => Log.AssertNoErrors();
}
