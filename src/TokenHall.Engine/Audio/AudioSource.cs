namespace TokenHall.Engine.Audio;

/// <summary>
/// Plays a clip when told to. Whether it is playing follows unscaled frame time and never the device, so the game runs the
/// same without one.
/// </summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;
    private double _endsAt;
    private double? _pausedWithSecondsLeft;

    /// <summary>What it plays. Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>Whether the next start repeats until it is stopped.</summary>
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            _playback?.Volume = AudibleVolume;
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            _playback?.Volume = AudibleVolume;
        }
    }

    /// <summary>True from a start, its delay included, until the clip ends, is paused or is stopped.</summary>
    public bool IsPlaying => Now < _endsAt;

    private static double Now => App.Time.UnscaledElapsed;

    private float AudibleVolume => IsMuted ? 0 : Volume;

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        if (_pausedWithSecondsLeft is { } secondsLeft)
        {
            (_endsAt, _pausedWithSecondsLeft) = (Now + secondsLeft, null);
            _playback?.IsPaused = false;
        }
        else if (IsLive && Clip is { } clip)
        {
            Stop();
            _endsAt = Loops ? double.PositiveInfinity : Now + delay + clip.Seconds;
            _playback = App.Mixer.Start(clip, Loops, AudibleVolume, delay);
        }
    }

    /// <summary>Plays another clip once, on top, at a share of this source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale)
    {
        if (IsLive)
        {
            App.Mixer.Start(clip, loops: false, AudibleVolume * volumeScale, delay: 0);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            (_pausedWithSecondsLeft, _endsAt) = (_endsAt - Now, 0);
            _playback?.IsPaused = true;
        }
    }

    public void Stop()
    {
        _playback?.IsStopped = true;
        (_playback, _endsAt, _pausedWithSecondsLeft) = (null, 0, null);
    }

    protected override void OnDisable() => Stop();
}
