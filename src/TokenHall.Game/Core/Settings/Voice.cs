using TokenHall.Game.Services.Sound;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Settings;

/// <summary>The switches for sound effects and music, and the state of the background music.</summary>
public static class Voice
{
    public const string voice = "GameSetting_voice";
    public const string music = "GameSetting_music";

    private const string On = "1";
    private const string Off = "0";

    static Voice() =>
        StaticState.OnReset(() => (BgMusicName, IsPlayingBackMusic, IsPauseBackMusic) = (SoundKeys.Music, false, false));

    public static string BgMusicName { get; private set; } = SoundKeys.Music;

    /// <summary>Whether the music has been started, even if it is paused now.</summary>
    public static bool IsPlayingBackMusic { get; private set; }

    public static bool IsPauseBackMusic { get; private set; }

    public static bool GetVoice() => GameSetting.GetConfig(voice, On) == On;

    public static void SetVoice(bool on) => GameSetting.SetConfig(voice, on ? On : Off);

    public static bool GetMusic() => GameSetting.GetConfig(music, On) == On;

    /// <summary>Stores the switch and, when asked to apply it, starts or pauses the music.</summary>
    public static void SetMusic(bool on, bool apply)
    {
        GameSetting.SetConfig(music, on ? On : Off);
        if (apply && on)
        {
            PlayBgMusic();
        }
        else if (apply)
        {
            PauseBackMusic();
        }
    }

    /// <summary>Starts or resumes the music, if it is switched on.</summary>
    public static void PlayBgMusic()
    {
        if (!IsPlayingBackMusic)
        {
            PlayNewBgMusic(BgMusicName);
        }
        else if (IsPauseBackMusic && GetMusic())
        {
            ZephSound2D.ResumeBackgroundMusic();
            IsPauseBackMusic = false;
        }
    }

    public static void PauseBackMusic()
    {
        IsPauseBackMusic = true;
        ZephSound2D.PauseBackgroundMusic();
    }

    public static void PlayNewBgMusic(string name)
    {
        if (GetMusic())
        {
            (BgMusicName, IsPlayingBackMusic, IsPauseBackMusic) = (name, true, false);
            Common.PlayBackground(name);
        }
    }
}
