/*
 * Decodes the sound effects and the music and checks loudness, clean edges and the music's loop on
 * the raw samples. Peak gives the loudest sample as a share of full scale.
 */
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Content;

public sealed class SoundCatalogTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task EveryEffectIsAudibleUnclippedAndBeginsAndEndsInSilence()
    {
        foreach (var row in SoundTemplate.Lis("Common"))
        {
            var samples = await App.Resources.Require<AudioClip>("Audio/" + row.Name).Samples;
            Assert.InRange(Peak(samples), 0.05, 0.6);
            // 0.001 of full scale is about 32 of 32767.
            Assert.True(Peak([samples[0], .. samples[^8..]]) < 0.001, $"{row.Name} begins or ends with a click.");
        }
    }

    [Fact]
    public async Task TheMusicIsLongLeavesRoomForEffectsAndLoopsWithoutASeam()
    {
        var clip = App.Resources.Require<AudioClip>("Audio/bg");
        var samples = await clip.Samples;

        Assert.True(clip.Seconds >= 60);
        Assert.All(samples.Chunk(4 * AudioClip.SampleRate), stretch => Assert.InRange(Peak(stretch), 0.05, 0.6));
        Assert.True(Peak(samples[^200..]) > 0.02, "The music should still ring at its end.");
        // Continues the last samples of one channel in a straight line and compares the result
        // with the first: 900 then 1000 predict 1100, so a start between 950 and 1250 passes.
        Assert.InRange(samples[0] - (2 * samples[^2] - samples[^4]), -150, 150);
    }

    /// <summary>
    /// The cast comes before Abs, which would throw for the short -32768.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;
}
