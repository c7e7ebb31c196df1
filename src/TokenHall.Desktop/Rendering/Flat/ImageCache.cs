using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Rasterised images by key. An image that has not been asked for in a while is released.</summary>
internal sealed class ImageCache<TKey>(int keepFrames) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (SKImage Image, long LastUsed)> _images = [];
    private long _frame;

    public SKImage? Find(TKey key)
    {
        if (!_images.TryGetValue(key, out var entry))
        {
            return null;
        }

        _images[key] = (entry.Image, _frame);
        return entry.Image;
    }

    public SKImage Add(TKey key, Vector2 pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        var image = surface.Snapshot();
        _images[key] = (image, _frame);
        return image;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
        {
            ReleaseUsedBefore(_frame - keepFrames);
        }
    }

    public void Dispose() => ReleaseUsedBefore(long.MaxValue);

    private void ReleaseUsedBefore(long frame)
    {
        foreach (var (key, entry) in _images)
        {
            if (entry.LastUsed < frame)
            {
                entry.Image.Dispose();
                _images.Remove(key);
            }
        }
    }
}
