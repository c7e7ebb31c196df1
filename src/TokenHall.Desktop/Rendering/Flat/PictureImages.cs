/*
 * Rasterises sprites into images, cached by picture, border, pixel size and sector. Get and
 * GetSector look in the cache first and draw only on a miss, and AddSliced builds its result from
 * another cached image, the whole sprite. Parsed drawings are static and outlive an instance,
 * while images go with it. EndFrame moves the clock by which idle images are released.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Turns sprites into images of exactly the pixel size at which they show.</summary>
public sealed class PictureImages(PassMeter passes) : IDisposable
{
    private const int KeepFrames = 600;
    /// <summary>
    /// A full turn has 72 steps of 5 degrees, so a moving sector is redrawn per step and not per
    /// frame. As a key, 72 stands for the whole image.
    /// </summary>
    private const int SectorSteps = 72;

    /// <summary>In place of a sector: the image is only cut into slices, so it keeps its pixels.</summary>
    private const int ForSlicing = int.MaxValue;

    /// <summary>
    /// Keys compare by string instance, so long texts are not hashed. The Lazy lets threads that
    /// race for one drawing share a single parse, and a failed parse throws again on later calls.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Drawings = new(ReferenceEqualityComparer.Instance);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly ImageCache<(Picture Picture, Border Border, Vector2 Pixels, int Sector)> _images = new(KeepFrames, passes);

    /// <summary>Reads a drawing, once. Any thread may do so ahead of its first use.</summary>
    public static SKPicture Parse(VectorPicture picture) => Drawings.GetOrAdd(picture.Svg, static svg => new Lazy<SKPicture>(
        () => new SKSvg().FromSvg(svg) ?? throw new InvalidOperationException("A drawing can't be read."))).Value;

    public void Dispose() => _images.Dispose();

    internal FlatImage Get(Sprite sprite, Vector2 pixels, float pixelsPerUnit) =>
        _images.Find((sprite.Picture, sprite.Border, pixels, SectorSteps))
        ?? (sprite.IsSliced ? AddSliced(sprite, pixels, pixelsPerUnit) : Add(sprite, pixels, SectorSteps));

    internal FlatImage GetSector(Sprite sprite, Vector2 pixels, float share)
    {
        // Rounds up, so a share just above zero still shows a slice: 0.01 gives 1 step, 0.5 gives
        // 36.
        var steps = (int)MathF.Ceiling(share * SectorSteps);
        return _images.Find((sprite.Picture, sprite.Border, pixels, steps)) ?? Add(sprite, pixels, steps);
    }

    internal void EndFrame() => _images.EndFrame();

    private static void Draw(SKCanvas canvas, Picture picture, Vector2 pixels)
    {
        canvas.Scale(pixels.X / picture.Size.X, pixels.Y / picture.Size.Y);
        if (picture is VectorPicture drawing)
        {
            canvas.DrawPicture(Parse(drawing));
        }
        else if (picture is PixelPicture bitmap)
        {
            var info = new SKImageInfo((int)bitmap.Size.X, (int)bitmap.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(info, bitmap.Rgba);
            canvas.DrawImage(image, 0, 0, Smooth);
        }
    }

    private static void ClipToSector(SKCanvas canvas, Vector2 pixels, int steps)
    {
        // The radius is the image's full diagonal, so the arc lies outside it and only the
        // straight edges cut. The sweep runs clockwise from the top: 18 steps leave the upper
        // right quarter.
        var (center, reach) = (pixels / 2, pixels.Length());
        using var builder = new SKPathBuilder();
        builder.MoveTo(center.X, center.Y);
        builder.ArcTo(SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach), -90, 360f * steps / SectorSteps, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private FlatImage Add(Sprite sprite, Vector2 pixels, int sectorSteps) =>
        _images.Add((sprite.Picture, sprite.Border, pixels, sectorSteps), pixels, canvas =>
        {
            if (sectorSteps < SectorSteps)
            {
                // The clip is measured in pixels, so it has to come before Draw scales the canvas.
                ClipToSector(canvas, pixels, sectorSteps);
            }

            Draw(canvas, sprite.Picture, pixels);
        });

    private FlatImage AddSliced(Sprite sprite, Vector2 pixels, float pixelsPerUnit)
    {
        // Too low a rectangle scales the whole sprite down, so that its corners stay round.
        var border = sprite.Border;
        // Borders of 30 and 30 in 40 pixels of height limit the scale to 2/3. Without borders the
        // division gives infinity, and pixelsPerUnit is taken.
        var scale = MathF.Min(pixelsPerUnit, pixels.Y / (border.Top + border.Bottom));
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        var whole = (_images.Find((sprite.Picture, border, size, ForSlicing)) ?? Add(sprite, size, ForSlicing)).Pixels;
        var (left, top) = ((int)(border.Left * scale), (int)(border.Top * scale));
        var middle = new SKRectI(left, top, whole.Width - (int)(border.Right * scale), whole.Height - (int)(border.Bottom * scale));
        return _images.Add((sprite.Picture, border, pixels, SectorSteps), pixels,
            canvas => canvas.DrawImageNinePatch(whole, middle, SKRect.Create(pixels.X, pixels.Y), SKFilterMode.Linear));
    }
}
