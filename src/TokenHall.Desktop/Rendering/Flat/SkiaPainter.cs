/*
 * Paints a stage onto a Skia canvas by acting as the painter that StagePainter calls back. Paint
 * sets the canvas and the scale that the other methods rely on, so they work only while it runs.
 * Sprites and texts become cached images that DrawImage places, while fills go straight to the
 * canvas. Callers have y pointing up and Skia has it pointing down, so rectangles pass through
 * ToSkia and ToPixels together.
 */
using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Paints the flat layer with Skia, from images of the art and texts that are rasterised once at the window's scale.</summary>
public sealed class SkiaPainter(FontBook fonts) : IPainter, IDisposable
{
    private const float HoleCornerRadius = 44;

    /// <summary>The enlargement from which an image would look soft. Pulses and pops stay below it.</summary>
    private const float SoftFromScale = 1.2f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly PictureImages _pictures = new();
    private readonly TextImages _texts = new(fonts);
    private readonly StyleFilters _filters = new();
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _fillPaint = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToPixels;
    private float _pixelsPerUnit;

    public Matrix3x2 Transform { get; set; }

    /// <summary>Takes the caller's coordinates, with y turned down as Skia has it, to pixels.</summary>
    private Matrix3x2 ToPixels => Matrix3x2.CreateScale(1, -1) * Transform * _screenToPixels;

    /// <summary>The pixels to a unit at which art is rasterised: twice the window's for what is shown enlarged.</summary>
    private float Density => new Vector2(Transform.M11, Transform.M12).Length() < SoftFromScale ? _pixelsPerUnit : 2 * _pixelsPerUnit;

    /// <summary>Paints the stage of the current runtime into a part of a canvas.</summary>
    public void Paint(Stage stage, SKCanvas canvas, SKRect viewport)
    {
        _canvas = canvas;
        _pixelsPerUnit = viewport.Height / App.ScreenSize.Y;
        // Turns y over: at 2 pixels to a unit and a viewport bottom of 800, a y of 100 lands on
        // pixel row 600.
        _screenToPixels = new Matrix3x2(viewport.Width / App.ScreenSize.X, 0, 0, -_pixelsPerUnit, viewport.Left, viewport.Bottom);
        var saved = canvas.Save();
        // This clip goes through the matrix the canvas came with, while later drawing replaces
        // that matrix. The two agree when the canvas arrives with an identity matrix.
        canvas.ClipRect(viewport);
        StagePainter.Paint(stage, this);
        canvas.RestoreToCount(saved);
        _pictures.EndFrame();
        _texts.EndFrame();
    }

