/*
 * Plays effects and background music by sound key, as rows of SoundTemplate describe them and as
 * far as Voice allows. The short overloads read delay, loop and volume from the row and pass them
 * to the long one, which checks for conflicts, loads a clip and hands it to ZephSound2D. The ids
 * it gets back are kept by key, so that an effect can later be queried or stopped by its key.
 */
using TokenHall.Game.Services.Sound;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.Settings;

public static partial class Common
{
    /// <summary>The effect id that says that nothing was started, or nothing that can be stopped.</summary>
    public const int NoEffect = -1;

    private const string s_default_audio_path = "Audio/";

    /// <summary>The id of the effect last started for each sound key.</summary>
    private static readonly Dictionary<string, int> s_soundIds = [];
    /// <summary>
    /// Built at the first clip load and then kept, so a later change of language does not alter it.
    /// </summary>
    private static string? s_localization_audio_path;

    /// <summary>Plays a sound as its row says and returns the effect's id.</summary>
    public static int PlaySoundEffect(string soundKey) => PlayAsListed(soundKey, isOneShot: false);

    public static void PlaySoundEffectOneShot(string soundKey) => PlayAsListed(soundKey, isOneShot: true);

    /// <summary>
    /// The caller's delay, loop flag and volume apply here, not the row's. A null st has the row
    /// looked up by key.
    /// </summary>
    public static int PlaySoundEffect(string soundKey, float delay, bool isLoop, float volume, bool bOneShot, SoundTemplate? st)
    {
        if (!Voice.GetVoice())
        {
            return NoEffect;
        }

        if ((st ?? SoundTemplate.Tem(soundKey)) is not { } row)
        {
            Log.Warning("not found SoundEffect key:" + soundKey);
            return NoEffect;
        }

        var clipName = PickClipName(row);
        if (clipName == "")
        {
            Log.Warning("没有指定的音效资源-播放失败:" + soundKey);
            return NoEffect;
        }

        // Runs before the stops below, so that a sound which is itself blocked silences no other.
        if (Keys(row.MutexSoundID).Any(IsPlaySoundEffect))
        {
            Log.Info("播放声音失败[被互斥掉了!]: " + soundKey);
            return NoEffect;
        }

        Array.ForEach(Keys(row.MutexAndStopSoundID), StopSoundEffect);
        if (LoadClip(clipName) is not { } clip)
        {
            return NoEffect;
        }

        // A one-shot has no id to record, so it returns NoEffect even when it plays.
        if (bOneShot)
        {
            ZephSound2D.PlayEffectOneShot(clip, volume);
            return NoEffect;
        }

        var id = ZephSound2D.PlayEffect(clip, isLoop, volume, delay);
        if (id != NoEffect)
        {
            // Replaces the id of an earlier start of this key, so stopping by key reaches only the
            // latest one.
            s_soundIds[soundKey] = id;
        }

        return id;
    }

    /// <summary>
    /// Entries stay after an effect has ended, so a recorded id alone does not prove that it still
    /// plays.
    /// </summary>
    public static bool IsPlaySoundEffect(string soundKey) => s_soundIds.TryGetValue(soundKey, out var id) && IsPlaySoundEffect(id);

    public static bool IsPlaySoundEffect(int effectId) => ZephSound2D.IsPlaying(effectId);

    public static void StopSoundEffect(string soundKey)
    {
        if (s_soundIds.TryGetValue(soundKey, out var id))
        {
            StopSoundEffect(id);
        }
    }

    public static void StopSoundEffect(int effectId) => ZephSound2D.StopEffect(effectId);

    public static void PlayBackground(string key)
    {
        if (Voice.GetMusic() && SoundTemplate.Tem(key) is { } row)
        {
            ZephSound2D.PlayBackgroundMusic(PickClipName(row), 1);
        }
    }

    private static int PlayAsListed(string soundKey, bool isOneShot)
    {
        var row = SoundTemplate.Tem(soundKey);
        // Without a row the defaults are no delay, no loop and volume 1. The overload then looks
        // the key up again and logs the warning.
        return PlaySoundEffect(soundKey, row?.Delay ?? 0, row?.IsLoop ?? false, row?.Volume ?? 1, isOneShot, row);
    }

    private static string[] Keys(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Name can list alternatives, as "a:b:c" gives three, from which one is drawn at random. An
    /// empty Name gives "", which PlaySoundEffect rejects.
    /// </summary>
    private static string PickClipName(SoundTemplate row)
    {
        var names = row.Name.Split(':');
        return names[App.Random.Range(0, names.Length)];
    }

    /// <summary>The clip for the packaged language, or else the one for all languages.</summary>
    private static AudioClip? LoadClip(string name)
    {
        s_localization_audio_path ??= $"{s_default_audio_path}{SettingAsset.CurrentLanguage}/";
        var (localised, plain) = (s_localization_audio_path + name, s_default_audio_path + name);
        var clip = App.Resources.Load<AudioClip>(localised) ?? App.Resources.Load<AudioClip>(plain);
        if (clip is null)
        {
            Log.Warning($"未找到  Audio Clip :{localised} 和 {plain}");
        }

        return clip;
    }
}
