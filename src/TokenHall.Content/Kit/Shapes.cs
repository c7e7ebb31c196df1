/*
 * Draws the interface's sprites from SVG recipes filled in with theme colours. Sheet is made once,
 * when the class is initialised; the others are made on first request and kept in Made, so equal
 * arguments share a sprite. The borders keep corners and lips from stretching when a sprite is
 * resized.
 */
using System.Collections.Concurrent;
using TokenHall.Content.Art;

namespace TokenHall.Content.Kit;

/// <summary>The theme's stretchable sprites, each drawn from one recipe in any of its colours.</summary>
public static class Shapes
{
    /// <summary>
    /// The shape's name is part of the key because one tone serves several shapes. Threads that
    /// race may both draw a sprite, but all receive the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Shape, object Look), Sprite> Made = new();
    /// <summary>
    /// Must stay above Sheet, whose initialiser reads it; below, it would still be null there.
    /// </summary>
    private static readonly string Ink = Theme.Ink.ToHex();

    /// <summary>The cream sheet of a dialog.</summary>
    public static Sprite Sheet { get; } = Artwork.Compose("sheet", 200, 220, $"""
        <rect x="5" y="5" width="190" height="210" rx="72" fill="{Theme.PanelLip.ToHex()}" stroke="{Ink}" stroke-width="10"/>
        <rect x="10" y="10" width="180" height="180" rx="67" fill="{Theme.Cream.ToHex()}"/>
        """, new Border(84, 84, 84, 104));

    /// <summary>
    /// The fill refers to the gradient by the tone's Name, the id that Tone.Gradient writes, so the
    /// two must match.
    /// </summary>
    public static Sprite Button(Tone tone) => Made.GetOrAdd((nameof(Button), tone), _ => Artwork.Compose(tone.Name, 128, 160, $"""
        <rect x="4" y="4" width="120" height="152" rx="40" fill="{tone.Lip.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <rect x="8" y="8" width="112" height="130" rx="36" fill="url(#{tone.Name})"/>
        <rect x="26" y="17" width="76" height="26" rx="13" fill="#FFF" opacity=".35"/>
        """, new Border(48, 46, 48, 58)));

    public static Sprite RoundButton(Tone tone) => Made.GetOrAdd((nameof(RoundButton), tone), _ => Artwork.Compose(tone.Name, 160, 160, $"""
        <circle cx="80" cy="80" r="76" fill="{tone.Lip.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <ellipse cx="80" cy="74" rx="71" ry="66" fill="url(#{tone.Name})"/>
        <ellipse cx="80" cy="33" rx="40" ry="17" fill="#FFF" opacity=".35"/>
        """));

    /// <summary>The glossy fill of a bar.</summary>
    public static Sprite BarFill(Tone tone) => Made.GetOrAdd((nameof(BarFill), tone), _ => Artwork.Compose(tone.Name, 80, 64, $"""
        <rect width="80" height="64" rx="32" fill="url(#{tone.Name})"/>
        <rect x="20" y="9" width="40" height="15" rx="7.5" fill="#FFF" opacity=".4"/>
        """, new Border(32, 31, 32, 31)));

    /// <summary>A rounded rectangle in one colour, with or without the ink outline.</summary>
    public static Sprite Rounded(Color fill, int radius, bool isOutlined = false) =>
        Made.GetOrAdd((nameof(Rounded), (fill, radius, isOutlined)), _ =>
        {
            // Borders of radius + 2 on both sides leave a middle of 12 to stretch: radius 56 gives
            // a side of 128 and borders of 58. An outline is centred on its path, so the rectangle
            // is inset by half the line, 4, to keep the stroke inside the picture.
            var (side, line) = (2 * radius + 16, isOutlined ? 8 : 0);
            return Artwork.Compose("rounded", side, side, $"""
                <rect x="{line / 2}" y="{line / 2}" width="{side - line}" height="{side - line}" rx="{radius - line / 2}"
                  fill="{fill.ToHex()}" fill-opacity="{fill.A}" stroke="{Ink}" stroke-opacity="{(isOutlined ? 1 : 0)}" stroke-width="{line}"/>
                """, new Border(radius + 2));
        });
}
