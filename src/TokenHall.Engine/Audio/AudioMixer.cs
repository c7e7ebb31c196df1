namespace TokenHall.Engine.Audio;

/// <summary>Adds up everything that sounds. An audio device draws from it on a thread of its own.</summary>
public sealed class AudioMixer
{
    /// <summary>The level that the mix never exceeds.</summary>
    public const float Ceiling = 0.9f;

    private const float GlideStep = 1 / (0.015f * AudioClip.SampleRate);
    private const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly List<Playback> _playbacks = [];
    private float _listenerGain;
    private float _limiterGain = 1;

    /// <summary>Whether something calls <see cref="Mix"/>. While nothing does, no samples are made or kept.</summary>
    public bool HasOutput { get; set; }

    internal float ListenerVolume { get; set; } = 1;

    internal int Listeners { get; set; }

    /// <summary>Fills a buffer with the next pairs of left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_playbacks)
        {
            for (var i = _playbacks.Count - 1; i >= 0; i--)
            {
                if (!_playbacks[i].AddTo(output))
                {
                    _playbacks.RemoveAt(i);
                }
            }
        }

        Master(output);
    }

    /// <summary>Moves a gain one sample's step toward its target; a jump would be heard as a click.</summary>
    internal static float Glide(float gain, float target) =>
        gain < target ? MathF.Min(target, gain + GlideStep) : MathF.Max(target, gain - GlideStep);

    internal Playback? Start(AudioClip clip, bool loops, float volume, float delay)
    {
        if (!HasOutput)
        {
            return null;
        }

        var playback = new Playback(clip, loops, volume, delay);
        lock (_playbacks)
        {
            _playbacks.Add(playback);
        }

        return playback;
    }

    /// <summary>Applies the listener's volume, and turns the whole mix down for as long as it would be too loud.</summary>
    private void Master(Span<float> output)
    {
        var volume = Listeners > 0 ? ListenerVolume : 0;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * LimiterRecovery, Ceiling / peak);
            _listenerGain = Glide(_listenerGain, volume);
            output[i] *= _limiterGain * _listenerGain;
            output[i + 1] *= _limiterGain * _listenerGain;
        }
    }
}
