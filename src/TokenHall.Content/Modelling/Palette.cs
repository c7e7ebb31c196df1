/*
 * Holds the named colours that model descriptions pass to the builder's parts, and derives shades
 * of them by blending towards two of its own entries, Ink and White. The fields are read-only, and
 * the blends return a new colour, so a shade never alters the paint it came from.
 */
namespace TokenHall.Content.Modelling;

/// <summary>The paints of the diorama.</summary>
public static class Palette
{
    /// <summary>
    /// Also the end point of Darker, so a change here shifts the tint of each shade made with it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2057);
    public static readonly Color Night = Color.Hex(0x3D3280);
    /// <summary>
    /// Also the end point of Lighter, so it must stay the lightest paint for that blend to lighten.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF1DC);
    public static readonly Color Silver = Color.Hex(0xC9CDE6);
    public static readonly Color Slate = Color.Hex(0x62678F);
    public static readonly Color Red = Color.Hex(0xFF5468);
    public static readonly Color Orange = Color.Hex(0xFF9838);
    public static readonly Color Yellow = Color.Hex(0xFFD84A);
    public static readonly Color Gold = Color.Hex(0xFFBC2E);
    public static readonly Color Lime = Color.Hex(0x9BEF5A);
    public static readonly Color Green = Color.Hex(0x4CBF62);
    public static readonly Color Teal = Color.Hex(0x2EC4B0);
    public static readonly Color Cyan = Color.Hex(0x7DF9FF);
    public static readonly Color Sky = Color.Hex(0x6CC6FF);
    public static readonly Color Blue = Color.Hex(0x3F84F2);
    public static readonly Color Navy = Color.Hex(0x35408F);
    public static readonly Color Violet = Color.Hex(0x8560EB);
    public static readonly Color Lilac = Color.Hex(0xCDB8FF);
    public static readonly Color Pink = Color.Hex(0xFF6FA8);
    public static readonly Color Blush = Color.Hex(0xFFB3CB);
    public static readonly Color Wood = Color.Hex(0xC98A52);
    public static readonly Color Brown = Color.Hex(0x7A4630);

    /// <summary>A paint in shade, which here is violet.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) => Color.Lerp(color, Ink, amount);

    /// <summary>
    /// Goes 35% of the way to White by default; an amount of 0 keeps the colour and 1 gives White.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.35f) => Color.Lerp(color, White, amount);
}