    public void DrawSprite(Sprite sprite, Rect rect, SpriteStyle style)
    {
        if (sprite.Picture is PaintedPicture painted)
        {
            DrawPainted(painted, rect);
        }
        else if (style.Tint.A > 0 && IsInView(rect))
        {
            // At least one pixel each way, since a thin rectangle could round to zero and leave no
            // surface to draw on.
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * Density));
            var image = _pictures.Get(sprite, pixels, Density);
            DrawImage(image, rect, style);
        }
    }

    public void DrawSpriteSector(Sprite sprite, Rect rect, SpriteStyle style, float share)
    {
        if (IsInView(rect))
        {
            // Sized by the window's scale even when enlarged, unlike DrawSprite, and DrawImage
            // stretches the result.
            DrawImage(_pictures.GetSector(sprite, Vector2.Max(Vector2.One, Vector2.Round(rect.Size * _pixelsPerUnit)), share), rect, style);
        }
    }

    public void DrawText(TextLayout text, Vector2 corner, float opacity)
    {
        var rect = TextImages.InkRect(text, Density);
        rect = rect with { Min = rect.Min + corner };
        if (!text.Glyphs.IsEmpty && IsInView(rect))
        {
            DrawImage(_texts.Get(text, Density), rect, new SpriteStyle(Color.White with { A = opacity }));
        }
    }

    public void FillRect(Rect rect, Color color)
    {
        if (color.A > 0)
        {
            SetMatrix(ToPixels);
            _fillPaint.Color = color.Argb;
            _canvas.DrawRect(ToSkia(rect), _fillPaint);
        }
    }

    public void FillAround(Rect rect, Rect hole, Color color)
    {
        // A clip is mapped by the matrix in force when it is set, so the matrix comes first. The
        // hole then stays cut out when FillRect sets the matrix again.
        SetMatrix(ToPixels);
        _canvas.Save();
        using var rounded = new SKRoundRect(ToSkia(hole), HoleCornerRadius);
        _canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        FillRect(rect, color);
        _canvas.Restore();
    }

    public void PushClip(Rect rect)
    {
        // Saves before changing anything, so that PopClip brings back both the outer clip and its
        // matrix. Each push needs its pop, and nested clips intersect.
        _canvas.Save();
        SetMatrix(ToPixels);
        _canvas.ClipRect(ToSkia(rect));
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose()
    {
        _pictures.Dispose();
        _texts.Dispose();
        _filters.Dispose();
        _imagePaint.Dispose();
        _fillPaint.Dispose();
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>
    /// Keeps art that is out of view from being rasterised. The rectangle is still in the caller's
    /// coordinates, so the extra flip in ToPixels is left out.
    /// </summary>
    private bool IsInView(Rect rect) =>
        rect is { Width: > 0, Height: > 0 } && rect.Transform(Transform * _screenToPixels).Overlaps(ClipInPixels());

    private Rect ClipInPixels()
    {
        var clip = _canvas.DeviceClipBounds;
        return new Rect(clip.Left, clip.Top, clip.Width, clip.Height);
    }

    private void DrawImage(SKImage image, Rect rect, SpriteStyle style)
    {
        // Takes image pixels to canvas pixels, so a scale of 1 means the image shows at its own
        // size. An image 200 wide at 1.004 is off by 0.8 pixels and still snaps; at 1.006 it is
        // off by 1.2 and is smoothed instead.
        var placement = Matrix3x2.CreateScale(rect.Width / image.Width, rect.Height / image.Height)
            * Matrix3x2.CreateTranslation(rect.Min.X, -rect.Max.Y) * ToPixels;

        // An upright image at its own size goes onto whole pixels, where it stays sharp.
        var isOneToOne = placement is { M12: 0, M21: 0 }
            && MathF.Abs(placement.M11 - 1) * image.Width < 1 && MathF.Abs(placement.M22 - 1) * image.Height < 1;
        SetMatrix(isOneToOne ? Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation)) : placement);
        _imagePaint.Color = SKColors.White.WithAlpha((byte)(style.Tint.Argb >> 24));
        _imagePaint.ColorFilter = _filters.For(style);
        _canvas.DrawImage(image, 0, 0, isOneToOne ? SKSamplingOptions.Default : Smooth, _imagePaint);
    }

    private void DrawPainted(PaintedPicture picture, Rect rect)
    {
        var (transform, screenToPixels) = (Transform, _screenToPixels);
        PushClip(rect);
        // Puts the picture's own coordinates in place of the screen's: a picture 200 wide in a
        // rectangle 50 wide gets a quarter of the scale. Its parts can then set Transform freely,
        // and pictures inside pictures nest, as each call keeps the outer values in locals.
        _screenToPixels = Matrix3x2.CreateScale(rect.Size / picture.Size) * Matrix3x2.CreateTranslation(rect.Min) * transform * screenToPixels;
        Transform = Matrix3x2.Identity;
        picture.Paint(this);
        (Transform, _screenToPixels) = (transform, screenToPixels);
        PopClip();
    }

    /// <summary>
    /// Replaces the canvas's matrix outright, so each drawing sets its own. M21 and M12 trade
    /// places because Skia lists its matrix by rows for column vectors.
    /// </summary>
    private void SetMatrix(Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
