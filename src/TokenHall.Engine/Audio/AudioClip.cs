namespace TokenHall.Engine.Audio;

/// <summary>A sound of known length. Its samples are made on another thread when it is first about to be heard.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="render">Fills a silent buffer with pairs of left and right samples.</param>
public sealed class AudioClip(double seconds, Action<short[]> render)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    public double Seconds => seconds;

    /// <summary>The samples. Asking for them the first time sets the work going.</summary>
    public Task<short[]> Samples => field ??= Task.Run(Render);

    private short[] Render()
    {
        var samples = new short[(int)Math.Round(seconds * SampleRate) * Channels];
        render(samples);
        return samples;
    }
}
