namespace TokenHall.Game.Services.Sound;

/// <summary>The sound player: one source for the music, and a small managed set of effect sources known by their ids.</summary>
public sealed partial class ZephSound2D : Component
{
    public const string audioClipPathPrefix = "Audio/";

    private const string MuteKey = "isSound2DMute";
    private const string MuteSoundEffectKey = "isSound2DMuteSoundEffect";
    private const string MuteBackgroundKey = "isSound2DMuteBackground";
    private const float HousekeepingInterval = 1;

    private static ZephSound2D? s_instance;
    private static string s_lastPlayingBgMusicName = "";
    private static bool? muteSoundEffect;
    private static bool? muteBackground;

    private readonly AudioSource m_bgAudioSource = new() { Loops = true };
    private AudioListener? m_audioListener;

    static ZephSound2D() => StaticState.OnReset(Reset);

    /// <summary>Whether all sound is muted by the stored flag.</summary>
    public static bool Mute => IsOn(MuteKey);

    private static bool MuteSoundEffect => muteSoundEffect ??= IsOn(MuteSoundEffectKey);

    private static bool MuteBackground => muteBackground ??= IsOn(MuteBackgroundKey);

    /// <summary>Plays the music of a name, unless it is the one last started.</summary>
    public static void PlayBackgroundMusic(string audioClip, float volume)
    {
        if (audioClip == s_lastPlayingBgMusicName)
        {
            return;
        }

        var path = audioClipPathPrefix + audioClip;
        var clip = App.Resources.Load<AudioClip>(path);
        Log.Info("PlayBackgroundMusic " + path);
        if (clip is null)
        {
            Log.Info("ZephSound2D: not found audio clip " + audioClip);
            return;
        }

        s_lastPlayingBgMusicName = audioClip;
        PlayBackgroundMusic(clip, volume);
    }

    public static void PlayBackgroundMusic(AudioClip audioClip, float volume)
    {
        if (s_instance?.m_bgAudioSource is { } source)
        {
            (source.Clip, source.Volume, source.IsMuted) = (audioClip, volume, MuteBackground);
            source.Play();
        }
    }

    public static void PauseBackgroundMusic() => s_instance?.m_bgAudioSource.Pause();

    public static void ResumeBackgroundMusic() => s_instance?.m_bgAudioSource.Play();

    protected override void OnWake()
    {
        s_instance ??= this;
        m_audioListener ??= Node.TryGet<AudioListener>() ?? Node.Add(new AudioListener());
        AudioListener.Volume = Mute ? 0 : 1;
        Node.Add(m_bgAudioSource).IsMuted = MuteBackground;
    }

    protected override void OnStart() => Repeat(CheckEffectAudioSource, HousekeepingInterval, HousekeepingInterval);

    protected override void OnDestroy()
    {
        if (s_instance == this)
        {
            Reset();
        }
    }

    private static bool IsOn(string key) => App.Preferences.GetInt(key) == 1;

    private static void Reset() => (s_instance, s_lastPlayingBgMusicName, muteSoundEffect, muteBackground) = (null, "", null, null);
}
