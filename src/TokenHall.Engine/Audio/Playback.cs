namespace TokenHall.Engine.Audio;

/// <summary>One sounding of a clip. The frame thread steers it and the mixer's thread moves it along.</summary>
internal sealed class Playback(AudioClip clip, bool loops, float volume, float delay)
{
    private readonly Task<short[]> _samples = clip.Samples;
    private int _delayLeft = (int)(delay * AudioClip.SampleRate);
    private int _position;
    private float _gain = volume;

    public float Volume { get; set; } = volume;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds its next stretch to a buffer, and answers whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        var isHeld = IsStopped || IsPaused;
        if (!_samples.IsCompletedSuccessfully)
        {
            return !IsStopped && !_samples.IsCompleted;
        }

        var samples = _samples.Result;
        var target = isHeld ? 0 : Volume;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            _gain = AudioMixer.Glide(_gain, target);
            if (isHeld && _gain == 0)
            {
                return !IsStopped;
            }

            if (_delayLeft > 0)
            {
                _delayLeft--;
                continue;
            }

            output[i] += samples[_position++] * _gain / short.MaxValue;
            output[i + 1] += samples[_position++] * _gain / short.MaxValue;
            if (_position == samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                _position = 0;
            }
        }

        return true;
    }
}
