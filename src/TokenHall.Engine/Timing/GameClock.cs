namespace TokenHall.Engine.Timing;

/// <summary>Frame time, scaled and unscaled, and the wall clock.</summary>
public sealed class GameClock(TimeProvider wallClock)
{
    public const float FixedDelta = 0.02f;
    public const float MaxFrameTime = 1f / 3;

    private double _unspentFixedTime;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>This frame's seconds of game time.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => wallClock.GetLocalNow().DateTime;

    public DateTimeOffset UtcNow => wallClock.GetUtcNow();

    /// <summary>
    /// The wall-clock time since a local moment. A clock set back, or a move to a time zone further west, makes that moment
    /// seem to lie ahead: that counts as no time at all.
    /// </summary>
    public TimeSpan Since(DateTime then) => Now - then is { Ticks: > 0 } passed ? passed : TimeSpan.Zero;

    public TimeZoneInfo TimeZone => wallClock.LocalTimeZone;

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(seconds, 0, MaxFrameTime);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        _unspentFixedTime += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_unspentFixedTime < FixedDelta)
        {
            return false;
        }

        _unspentFixedTime -= FixedDelta;
        return true;
    }
}
