using SkiaSharp;
using TokenHall.Content.Art;
using TokenHall.Desktop.Rendering.Flat;

namespace TokenHall.Desktop.Windowing;

/// <summary>The window's icon. As the first drawing to be read it is slow, so it is drawn while the window opens.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        var drawing = (VectorPicture)Artwork.Get("Icons/app").Picture;
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / drawing.Size.X, Side / drawing.Size.Y);
        canvas.DrawPicture(PictureImages.Parse(drawing));
        return icon;
    }
}
