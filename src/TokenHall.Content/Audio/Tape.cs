using System.Runtime.InteropServices;

namespace TokenHall.Content.Audio;

/// <summary>
/// Records notes into the samples of a clip. What rings past the end comes in again at the beginning, so a loop has no seam;
/// a sound that does not loop must be long enough for its last note.
/// </summary>
internal sealed class Tape(short[] samples)
{
    private const double Rate = AudioClip.SampleRate;
    private const double BendSeconds = 0.02;
    private const double HissSoftness = 0.45;
    private const double HissRumbleCut = 0.25;
    private const double RoomFeedback = 0.74;
    private const double RoomDamping = 0.35;
    private const int RoomRingSeconds = 3;

    /// <summary>The room's echo paths in samples, for each channel. They share no factor, so the echoes never line up.</summary>
    private static readonly int[][] RoomPaths = [[953, 1187, 1361, 1601, 1867], [1009, 1151, 1423, 1559, 1931]];

    private readonly Random _noise = new(1);

    /// <summary>Serves one note after the other. An array for each would leave tens of megabytes for the collector.</summary>
    private readonly List<double> _wave = [];

    /// <summary>Plays a note at a second, holds it for some seconds, and places it from -1 (left) to 1 (right).</summary>
    public void Play(Instrument instrument, int pitch, double at, double hold, double level, double pan = 0)
    {
        CollectionsMarshal.SetCount(_wave, (int)((hold + instrument.Release) * Rate));
        var wave = CollectionsMarshal.AsSpan(_wave);
        wave.Clear();
        foreach (var overtone in instrument.Overtones)
        {
            AddSine(wave, Pitch.Hertz(pitch) * overtone.Ratio, overtone, instrument.Bend);
        }

        if (instrument.Hiss > 0)
        {
            AddHiss(wave, instrument.Hiss, instrument.HissDecay);
        }

        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = (int)(at * Rate);
        for (var i = 0; i < wave.Length; i++)
        {
            var release = Math.Min(1, (wave.Length - i) / (instrument.Release * Rate));
            var value = wave[i] * Math.Min(1, i / (instrument.Attack * Rate)) * release * release * level * short.MaxValue;
            var index = (start + i) * AudioClip.Channels % samples.Length;
            Add(index, value * left);
            Add(index + 1, value * right);
        }
    }

    /// <summary>Plays the notes of a text such as "C5 E5 G5" one after the other, a step of seconds apart.</summary>
    public void PlayRun(Instrument instrument, string notes, double at, double step, double hold, double level)
    {
        foreach (var (index, pitch) in Pitch.AllOf(notes).Index())
        {
            Play(instrument, pitch, at + index * step, hold, level);
        }
    }

    /// <summary>Adds the echoes of a small room to a loop.</summary>
    public void AddRoom(double level)
    {
        var frames = samples.Length / AudioClip.Channels;
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            var paths = Array.ConvertAll(RoomPaths[channel], length => new double[length]);
            var damped = new double[paths.Length];

            // The room first hears the end of the loop, which is what rings in it when the loop begins again.
            for (var frame = frames - RoomRingSeconds * AudioClip.SampleRate; frame < 2 * frames; frame++)
            {
                var index = frame % frames * AudioClip.Channels + channel;
                var echoes = 0.0;
                for (var path = 0; path < paths.Length; path++)
                {
                    ref var slot = ref paths[path][frame % paths[path].Length];
                    damped[path] += (slot - damped[path]) * RoomDamping;
                    echoes += damped[path];
                    slot = samples[index] + damped[path] * RoomFeedback;
                }

                Add(index, frame < frames ? 0 : echoes * level);
            }
        }
    }

    private static double FadePerSample(double seconds) => Math.Exp(-1 / (seconds * Rate));

    private static void AddSine(Span<double> wave, double hertz, Overtone overtone, double bend)
    {
        var (phase, level, fade, bendFade) = (0.0, overtone.Level, FadePerSample(overtone.Decay), FadePerSample(BendSeconds));
        for (var i = 0; i < wave.Length; i++, level *= fade, bend *= bendFade)
        {
            wave[i] += Math.Sin(phase) * level;
            phase += Math.Tau * hertz * (1 + bend) / Rate;
        }
    }

    private void AddHiss(Span<double> wave, double level, double decay)
    {
        var (soft, rumble, fade) = (0.0, 0.0, FadePerSample(decay));
        for (var i = 0; i < wave.Length; i++, level *= fade)
        {
            soft += (_noise.NextDouble() * 2 - 1 - soft) * HissSoftness;
            rumble += (soft - rumble) * HissRumbleCut;
            wave[i] += (soft - rumble) * level;
        }
    }

    private void Add(int index, double value) => samples[index] = short.CreateSaturating(Math.Round(samples[index] + value));
}
