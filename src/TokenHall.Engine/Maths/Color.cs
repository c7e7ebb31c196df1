/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Channels are
 * clamped only on the way out to bytes, so a product above 1 survives until then.
 */
using System.Globalization;

namespace TokenHall.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour as 0xAARRGGBB.</summary>
    public uint Argb => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // On failure the caller gets all zeros, alpha included, because default bypasses the
        // constructor's A = 1.
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // With nine characters the alpha is the lowest byte: "#FF000080" shifts down to 0xFF0000
        // for the colour and leaves 0x80, so A is 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8) with { A = (byte)bits / 255f };
        return true;
    }

    public static Color Lerp(Color from, Color to, float factor) => new(
        Calc.Lerp(from.R, to.R, factor),
        Calc.Lerp(from.G, to.G, factor),
        Calc.Lerp(from.B, to.B, factor),
        Calc.Lerp(from.A, to.A, factor));

    /// <summary>The colour as "#RRGGBB", without its alpha.</summary>
    public string ToHex() => "#" + (Argb & 0xFFFFFF).ToString("X6", CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte: 0.5 gives 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Calc.Clamp01(channel) * 255 + 0.5f);
}
