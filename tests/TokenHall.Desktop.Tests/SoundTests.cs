/*
 * Runs the game with SDL's disk audio driver, which writes the samples to a file instead of
 * playing them, and judges that file as floats. Each test first calls Start with its two switches,
 * which prepares the save and the environment before the launch. It then clicks or waits until
 * enough has been recorded to tell sound from silence.
 */
using System.Runtime.InteropServices;
using TokenHall.Game.Core.Settings;

namespace TokenHall.Desktop.Tests;

/// <summary>What would be heard, recorded while the tutorial holds the hall still.</summary>
public sealed class SoundTests : IDisposable
{
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;
    private const float Audible = 0.02f;

    private readonly RealGame _game = new();

    private string RecordingPath => _game.Folder.PathOf("sound.raw");

    /// <summary>
    /// Reads the whole file anew at each use, as it grows while the game runs. The cast drops a
    /// sample that is cut at the end: 10 bytes give 2 floats.
    /// </summary>
    private float[] Recording => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(RecordingPath).AsSpan()).ToArray();

    [Fact]
    public void TheMusicPlaysOnAndOn()
    {
        Start(music: true, effects: false);

        // Four different seconds must each hold a loud sample, so a single short sound does not
        // pass.
        Poll.Until(() => Recording.Chunk(SamplesPerSecond).Count(IsAudible) >= 4);
    }

    [Fact]
    public void AClickIsHeard()
    {
        Start(music: false, effects: true);
        PassTheWelcome();
        // A silent last second keeps a sound of the welcome from passing for that of the purchase.
        // The length is tested first, because the slice needs a full second.
        Poll.Until(() => Recording is { Length: > SamplesPerSecond } heard && !IsAudible(heard[^SamplesPerSecond..]));
        var silenceEnd = Recording.Length;
        BuyAMachine();
        Listen(seconds: 1);

        Assert.True(IsAudible(Recording[silenceEnd..]));
    }

    [Fact]
    public void WithBothSwitchesOffNothingIsHeard()
    {
        Start(music: false, effects: false);
        PassTheWelcome();
        BuyAMachine();
        Listen(seconds: 3);

        // Exact zero is stricter than Audible, which lets faint samples by.
        Assert.Equal(0, Recording.Max(MathF.Abs));
    }

    public void Dispose() => _game.Dispose();

    private static bool IsAudible(float[] samples) => Array.Exists(samples, sample => MathF.Abs(sample) > Audible);

    private void Start(bool music, bool effects)
    {
        File.WriteAllText(_game.SavePath, $$"""{ "{{Voice.music}}": "{{(music ? '1' : '0')}}", "{{Voice.voice}}": "{{(effects ? '1' : '0')}}" }""");
        _game.Variables["SDL_AUDIO_DRIVER"] = "disk";
        _game.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath;
        _game.Start();
    }

    private void PassTheWelcome() => _game.ClickUntil(Places.Of.Next, record => !record.isFirstEnterGame);

    private void BuyAMachine() => _game.ClickUntil(Places.Of.Machine, record => record.main_carrierNum_lv > 1);

    private void Listen(int seconds)
    {
        var end = Recording.Length + seconds * SamplesPerSecond;
        Poll.Until(() => Recording.Length >= end);
    }
}
