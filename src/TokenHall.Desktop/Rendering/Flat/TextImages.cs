using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Turns laid-out texts into images, outline and all. Equal texts share one.</summary>
internal sealed class TextImages(FontBook fonts, PassMeter passes) : IDisposable
{
    private const int KeepFrames = 90;

    /// <summary>A thin stroke in the letters' own colour, which makes the type bolder than the font is.</summary>
    private const float ExtraWeight = 0.035f;

    /// <summary>Room for the parts of letters that reach beyond their lines, as a share of the size.</summary>
    private const float Overhang = 0.12f;

    private readonly ImageCache<(string? Text, TextStyle Style, Vector2 Box, float PixelsPerUnit)> _images = new(KeepFrames, passes);
    private readonly SKFont _font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    private readonly SKPaint _paint = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The rectangle that a text's image covers, from the corner of its box; it measures whole pixels.</summary>
    public static Rect InkRect(TextLayout text, float pixelsPerUnit)
    {
        var margin = new Vector2((text.Style.OutlineWidth + Overhang) * text.Size);
        var pixels = Vector2.Round((text.Extent.Size + 2 * margin) * pixelsPerUnit, MidpointRounding.ToPositiveInfinity);
        return Rect.Around(text.Extent.Center, pixels / pixelsPerUnit);
    }

    public FlatImage Get(TextLayout text, float pixelsPerUnit) =>
        _images.Find((text.Text, text.Style, text.Box, pixelsPerUnit)) ?? Add(text, pixelsPerUnit);

    public void EndFrame() => _images.EndFrame();

    public void Dispose()
    {
        _images.Dispose();
        _font.Dispose();
        _paint.Dispose();
    }

    private FlatImage Add(TextLayout text, float pixelsPerUnit)
    {
        var ink = InkRect(text, pixelsPerUnit);
        return _images.Add((text.Text, text.Style, text.Box, pixelsPerUnit), Vector2.Round(ink.Size * pixelsPerUnit), canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(-ink.Min.X, ink.Max.Y);
            if (text.Style.OutlineWidth > 0)
            {
                DrawGlyphs(canvas, text, 2 * text.Style.OutlineWidth, text.Style.Outline);
            }

            DrawGlyphs(canvas, text, ExtraWeight, null);
        });
    }

    private void DrawGlyphs(SKCanvas canvas, TextLayout text, float stroke, Color? color)
    {
        _font.Size = text.Size;
        _paint.StrokeWidth = stroke * text.Size;
        foreach (var glyph in text.Glyphs)
        {
            if (!System.Text.Rune.IsWhiteSpace(glyph.Character))
            {
                _font.Typeface = fonts.Find(glyph.Character, text.Style.Font).Face;
                _paint.Color = (color ?? glyph.Color).Argb;
                canvas.DrawText(glyph.Character.ToString(), glyph.Position.X, -glyph.Position.Y, SKTextAlign.Left, _font, _paint);
            }
        }
    }
}
