/*
 * Binds a VideoPlayer to a picture component chosen by Mode: OnStart picks the image or raw image,
 * and Update hands it the current picture. Image mode lets the player draw into a render texture
 * wrapped in a sprite; RawImage mode clears the target and shows the player's own picture; None
 * shows nothing here. The player's events keep the slider's range and value in step, and the
 * control methods all act on the same player.
 */
namespace TokenHall.Game.UI.Framework;

/// <summary>Shows the video player of its node in the node's image or raw image, with an optional position slider.</summary>
public sealed class UIVideoPlayer : Component, IUpdatable
{
    private RenderTexture? movie;
    private Image? image;
    private RawImage? rawImage;
    private Sprite? _movieSprite;

    public enum UIMode
    {
        None = 0,
        Image = 1,
        RawImage = 2,
    }

    /// <summary>
    /// Read only in OnStart, so a later change has no effect.
    /// </summary>
    public UIMode Mode { get; set; }

    /// <summary>The seek step in seconds.</summary>
    public float progressValue { get; set; } = 4;

    /// <summary>Shows the position in seconds.</summary>
    public Slider? slider { get; set; }

    private VideoPlayer player => field ??= Node.Get<VideoPlayer>();

    public void SetVideoClip(VideoClip clip, bool play)
    {
        player.Clip = clip;
        PlayIf(play);
    }

    public void SetVideoClip(string address, bool play)
    {
        player.Address = address;
        PlayIf(play);
    }

    public void Play(bool replay = false)
    {
        if (replay)
        {
            player.Frame = 0;
        }

        player.Play();
    }

    public void PlayOrPause()
    {
        if (player.IsPlaying)
        {
            Pause();
        }
        else
        {
            Play();
        }
    }

    public void Pause() => player.Pause();

    public void Stop() => player.Stop();

    /// <summary>Seeks to a second and plays.</summary>
    public void SetTime(int seconds)
    {
        // Seconds become a frame index: second 10 at 25 frames a second is frame 250.
        player.Frame = (int)(seconds * player.FrameRate);
        player.Play();
    }

    /// <summary>For a slider's change event.</summary>
    public void OnValueChanged(float value) => SetTime((int)value);

    public void ProgressPlus() => Skip(progressValue);

    public void ProgressSub() => Skip(-progressValue);

    /// <summary>The length of the clip in whole seconds, rounded; 0 without a clip.</summary>
    public int GetTime() => player.Clip is { } clip ? (int)(clip.Seconds + 0.5f) : 0;

    public void Update()
    {
        if (image is not null && player.Target is { } target)
        {
            // The sprite is made once, on the first update with a target, and reused after that.
            image.Sprite = _movieSprite ??= new Sprite("", new PaintedPicture(target.Paint, target.Size));
        }
        else if (rawImage is not null && player.Picture is { } picture)
        {
            rawImage.Picture = picture;
        }
    }

    protected override void OnStart()
    {
        movie = new RenderTexture(App.ScreenSize);
        player.SendsFrameEvents = true;
        if (Mode == UIMode.RawImage)
        {
            (rawImage, player.Target) = (Node.Get<RawImage>(), null);
        }
        else if (Mode == UIMode.Image)
        {
            (image, player.Target) = (Node.Get<Image>(), movie);
        }

        player.Finished += OnVideoLoopOrPlayFinished;
        player.FrameReady += OnVideoPlaying;
        slider?.MaxValue = GetTime();
    }

    protected override void OnDestroy()
    {
        // A null movie means that OnStart has not run, so there are no handlers to remove.
        if (movie is not null)
        {
            player.Finished -= OnVideoLoopOrPlayFinished;
            player.FrameReady -= OnVideoPlaying;
            movie.Release();
            (movie, _movieSprite) = (null, null);
        }
    }

    private void PlayIf(bool play)
    {
        if (play)
        {
            Play();
        }
    }

    /// <summary>
    /// SetTime plays again after the pause, so a skip resumes even a paused video. From 10.6
    /// seconds a step of 4 gives 14.6, cut to second 14.
    /// </summary>
    private void Skip(float seconds)
    {
        Pause();
        SetTime((int)(player.Time + seconds));
    }

    private void OnVideoLoopOrPlayFinished()
    {
        // Without a slider the end is left to the player; with one, the handle goes to the end and
        // playback pauses.
        if (slider is not null)
        {
            slider.Value = GetTime();
            Pause();
        }
    }

    private void OnVideoPlaying()
    {
        // The clip may have been set, or fetched, only after the start.
        slider?.MaxValue = GetTime();
        slider?.Value = (int)player.Time;
    }
}
