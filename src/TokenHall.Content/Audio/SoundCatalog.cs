/*
 * Registers the music and the effects as clips that are synthesised from code, with no recordings.
 * Register gives each a name, a length in seconds and a method that plays notes onto a tape over
 * the clip's samples. The lengths belong to the notes: an effect must outlast its last note's
 * start, hold and instrument release, or the tail would wrap round to its beginning. Whoever
 * changes a run's step, hold or instrument should check the length too.
 */
using TokenHall.Game.Services.Sound;

namespace TokenHall.Content.Audio;

/// <summary>The music and the effects. The effects keep to the music's key, so that they never jar with it.</summary>
internal static class SoundCatalog
{
    public static void Register(ResourceLibrary resources)
    {
        Add("bg", Band.Seconds, tape => new Band(tape).Perform());
        // The single note takes 0.06 s of hold and 0.04 s of release, which fits into 0.11 s.
        Add("sound_button", 0.11, Click);
        Add("sound_golden", 0.48, Coins);
        Add("sound_diamonds", 0.8, Gems);
        Add("sound_cultivate", 0.45, Upgrade);
        Add("sound_level", 1.5, Fanfare);
        Add("sound_eggmachine", 2, EggMachine);
        Add("sound_eggmachine01", 1.2, Prize);

        // The sound's name follows the prefix that ZephSound2D defines, so both sides build the
        // same path.
        void Add(string name, double seconds, Action<Tape> record) => resources.Add(
            ZephSound2D.audioClipPathPrefix + name, () => new AudioClip(seconds, samples => record(new Tape(samples))));
    }

    private static void Click(Tape tape) => tape.Play(Instrument.Bubble, Pitch.Of("G5"), at: 0, hold: 0.06, level: 0.36);

    /// <summary>The quietest of all, since it sounds all the time.</summary>
    private static void Coins(Tape tape) => tape.PlayRun(Instrument.Bell, "G6 E6 A6", at: 0, step: 0.045, hold: 0.02, level: 0.055);

    private static void Gems(Tape tape) => tape.PlayRun(Instrument.Bell, "C6 G6 D6 A6 E6 C7", at: 0, step: 0.06, hold: 0.1, level: 0.11);

    private static void Upgrade(Tape tape)
    {
        tape.Play(Instrument.Bubble, Pitch.Of("C5"), at: 0, hold: 0.05, level: 0.15);
        tape.PlayRun(Instrument.Marimba, "E5 G5 C6", at: 0.03, step: 0.055, hold: 0.05, level: 0.18);
    }

    private static void Fanfare(Tape tape)
    {
        tape.PlayRun(Instrument.Keys, "G4 C5 E5 D5 G5", at: 0, step: 0.1, hold: 0.07, level: 0.2);
        // The step of 0.01 s is so short that the four notes sound as one strummed chord.
        tape.PlayRun(Instrument.Keys, "C4 G4 E5 C6", at: 0.55, step: 0.01, hold: 0.65, level: 0.12);
        tape.PlayRun(Instrument.Bell, "E6 G6 C7", at: 0.7, step: 0.09, hold: 0.2, level: 0.06);
    }

    /// <summary>The crank ratchets, the capsules tumble, and one drops out.</summary>
    private static void EggMachine(Tape tape)
    {
        tape.PlayRun(Instrument.Woodblock, "C5 G4 C5 G4 D5 A4 D5 A4 E5 C5 E5 C5 G5 D5", at: 0, step: 0.11, hold: 0.04, level: 0.26);
        tape.PlayRun(Instrument.Bubble, "E5 C6 G5 D5 A5 E6 G5 D6", at: 0.25, step: 0.165, hold: 0.05, level: 0.14);
        // The tightest fit: the second note starts at 1.69 s and, with 0.05 s of hold and 0.25 s
        // of release, ends at 1.99 s of 2.
        tape.PlayRun(Instrument.Marimba, "G4 C4", at: 1.58, step: 0.11, hold: 0.05, level: 0.28);
    }

    private static void Prize(Tape tape)
    {
        tape.Play(Instrument.Bubble, Pitch.Of("C6"), at: 0, hold: 0.05, level: 0.28);
        tape.PlayRun(Instrument.Flute, "E5 G5 C6", at: 0.1, step: 0.02, hold: 0.5, level: 0.11);
        tape.PlayRun(Instrument.Bell, "C7 A6 G6 E6 G6 C7", at: 0.15, step: 0.085, hold: 0.2, level: 0.06);
    }
}
