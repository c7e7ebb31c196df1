namespace TokenHall.Content.Kit;

/// <summary>The colours and the type of the interface.</summary>
public static class Theme
{
    public const float SmallestText = 42;

    private const float OutlineWidth = 0.13f;

    public static readonly Color Ink = Color.Hex(0x2B2057);
    public static readonly Color DeepInk = Color.Hex(0x171038);
    public static readonly Color Cream = Color.Hex(0xFFF7EA);
    public static readonly Color Lilac = Color.Hex(0xEDE4FF);
    public static readonly Color PanelLip = Color.Hex(0xC9A8F5);
    public static readonly Color Dim = Color.Hex(0x140C33) with { A = 0.72f };

    /// <summary>For text of little weight, on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x766C9C);

    /// <summary>For gains, on cream.</summary>
    public static readonly Color Gain = Color.Hex(0x2F9E44);

    /// <summary>Plain type, in ink unless told otherwise: for cream. Like all type it shrinks to fit.</summary>
    public static TextStyle Plain(float size, Color? color = null) => new(size, color ?? Ink) { MinSize = SmallestText };

    /// <summary>Type with an ink outline, in white unless told otherwise: for colour.</summary>
    public static TextStyle Loud(float size, Color? color = null) =>
        Plain(size, color ?? Color.White) with { Outline = Ink, OutlineWidth = OutlineWidth };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle Wrapped(this TextStyle style) => style with { Wraps = true };
}
