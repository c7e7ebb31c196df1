/*
 * Checks the sound player through its play ids, its audio sources and the mixed samples
 * themselves. The player sits on a stage node, and one half-second clip of constant half amplitude
 * serves all tests, so expected levels can be worked out by hand. Tests that listen first turn the
 * mixer's output on and await the clip's samples, then read one second at a time through Listen.
 */
using TokenHall.Game.Services.Sound;

namespace TokenHall.Tests.Game.Services.Sound;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly AudioClip _hum = new(0.5, samples => Array.Fill(samples, (short)(short.MaxValue / 2)));
    /// <summary>
    /// Field initialisers run in this order, so the game exists before the node is put on its
    /// stage.
    /// </summary>
    private readonly Node _node = App.Stage.Add(new Node("Application").Has(new ZephSound2D()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EffectsEndOnFrameTimeAndOnlyThePoolStays()
    {
        int[] ids = [.. Enumerable.Range(0, 4).Select(_ => ZephSound2D.PlayEffect(_hum, false, 1, delay: 0.2f))];
        Assert.Equal([1025, 1026, 1027, 1028], ids);
        // Each effect lasts 0.2 s of delay plus 0.5 s of sound, so it still plays at 0.6 s and is
        // over at 1.2 s.
        _game.RunSeconds(0.6f);
        Assert.True(ZephSound2D.IsPlaying(ids[3]));
        _game.RunSeconds(0.6f);
        Assert.False(ZephSound2D.IsPlaying(ids[0]));

        ZephSound2D.PlayEffect(_hum, false, 1, 0);
        Assert.Equal(1 + 2, _node.AllBelow<AudioSource>().Count());
    }

    [Fact]
    public void TheMuteEntryKeepsEffectsFromStarting()
    {
        App.Preferences.SetInt("isSound2DMuteSoundEffect", 1);
        Assert.Equal(-1, ZephSound2D.PlayEffect(_hum, false, 1, 0));
    }

    [Fact]
    public async Task OverlappingEffectsNeverClipAndStoppingSilencesThem()
    {
        App.Mixer.HasOutput = true;
        await _hum.Samples;
        for (var i = 0; i < 6; i++)
        {
            ZephSound2D.PlayEffect(_hum, true, 1, 0);
        }

        // Six clips at 0.5 would add up to 3.0, so the mixer has to hold the peak below 1.
        Assert.InRange(Listen().Max(), 0.8, 0.91);
        ZephSound2D.StopAllEffect();
        Assert.Equal(0, Listen()[^1]);
    }

    [Fact]
    public async Task PausedMusicStaysSilentUntilResumedAndObeysTheListener()
    {
        App.Mixer.HasOutput = true;
        await _hum.Samples;
        App.Resources.Add("Audio/hum", () => _hum);
        ZephSound2D.PlayBackgroundMusic("hum", 1);
        ZephSound2D.PlayBackgroundMusic("missing", 1);
        // The clip lasts half a second and Listen takes a whole one, so a last sample of 0.5 shows
        // that the music loops. It also shows that asking for a missing clip leaves the current
        // music alone.
        Assert.Equal(0.5, Listen()[^1], 0.01);

        ZephSound2D.PauseBackgroundMusic();
        // Playing the same music again must not lift the pause.
        ZephSound2D.PlayBackgroundMusic("hum", 1);
        Assert.Equal(0, Listen()[^1]);

        ZephSound2D.ResumeBackgroundMusic();
        AudioListener.Volume = 0.5f;
        // Half amplitude times a listener volume of 0.5 gives 0.25.
        Assert.Equal(0.25, Listen()[^1], 0.01);
    }

    private static float[] Listen()
    {
        var second = new float[AudioClip.SampleRate * AudioClip.Channels];
        App.Mixer.Mix(second);
        return second;
    }
}
