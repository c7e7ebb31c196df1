/*
 * Plays sound effects on audio sources kept in m_allEffectDict by effect id. PlayEffect takes an
 * idle source or creates one, gives it a new id and returns that id, with which StopEffect and
 * IsPlaying find it. The first two sources are pooled and stay; others are destroyed when they are
 * stopped or when CheckEffectAudioSource finds them idle. Without a player instance the public
 * methods start and stop nothing, and IsPlaying is false.
 */
namespace TokenHall.Game.Services.Sound;

public sealed partial class ZephSound2D
{
    /// <summary>The id that stands for an effect that did not start.</summary>
    public const int NoEffect = -1;

    private const int EFFECT_SOURCE_POOL_SIZE = 2;
    private const float EFFECT_MIN_PLAY_TIME = 0.1f;

    private readonly Dictionary<int, PlayingEffectInfo> m_allEffectDict = [];
    /// <summary>
    /// Raised before use, so the first id is 1025. A reused source gets a new id, and its old one
    /// then finds nothing.
    /// </summary>
    private int m_lastEffectId = 1024;

    private static float Now => (float)App.Time.UnscaledElapsed;

    /// <summary>Starts an effect after a delay in seconds, and answers its id or <see cref="NoEffect"/>.</summary>
    public static int PlayEffect(AudioClip audioClip, bool loop, float volume, float delay)
    {
        if (s_instance is not { } player || MuteSoundEffect)
        {
            return NoEffect;
        }

        var effect = player.TakeIdleEffect() ?? player.CreateEffect();
        (effect.StartTime, effect.KeyEffectId) = (Now, ++player.m_lastEffectId);
        (effect.Source.Clip, effect.Source.Loops, effect.Source.Volume) = (audioClip, loop, volume);
        effect.Source.Play(delay);
        player.m_allEffectDict.Add(effect.KeyEffectId, effect);
        return effect.KeyEffectId;
    }

    /// <summary>Plays a clip once on the music's source. It has no id and can't be stopped.</summary>
    public static void PlayEffectOneShot(AudioClip audioClip, float volume)
    {
        if (s_instance is { } player && !MuteSoundEffect)
        {
            player.m_bgAudioSource.PlayOneShot(audioClip, volume);
        }
    }

    public static void StopEffect(int effectId)
    {
        if (s_instance is { } player && player.m_allEffectDict.TryGetValue(effectId, out var effect))
        {
            player.Stop(effect);
        }
    }

    public static void StopAllEffect()
    {
        if (s_instance is { } player)
        {
            // Stop may remove the entry being visited, which Dictionary allows during a foreach;
            // adding one here would throw.
            foreach (var effect in player.m_allEffectDict.Values)
            {
                player.Stop(effect);
            }
        }
    }

    public static bool IsPlaying(int effectId) => s_instance?.m_allEffectDict.GetValueOrDefault(effectId)?.Source.IsPlaying == true;

    /// <summary>
    /// The minimum time keeps a source that has only just started from being taken, even if it
    /// doesn't report playing; at exactly 0.1 seconds it still counts as busy.
    /// </summary>
    private static bool IsIdle(PlayingEffectInfo effect) =>
        !effect.Source.IsPlaying && !effect.IsPause && Now - effect.StartTime > EFFECT_MIN_PLAY_TIME;

    private PlayingEffectInfo? TakeIdleEffect()
    {
        foreach (var effect in m_allEffectDict.Values)
        {
            if (IsIdle(effect))
            {
                m_allEffectDict.Remove(effect.KeyEffectId);
                return effect;
            }
        }

        return null;
    }

    /// <summary>
    /// The count is taken before the new entry is added: 0 or 1 gives a pooled source, 2 or more a
    /// temporary one.
    /// </summary>
    private PlayingEffectInfo CreateEffect() =>
        new() { Source = Node.Add(new AudioSource()), IsInPool = m_allEffectDict.Count < EFFECT_SOURCE_POOL_SIZE };

    private void Stop(PlayingEffectInfo effect)
    {
        // A paused effect never counts as idle, so the flag must go before a pooled source can be
        // reused.
        effect.IsPause = false;
        effect.Source.Clip = null;
        DiscardUnlessPooled(effect);
    }

    private void CheckEffectAudioSource()
    {
        if (m_allEffectDict.Count <= EFFECT_SOURCE_POOL_SIZE)
        {
            return;
        }

        foreach (var effect in m_allEffectDict.Values)
        {
            if (IsIdle(effect))
            {
                DiscardUnlessPooled(effect);
            }
        }
    }

    private void DiscardUnlessPooled(PlayingEffectInfo effect)
    {
        if (!effect.IsInPool)
        {
            effect.Source.Destroy();
            m_allEffectDict.Remove(effect.KeyEffectId);
        }
    }
}
