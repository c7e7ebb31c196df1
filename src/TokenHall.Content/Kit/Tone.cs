namespace TokenHall.Content.Kit;

/// <summary>One of the theme's button colours: a gradient from top to bottom over a darker lip.</summary>
public sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    /// <summary>Can buy, claim.</summary>
    public static readonly Tone Green = new("green", Color.Hex(0x9BEF5A), Color.Hex(0x3FBF4A), Color.Hex(0x23843A));

    /// <summary>Gems, special.</summary>
    public static readonly Tone Yellow = new("yellow", Color.Hex(0xFFE66B), Color.Hex(0xFFB22E), Color.Hex(0xC4731A));

    /// <summary>Not now.</summary>
    public static readonly Tone Grey = new("grey", Color.Hex(0xD5D7E6), Color.Hex(0xA9ADC7), Color.Hex(0x767A99));

    /// <summary>Titles, close.</summary>
    public static readonly Tone Pink = new("pink", Color.Hex(0xFF92BC), Color.Hex(0xF5508C), Color.Hex(0xB32D66));

    /// <summary>Navigation, progress.</summary>
    public static readonly Tone Blue = new("blue", Color.Hex(0x7FDBFF), Color.Hex(0x3A9BF5), Color.Hex(0x2563B8));

    /// <summary>Navigation, level.</summary>
    public static readonly Tone Violet = new("violet", Color.Hex(0xB39BFF), Color.Hex(0x7A5CE0), Color.Hex(0x4B35A3));

    public static IReadOnlyList<Tone> All { get; } = [Green, Yellow, Grey, Pink, Blue, Violet];

    internal string Gradient =>
        $"""<linearGradient id="{Name}" x2="0" y2="1"><stop stop-color="{Top.ToHex()}"/><stop offset="1" stop-color="{Bottom.ToHex()}"/></linearGradient>""";
}
