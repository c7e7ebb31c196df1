namespace TokenHall.Engine;

/// <summary>Everything from the outside world that a host, or a test in its place, hands to the engine.</summary>
public sealed record HostServices
{
    /// <summary>The size of the picture in screen units, for a window of the shape that the game is made for.</summary>
    public required Vector2 ScreenSize { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required ILogSink Log { get; init; }

    public required IFontMetrics Fonts { get; init; }

    public required Preferences Preferences { get; init; }

    public required ISettings Settings { get; init; }

    public required IFiles Files { get; init; }

    /// <summary>The way out to the internet. Each host chooses its own, so that none is opened by default.</summary>
    public required INetwork Network { get; init; }

    public Notices Notices { get; init; } = new();

    public DeviceFacts Device { get; init; } = new();

    public Plugins Plugins { get; init; } = new();

    public AudioMixer Mixer { get; init; } = new();

    public IVideoDecoder? VideoDecoder { get; init; }
}
