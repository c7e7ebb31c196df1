namespace TokenHall.Content.Audio;

/// <summary>One sine of an instrument: its multiple of the note's frequency, its level, and the seconds in which it fades to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A timbre made of fading sines, with the seconds that it takes to swell and to fall silent once let go.</summary>
internal sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    public static Instrument Marimba { get; } = new(0.003, 0.25, new(1, 1, 0.38), new(2, 0.1, 0.2), new(4, 0.22, 0.06));

    public static Instrument Bell { get; } = new(0.002, 0.35, new(1, 1, 0.45), new(2, 0.25, 0.2), new(3.01, 0.08, 0.09));

    public static Instrument Flute { get; } = new(0.04, 0.14, new(1, 0.6, 2.5), new(1.003, 0.12, 2.5), new(2, 0.13, 1), new(3, 0.05, 0.5));

    public static Instrument Keys { get; } = new(0.006, 0.18, new(1, 1, 1.1), new(2, 0.35, 0.5), new(3, 0.12, 0.25), new(5, 0.04, 0.08));

    public static Instrument Bass { get; } = new(0.008, 0.07, new(1, 1, 0.8), new(2, 0.5, 0.4), new(3, 0.22, 0.2), new(4, 0.08, 0.1));

    public static Instrument Woodblock { get; } = new(0.001, 0.04, new(1, 1, 0.022), new(2.4, 0.35, 0.01));

    /// <summary>A round tone that slides up into its note.</summary>
    public static Instrument Bubble { get; } = new(0.003, 0.04, new(1, 1, 0.035), new(2, 0.12, 0.02)) { Bend = -0.45 };

    public static Instrument Kick { get; } = new(0.003, 0.1, new Overtone(1, 1, 0.08)) { Bend = 1.5 };

    public static Instrument Brush { get; } = new(0.003, 0.1, new Overtone(1, 0.4, 0.03)) { Hiss = 1, HissDecay = 0.05 };

    public static Instrument Shaker { get; } = new(0.008, 0.04) { Hiss = 1, HissDecay = 0.025 };

    /// <summary>How far off its note it begins, as a share of the frequency.</summary>
    public double Bend { get; init; }

    /// <summary>The level of its noise.</summary>
    public double Hiss { get; init; }

    public double HissDecay { get; init; } = 1;
}
