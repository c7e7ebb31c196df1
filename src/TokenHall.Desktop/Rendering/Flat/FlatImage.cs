using SkiaSharp;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>A rasterised image, and where the GPU has it.</summary>
internal sealed class FlatImage : IDisposable
{
    private GpuTexture? _ownTexture;

    public FlatImage(Vector2 size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        (Size, Pixels) = (size, surface.Snapshot());
    }

    public Vector2 Size { get; }

    /// <summary>Gone once the image has a texture of its own.</summary>
    public SKImage Pixels { get; }

    /// <summary>Its top left corner in an atlas, which holds only while that atlas has the same filling.</summary>
    public (object? Filling, Vector2 Corner) Spot { get; set; }

    public GpuTexture? OwnTexture => _ownTexture;

    public void CopyTo(GpuTexture texture, Vector2 corner)
    {
        using var pixels = Pixels.PeekPixels();
        texture.Write((int)corner.X, (int)corner.Y, pixels.Width, pixels.Height, pixels.GetPixelSpan());
    }

    /// <summary>Hands its pixels to a texture of its size, which it owns from then on.</summary>
    public GpuTexture MoveTo(GpuTexture texture)
    {
        CopyTo(texture, Vector2.Zero);
        Pixels.Dispose();
        return _ownTexture = texture;
    }

    public void Dispose()
    {
        Pixels.Dispose();
        _ownTexture?.Dispose();
    }
}
