namespace TokenHall.Engine.Video;

/// <summary>Plays a clip. Show its <see cref="Picture"/> in a raw image, or give it a <see cref="Target"/>.</summary>
public sealed partial class VideoPlayer : Component, IAnimated
{
    private const int NoFrame = -1;

    private VideoClip? _clip;
    private double _position;
    private int _shownFrame = NoFrame;

    /// <summary>Raised each time that playing reaches the end of the clip.</summary>
    public event Action? Finished;

    /// <summary>Raised for each new picture, while <see cref="SendsFrameEvents"/> is on.</summary>
    public event Action? FrameReady;

    /// <summary>What it plays. Setting it stops the player.</summary>
    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            Stop();
            (_clip, _address, _download) = (value, null, null);
        }
    }

    public bool Loops { get; set; }

    /// <summary>Whether it goes on playing while game time stands still.</summary>
    public bool UsesUnscaledTime { get; set; }

    public bool SendsFrameEvents { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>The picture of the current frame; null before the first and after a stop.</summary>
    public Picture? Picture { get; private set; }

    public bool IsPlaying { get; private set; }

    public int FrameCount => _clip?.FrameCount ?? 0;

    public float FrameRate => _clip?.FrameRate ?? 0;

    /// <summary>The position in seconds.</summary>
    public float Time => _clip is null ? 0 : (float)(_position / _clip.FrameRate);

    /// <summary>The position in frames. A seek beyond either end of the clip goes to that end.</summary>
    public int Frame
    {
        get => Math.Min((int)_position, LastFrame);
        set => _position = Math.Clamp(value, 0, LastFrame);
    }

    private int LastFrame => Math.Max(0, FrameCount - 1);

    /// <summary>Plays from the current position, or from the beginning when the clip has ended.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (_position >= FrameCount)
        {
            _position = 0;
        }
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Picture, _position, _shownFrame) = (false, null, 0, NoFrame);

    void IAnimated.Animate()
    {
        if (IsPlaying && _clip is null && _address is not null)
        {
            Fetch(_address);
        }

        if (_clip is not { } clip || (!IsPlaying && _shownFrame == NoFrame))
        {
            return;
        }

        var hasEnded = IsPlaying && _shownFrame != NoFrame && Advance(clip);
        if (Frame != _shownFrame)
        {
            Show(clip);
        }

        if (hasEnded)
        {
            Finished?.Invoke();
        }
    }

    /// <summary>Moves on by this frame's time, and answers whether that reached the end.</summary>
    private bool Advance(VideoClip clip)
    {
        _position += (UsesUnscaledTime ? App.Time.UnscaledDelta : App.Time.Delta) * clip.FrameRate;
        if (_position < clip.FrameCount)
        {
            return false;
        }

        (_position, IsPlaying) = (Loops ? _position % clip.FrameCount : clip.FrameCount, Loops);
        return true;
    }

    private void Show(VideoClip clip)
    {
        _shownFrame = Frame;
        Picture = clip.PictureOf(_shownFrame);
        Target?.Show(Picture);
        if (SendsFrameEvents)
        {
            FrameReady?.Invoke();
        }
    }
}
