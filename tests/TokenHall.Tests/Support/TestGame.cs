using System.Runtime.CompilerServices;
using TokenHall.Content;
using TokenHall.Desktop.Bridge;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Video;
using TokenHall.Game.Core.World;

namespace TokenHall.Tests.Support;

/// <summary>
/// The whole game without a window, with its real fonts. It begins with an empty stage, and fails the test on any logged
/// error that the test has not taken from <see cref="Log"/>.
/// </summary>
public sealed partial class TestGame : StagedGame, IDisposable
{
    private static readonly FontBook Fonts = new();

    private readonly int _seed;

    public TestGame(int seed = 1)
    {
        _seed = seed;
        StartProcess();
    }

    public TestLog Log { get; } = new();

    public TestSettings Settings { get; } = new();

    public TestFiles Files { get; } = new();

    public TestNetwork Network { get; } = new();

    /// <summary>The hall of the game that is running.</summary>
    public GameMap World => App.Stage.FindComponent<GameMap>() ?? throw new InvalidOperationException("The game is not booted.");

    /// <summary>The real bridge, once the game uses it.</summary>
    public DesktopBridge Desktop => RealBridge ?? throw new InvalidOperationException("The game runs on the scripted bridge.");

    public void RunUntil(Func<bool> condition, float withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var seconds = 0f; !condition(); seconds += FrameSeconds)
        {
            Log.AssertNoErrors();
            Assert.True(seconds < withinSeconds, FormattableString.Invariant($"Waited {withinSeconds} s of game time in vain for {what}"));
            RunFrames();
        }
    }

    public void Dispose() => Log.AssertNoErrors();

    protected override HostServices CreateHost(Preferences preferences) => new()
    {
        ScreenSize = GameContent.ScreenSize,
        Clock = Clock,
        Preferences = preferences,
        Seed = _seed,
        Log = Log,
        Fonts = Fonts,
        VideoDecoder = new SkiaVideoDecoder(),
        Settings = Settings,
        Files = Files,
        Network = Network,
    };
}
