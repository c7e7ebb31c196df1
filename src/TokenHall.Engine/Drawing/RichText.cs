/*
 * Turns marked-up text into glyphs in one pass, consuming a tag or one character at a time. A
 * stack of outer colours lets tags nest, and a closing tag with nothing open is kept as text.
 * Glyphs are appended with a zero position.
 */
using System.Text;

namespace TokenHall.Engine.Drawing;

/// <summary>Reads the colour tags out of a text. Whatever is not a well-formed tag stays as written.</summary>
internal static class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Glyph> glyphs)
    {
        var fonts = Runtime.Current.Host.Fonts;
        var current = style.Color;
        Stack<Color>? outer = null;
        while (!text.IsEmpty)
        {
            var tagEnd = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Color.TryParse(text[OpenTag.Length..tagEnd], out var color))
            {
                (outer ??= new Stack<Color>()).Push(current);
                current = color;
                text = text[(tagEnd + 1)..];
            }
            else if (outer is { Count: > 0 } && text.StartsWith(CloseTag))
            {
                current = outer.Pop();
                text = text[CloseTag.Length..];
            }
            else
            {
                // A lone surrogate decodes to the replacement character with a length of 1, so the
                // loop still moves forward.
                Rune.DecodeFromUtf16(text, out var character, out var length);
                // Control characters such as line breaks stay in the list but take no width.
                var advance = Rune.IsControl(character) ? 0 : fonts.Advance(character, style.Font);
                glyphs.Add(new Glyph(character, current, advance, Vector2.Zero));
                text = text[length..];
            }
        }
    }
}
