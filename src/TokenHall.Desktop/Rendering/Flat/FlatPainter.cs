using Silk.NET.OpenGL;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Paints the flat layer from images of the art and texts that are rasterised once at the window's scale.</summary>
internal sealed class FlatPainter(GL gl, FontBook fonts, PassMeter passes) : IPainter, IDisposable
{
    private const float HoleCornerRadius = 44;
    private const int HoleCornerPixels = 32;

    /// <summary>The enlargement from which an image would look soft. Pulses and pops stay below it.</summary>
    private const float SoftFromScale = 1.2f;
    private const float WidestSharpened = 0.9f;

    private readonly QuadBatch _batch = new(gl);
    private readonly PictureImages _pictures = new(passes);
    private readonly TextImages _texts = new(fonts, passes);
    private readonly FlatImage _white = new(Vector2.One, canvas => canvas.Clear(SKColors.White));
    private readonly FlatImage _holeCorner = new(new Vector2(HoleCornerPixels), DrawHoleCorner);
    private readonly Stack<Rectangle> _outerClips = new();
    private Rectangle _clip;
    private Matrix3x2 _screenToPixels;
    private float _pixelsPerUnit;

    public Matrix3x2 Transform { get; set; }

    private Matrix3x2 ToPixels => Transform * _screenToPixels;

    /// <summary>The pixels to a unit at which art is rasterised: twice the window's for what is shown enlarged.</summary>
    private float Density => new Vector2(Transform.M11, Transform.M12).Length() < SoftFromScale ? _pixelsPerUnit : 2 * _pixelsPerUnit;

    /// <summary>
    /// Paints the stage of the current runtime into a part of the bound framebuffer, whose size is given: rasterises any new
    /// art and texts, lists where each image goes, and draws them.
    /// </summary>
    public void Paint(Stage stage, Rectangle viewport, int width, int height)
    {
        _pixelsPerUnit = viewport.Height / App.ScreenSize.Y;
        _screenToPixels = new Matrix3x2(viewport.Width / App.ScreenSize.X, 0, 0, -_pixelsPerUnit, viewport.Left, viewport.Bottom);
        _clip = viewport;
        _batch.Begin(width, height);
        StagePainter.Paint(stage, this);
        _batch.Draw();
    }

    public void EndFrame()
    {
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
            // What is nearly as wide as the screen already would take megabytes to sharpen, mostly for parts out of view.
            var density = rect.Width < App.ScreenSize.X * WidestSharpened ? Density : _pixelsPerUnit;
            DrawImage(_pictures.Get(sprite, Vector2.Max(Vector2.One, Vector2.Round(rect.Size * density)), density), rect, style);
        }
    }

    public void DrawSpriteSector(Sprite sprite, Rect rect, SpriteStyle style, float share)
    {
        if (IsInView(rect))
        {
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
        if (color.A > 0 && IsInView(rect))
        {
            _batch.Add(_white, Place(rect), hasSoftEdges: false, new SpriteStyle(color), _clip);
        }
    }

    public void FillAround(Rect rect, Rect hole, Color color)
    {
        PushClip(rect);
        FillRect(new Rect(rect.Min.X, rect.Min.Y, rect.Width, hole.Min.Y - rect.Min.Y), color);
        FillRect(new Rect(rect.Min.X, hole.Max.Y, rect.Width, rect.Max.Y - hole.Max.Y), color);
        FillRect(new Rect(rect.Min.X, hole.Min.Y, hole.Min.X - rect.Min.X, hole.Height), color);
        FillRect(new Rect(hole.Max.X, hole.Min.Y, rect.Max.X - hole.Max.X, hole.Height), color);
        var radius = MathF.Min(HoleCornerRadius, MathF.Min(hole.Width, hole.Height) / 2);
        for (var i = 0; i < 4; i++)
        {
            var side = new Vector2(i & 1, i >> 1);
            var inwards =
                Matrix3x2.CreateScale((Vector2.One - 2 * side) * radius) * Matrix3x2.CreateTranslation(hole.Min + side * hole.Size);
            _batch.Add(_holeCorner, inwards * ToPixels, hasSoftEdges: false, new SpriteStyle(color), _clip);
        }

        PopClip();
    }

    public void PushClip(Rect rect)
    {
        var pixels = rect.Transform(ToPixels);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        _outerClips.Push(_clip);
        _clip.Intersect(Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
    }

    public void PopClip() => _clip = _outerClips.Pop();

    public void Dispose()
    {
        _pictures.Dispose();
        _texts.Dispose();
        _white.Dispose();
        _holeCorner.Dispose();
        _batch.Dispose();
    }

    private static void DrawHoleCorner(SKCanvas canvas)
    {
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        canvas.Clear(SKColors.White);
        canvas.DrawCircle(HoleCornerPixels, HoleCornerPixels, HoleCornerPixels, eraser);
    }

    private bool IsInView(Rect rect) =>
        rect is { Width: > 0, Height: > 0 } && rect.Transform(ToPixels).Overlaps(new Rect(_clip.X, _clip.Y, _clip.Width, _clip.Height));

    /// <summary>Takes the square from 0 to 1, with y down as an image has it, to a rectangle's pixels.</summary>
    private Matrix3x2 Place(Rect rect) => new Matrix3x2(rect.Width, 0, 0, -rect.Height, rect.Min.X, rect.Max.Y) * ToPixels;

    private void DrawImage(FlatImage image, Rect rect, SpriteStyle style)
    {
        // An upright image at its own size goes onto whole pixels, where it stays sharp.
        var placement = Place(rect);
        var isOneToOne = placement is { M12: 0, M21: 0 }
            && MathF.Abs(placement.M11 - image.Size.X) < 1 && MathF.Abs(placement.M22 - image.Size.Y) < 1;
        if (isOneToOne)
        {
            placement = Matrix3x2.CreateScale(image.Size) * Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));
        }

        _batch.Add(image, placement, hasSoftEdges: true, style, _clip);
    }

    private void DrawPainted(PaintedPicture picture, Rect rect)
    {
        var (transform, screenToPixels) = (Transform, _screenToPixels);
        PushClip(rect);
        _screenToPixels =
            Matrix3x2.CreateScale(rect.Size / picture.Size) * Matrix3x2.CreateTranslation(rect.Min) * transform * screenToPixels;
        Transform = Matrix3x2.Identity;
        picture.Paint(this);
        (Transform, _screenToPixels) = (transform, screenToPixels);
        PopClip();
    }
}
