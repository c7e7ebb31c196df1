/*
 * Turns the text of the score into timed notes and plays them onto the tape, bar after bar.
 * Perform moves _barStart on by one bar at a time, and PlayBar sends the melody and the groove's
 * lines through Read, which yields notes at absolute seconds. Nothing sets _barStart back, so an
 * instance serves for one performance.
 */
namespace TokenHall.Content.Audio;

/// <summary>Plays the <see cref="Score"/> onto a tape, with a light swing.</summary>
internal sealed class Band(Tape tape)
{
    private const double BeatSeconds = 0.575;
    private const double BarSeconds = 4 * BeatSeconds;

    /// <summary>Where in a beat its second quaver falls.</summary>
    private const double Swing = 0.58;

    private const double StrumSeconds = 0.012;
    private const double OffbeatShare = 0.82;
    private const double TouchSpread = 0.15;
    private const double LeadLevel = 0.17;
    private const double BassLevel = 0.11;
    private const double KeysLevel = 0.05;
    private const double KeysSpread = 0.45;
    private const double ShakerLevel = 0.05;
    private const double ShakerPan = 0.5;
    private const double DrumHold = 0.1;
    private const double RoomLevel = 0.055;

    private static readonly Dictionary<string, (Instrument Instrument, string Note, double Level, double Pan)> Drums = new()
    {
        ["k"] = (Instrument.Kick, "G1", 0.14, 0),
        ["b"] = (Instrument.Brush, "G3", 0.1, -0.2),
        ["w"] = (Instrument.Woodblock, "G5", 0.035, -0.5),
    };

    /// <summary>
    /// The fixed seed makes the performance repeatable. Lines draw from it as they are read, so
    /// another order of the loops in PlayBar would change the force of the notes.
    /// </summary>
    private readonly Random _touch = new(1);
    private double _barStart;

    /// <summary>
    /// Seven sections of 8 bars at 2.3 s make 128.8 s. The clip needs just this length, so that the
    /// last bar rings on into the first.
    /// </summary>
    public static double Seconds => Score.Sections.Sum(section => section.Bars.Length) * BarSeconds;

    public void Perform()
    {
        foreach (var section in Score.Sections)
        {
            foreach (var bar in section.Bars)
            {
                PlayBar(section, bar);
                _barStart += BarSeconds;
            }
        }

        // Comes last, because the echoes are made from what is already on the tape.
        tape.AddRoom(RoomLevel);
    }

    /// <summary>
    /// Quaver 3 falls at (1 + 0.58) * 0.575 = 0.9085 s, and quaver 8, the end of the bar, at 2.3 s.
    /// </summary>
    private static double SecondsTo(int quaver) => (quaver / 2 + quaver % 2 * Swing) * BeatSeconds;

    private void PlayBar(Section section, Bar bar)
    {
        var chord = Pitch.AllOf(bar.Chord);
        foreach (var note in Read(bar.Melody))
        {
            tape.Play(section.Lead, Pitch.Of(note.Sign), note.At, note.Hold, LeadLevel * note.Force);
        }

        foreach (var note in Read(section.Groove.Bass))
        {
            var interval = note.Sign switch { "5" => Pitch.Fifth, "8" => Pitch.Octave, _ => 0 };
            tape.Play(Instrument.Bass, chord[0] + interval, note.At, note.Hold, BassLevel * note.Force);
        }

        foreach (var note in Read(section.Groove.Keys))
        {
            PlayKeys(chord, note);
        }

        foreach (var note in Read(section.Groove.Drums))
        {
            var drum = Drums[note.Sign];
            tape.Play(drum.Instrument, Pitch.Of(drum.Note), note.At, DrumHold, drum.Level * note.Force, drum.Pan);
        }

        foreach (var note in Read(section.Groove.Shaker))
        {
            // The shaker has no overtones, only noise, so the pitch has no effect.
            tape.Play(Instrument.Shaker, pitch: 0, note.At, DrumHold, ShakerLevel * note.Force, ShakerPan);
        }
    }

    private void PlayKeys(int[] chord, Note note)
    {
        // Leaves out chord[0], the note on which the bass line is built.
        for (var i = 1; i < chord.Length; i++)
        {
            if (note.Sign == "x" || note.Sign[0] - '0' == i)
            {
                // The upper three of four notes sit at -0.45, 0 and 0.45.
                var pan = (i - chord.Length / 2) * KeysSpread;
                tape.Play(Instrument.Keys, chord[i], note.At + (i - 1) * StrumSeconds, note.Hold, KeysLevel * note.Force, pan);
            }
        }
    }

    /// <summary>The notes of one line of the current bar, no two struck quite alike.</summary>
    private IEnumerable<Note> Read(string line)
    {
        var signs = line.Split(' ');
        for (var quaver = 0; quaver < signs.Length; quaver++)
        {
            if (signs[quaver] is not ("-" or "."))
            {
                // In "E5 - G5" the first note ends at quaver 2. The count stops with the line, so
                // no note is held into the next bar.
                var end = quaver + 1 + signs.Skip(quaver + 1).TakeWhile(sign => sign == "-").Count();
                var force = (quaver % 2 == 0 ? 1 : OffbeatShare) * (1 - _touch.NextDouble() * TouchSpread);
                yield return new Note(signs[quaver], _barStart + SecondsTo(quaver), SecondsTo(end) - SecondsTo(quaver), force);
            }
        }
    }

    private readonly record struct Note(string Sign, double At, double Hold, double Force);
}
