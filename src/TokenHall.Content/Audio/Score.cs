namespace TokenHall.Content.Audio;

/// <summary>One bar: a chord, bass note first, and eight quavers of melody, where "-" holds a note and "." rests.</summary>
internal readonly record struct Bar(string Chord, string Melody);

/// <summary>A passage, the instrument that carries its melody, and the groove beneath.</summary>
internal sealed record Section(Bar[] Bars, Instrument Lead, Groove Groove);

/// <summary>What the band does on each quaver of a bar.</summary>
/// <param name="Bass">"1" is the root, "5" the fifth and "8" the octave.</param>
/// <param name="Keys">"x" strikes the chord, and a digit one of its notes.</param>
/// <param name="Drums">"k" is the kick, "b" the brush and "w" the woodblock.</param>
/// <param name="Shaker">"x" shakes.</param>
internal sealed record Groove(string Bass, string Keys, string Drums, string Shaker);

/// <summary>The tune of the hall: a verse and its answer, a chorus, a calm bridge, and a walk back to the verse.</summary>
internal static class Score
{
    private const string CMaj7 = "C2 G3 B3 E4";
    private const string C6 = "C2 G3 A3 E4";
    private const string C7 = "C2 G3 Bb3 E4";
    private const string Dm7 = "D2 A3 C4 F4";
    private const string D7 = "D2 A3 C4 F#4";
    private const string Em7 = "E2 G3 B3 D4";
    private const string E7 = "E2 G#3 B3 D4";
    private const string FMaj7 = "F2 A3 C4 E4";
    private const string Fm6 = "F2 Ab3 C4 D4";
    private const string G7 = "G2 B3 D4 F4";
    private const string GSus = "G2 C4 D4 F4";
    private const string Am7 = "A2 G3 C4 E4";
    private const string A7 = "A2 G3 C#4 E4";

    private static readonly Groove Stroll = new("1 - - . 5 - - .", ". . x - . x - .", "k . . . k . w .", ". x . x . x . x");
    private static readonly Groove Skip = new("1 - . 1 5 - 8 5", "x - . x - . x .", "k . b . k k b .", "x x x x x x x x");
    private static readonly Groove Drift = new("1 - - - - - 5 -", "1 2 3 - 2 - 3 -", ". . . . . . . .", ". . x . . . x .");

    private static readonly Bar[] Opening =
    [
        new(CMaj7, "E5 - G5 E5 - D5 C5 -"), new(Am7, "A4 - C5 E5 - - . ."),
        new(Dm7, "F5 - A5 F5 - E5 D5 -"), new(G7, "B4 - D5 G5 - - . ."),
    ];

    private static readonly Bar[] Verse =
    [
        .. Opening,
        new(Em7, "G5 - E5 B4 - D5 E5 -"), new(A7, "C#5 - E5 A5 - G5 E5 -"),
        new(Dm7, "F5 - E5 D5 - A4 C5 -"), new(G7, "D5 - - - . . G4 B4"),
    ];

    private static readonly Bar[] Answer =
    [
        .. Opening,
        new(FMaj7, "A5 - G5 E5 - C5 A4 -"), new(Fm6, "Ab4 - C5 F5 - - D5 -"),
        new(GSus, "G4 - C5 D5 - F5 E5 D5"), new(C6, "C5 - - - . . . ."),
    ];

    private static readonly Bar[] Chorus =
    [
        new(FMaj7, ". A4 C5 E5 - - G5 -"), new(G7, "G5 - - F5 D5 - B4 -"),
        new(Em7, ". G4 B4 D5 - - G5 -"), new(Am7, "E5 - - D5 C5 - A4 -"),
        new(Dm7, ". A4 D5 F5 - - A5 -"), new(G7, "G5 - F5 - D5 - B4 D5"),
        new(CMaj7, "E5 - - - G5 - E5 D5"), new(C7, "C5 - - - . . . ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new(FMaj7, "A4 - - - C5 - E5 -"), new(E7, "D5 - - - B4 - - -"),
        new(Am7, "C5 - - - E5 - A5 -"), new(C7, "G5 - - - - - . ."),
        new(FMaj7, "A5 - - - E5 - C5 -"), new(D7, "D5 - - - F#5 - A5 -"),
        new(GSus, "G5 - - - D5 - C5 -"), new(G7, "B4 - - - - - . ."),
    ];

    private static readonly Bar[] Walk =
    [
        new(FMaj7, ". . . . . C5 E5 C5"), new(Em7, "B4 - - - . . . ."),
        new(Dm7, ". . . . . A4 C5 A4"), new(CMaj7, "G4 - - - . . . ."),
        new(FMaj7, ". . . . . C5 E5 G5"), new(Fm6, "F5 - - - D5 - - -"),
        new(GSus, "C5 - - - . . . ."), new(G7, ". . . . . G4 B4 D5"),
    ];

    public static Section[] Sections { get; } =
    [
        new(Verse, Instrument.Marimba, Stroll),
        new(Answer, Instrument.Marimba, Skip),
        new(Chorus, Instrument.Flute, Skip),
        new(Bridge, Instrument.Bell, Drift),
        new(Answer, Instrument.Flute, Stroll),
        new(Chorus, Instrument.Marimba, Skip),
        new(Walk, Instrument.Keys, Stroll),
    ];
}
