namespace TokenHall.Content.Audio;

/// <summary>Pitches as counts of semitones, with the A of 440 Hz at 69.</summary>
internal static class Pitch
{
    public const int Fifth = 7;
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    /// <summary>Reads a name such as "C5", "F#4" or "Ab3".</summary>
    public static int Of(string name) =>
        Letters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + (name[^1] - '0' + 1) * Octave;

    public static int[] AllOf(string names) => [.. names.Split(' ').Select(Of)];

    public static double Hertz(int pitch) => ConcertHertz * Math.Pow(2, (pitch - ConcertA) / (double)Octave);
}
