using System.Runtime.InteropServices;
using System.Text;

namespace TokenHall.Engine.Drawing;

/// <param name="Advance">The width as a share of the font size.</param>
/// <param name="Position">The left end of its baseline, from the lower left corner of the box.</param>
public readonly record struct Glyph(Rune Character, Color Color, float Advance, Vector2 Position);

/// <summary>A text broken into lines and fitted into a box. It is worked out again only when something has changed.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.36f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;
    private const int FirstIdeographicCharacter = 0x2E80;
    private const string NeverStartsLine = "，。、！？：；）】》”…,.!?:;)%";
    private const string NeverEndsLine = "（【《“(";

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];

    public string? Text { get; private set; }

    public TextStyle Style { get; private set; }

    public Vector2 Box { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The characters in order, blanks and line feeds among them.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The rectangle that the lines take up, from the lower left corner of the box.</summary>
    public Rect Extent { get; private set; }

    /// <summary>The width that the text would need at its full size without wrapping.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>Whether the text is too large for its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Goes up whenever the layout changes.</summary>
    public int Version { get; private set; }

    public void Update(string text, in TextStyle style, Vector2 box)
    {
        if (text == Text && box == Box && style == Style)
        {
            return;
        }

        (Text, Style, Box) = (text, style, box);
        Version++;
        _glyphs.Clear();
        RichText.Parse(text, style, _glyphs);
        PreferredWidth = BreakLines(float.PositiveInfinity) * style.Size;
        Size = style.Size;
        while ((Overflows = !Fits()) && Size > style.MinSize)
        {
            Size = MathF.Max(style.MinSize, Size * ShrinkStep);
        }

        Place();
    }

    private static bool IsAmong(string characters, Rune character) => character.IsBmp && characters.Contains((char)character.Value);

    private bool Fits()
    {
        var width = BreakLines(Style.Wraps ? (Box.X + Slack) / Size : float.PositiveInfinity) * Size;
        var height = (1 + (_lines.Count - 1) * LineHeight) * Size;
        return _glyphs.Count == 0 || (width <= Box.X + Slack && height <= Box.Y + Slack);
    }

    /// <summary>Fills the list of lines and answers the widest, both widths being in font sizes.</summary>
    private float BreakLines(float maxWidth)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start < _glyphs.Count;)
        {
            var line = NextLine(start, maxWidth);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End;
        }

        return widest;
    }

    private Line NextLine(int start, float maxWidth)
    {
        var (pen, width) = (0f, 0f);
        Line? lastBreak = null;
        for (var i = start; i < _glyphs.Count; i++)
        {
            var character = _glyphs[i].Character;
            if (character.Value == '\n')
            {
                return new Line(start, i + 1, width);
            }

            if (i > start && MayBreakBetween(_glyphs[i - 1].Character, character))
            {
                lastBreak = new Line(start, i, width);
            }

            pen += _glyphs[i].Advance;
            width = Rune.IsWhiteSpace(character) ? width : pen;
            if (width > maxWidth && lastBreak is { } line)
            {
                return line;
            }
        }

        return new Line(start, _glyphs.Count, width);
    }

    // No-break spaces count too: some sentences have no other kind, and would never fit a box.
    private static bool MayBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !IsAmong(NeverStartsLine, after) && !IsAmong(NeverEndsLine, before)
        && (Rune.IsWhiteSpace(before) || before.Value >= FirstIdeographicCharacter || after.Value >= FirstIdeographicCharacter);

    private void Place()
    {
        var alignment = (int)Style.Align / 2f;
        var height = _lines.Count * LineHeight * Size;
        var baseline = (Box.Y + height) / 2 - (LineHeight / 2 + BaselineBelowMiddle) * Size;
        var widest = 0f;
        foreach (var line in _lines)
        {
            var pen = (Box.X - line.Width * Size) * alignment;
            for (var i = line.Start; i < line.End; i++)
            {
                _glyphs[i] = _glyphs[i] with { Position = new Vector2(pen, baseline) };
                pen += _glyphs[i].Advance * Size;
            }

            baseline -= LineHeight * Size;
            widest = MathF.Max(widest, line.Width * Size);
        }

        Extent = new Rect((Box.X - widest) * alignment, (Box.Y - height) / 2, widest, height);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
