/*
 * Checks which clips sound after a request, looking at the audio sources below one speaker node.
 * ZephSound2D on that node does the playing, so it must be on the stage before a sound is asked
 * for. Clips are registered per test, and a clip that is not registered counts as missing.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Sound;
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Game.Core.Settings;

public sealed class SoundTests : RulesTest
{
    private readonly Node _speaker = new("Speaker");

    public SoundTests() => App.Stage.Add(_speaker).Add(new ZephSound2D());

    private IEnumerable<AudioClip?> Playing =>
        _speaker.AllBelow<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip);

    [Fact]
    public void TheCoinSoundNeverOverlapsItself()
    {
        var clip = AddClip("sound_golden");

        Coins.AddCoin(1);
        Coins.AddCoin(1);
        Assert.Equal([clip], Playing);

        // The clip lasts one second, so after 1.5 it has ended and the sound may start again.
        Game.RunSeconds(1.5f);
        Assert.NotEqual(-1, Common.PlaySoundEffect(SoundKeys.Coins));
    }

    [Fact]
    public void ARowStopsItsRivalsAndPicksAmongItsClipsPreferringLocalisedOnes()
    {
        AddClip("sound_button");
        AddClip("b");
        var (a, b) = (AddClip("a"), AddClip("English/b"));
        // The name offers two clips, a and b, and b exists both plain and under English. The
        // button sound is already playing when the row starts, so its absence at the end shows
        // that the row stopped it.
        var row = new SoundTemplate { Name = "a:b", MutexAndStopSoundID = $"other,{SoundKeys.Button}" };
        Common.PlaySoundEffect(SoundKeys.Button);

        // One play picks one clip; twenty make it very unlikely that either is never picked.
        for (var i = 0; i < 20; i++)
        {
            Common.PlaySoundEffect("pair", delay: 0, isLoop: false, volume: 1, bOneShot: false, row);
        }

        Assert.Equal([a, b], Playing.ToHashSet());
    }

    [Fact]
    public void WhatCannotBePlayedIsSkippedWithAWarning()
    {
        Assert.Equal(-1, Common.PlaySoundEffect("none"));
        Assert.Equal(-1, Common.PlaySoundEffect("lost", 0, false, 1, false, new SoundTemplate { Name = "lost" }));

        // The localised path is tried before the plain one, and the warning names both.
        Assert.Equal(["not found SoundEffect key:none", "未找到  Audio Clip :Audio/English/lost 和 Audio/lost"], Game.Log.Warnings);
    }

    [Fact]
    public void TheSwitchesSilenceEffectsAndPauseTheMusic()
    {
        var music = AddClip("bg");
        AddClip("sound_button");
        Voice.SetVoice(false);
        Voice.SetMusic(on: true, apply: true);
        Common.PlaySoundEffect(SoundKeys.Button);
        Assert.Equal([music], Playing);

        Voice.SetMusic(on: false, apply: true);
        // Asking for the music while its switch is off must not start it.
        Voice.PlayBgMusic();
        Assert.Empty(Playing);

        Voice.SetMusic(on: true, apply: true);
        Assert.Equal([music], Playing);
    }

    private static AudioClip AddClip(string name)
    {
        var clip = new AudioClip(seconds: 1, _ => { });
        // The same clip object is returned at each load, which lets the tests compare clips by
        // identity.
        App.Resources.Add("Audio/" + name, () => clip);
        return clip;
    }
}
