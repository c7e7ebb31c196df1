using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Rasterised images by key. An image that has not been asked for in a while is released.</summary>
internal sealed class ImageCache<TKey>(int keepFrames, PassMeter passes) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    /// <summary>How many pixels of large images may lie idle. Enough for one that blinks not to be drawn anew each time.</summary>
    private const float IdleLargePixels = 600_000;

    private readonly Dictionary<TKey, (FlatImage Image, long LastUsed)> _images = [];
    private long _frame;

    public FlatImage? Find(TKey key)
    {
        if (!_images.TryGetValue(key, out var entry))
        {
            return null;
        }

        _images[key] = (entry.Image, _frame);
        return entry.Image;
    }

    public FlatImage Add(TKey key, Vector2 pixels, Action<SKCanvas> draw)
    {
        ReleaseIdleLarge();
        using var piece = passes.Time(Pass.Art);
        var image = new FlatImage(pixels, draw);
        _images[key] = (image, _frame);
        return image;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
        {
            ReleaseIdleFor(keepFrames);
        }
    }

    public void Dispose() => ReleaseIdleFor(0);

    private void ReleaseIdleFor(int frames)
    {
        foreach (var (key, entry) in _images)
        {
            if (_frame - entry.LastUsed >= frames)
            {
                Release(key);
            }
        }
    }

    /// <summary>Large images are few and hold most of the memory, so the longest idle of them make room for a new image.</summary>
    private void ReleaseIdleLarge()
    {
        var pixels = 0f;
        var idle = _images.Where(pair => pair.Value.Image.OwnTexture is not null && pair.Value.LastUsed < _frame - 1);
        foreach (var (key, (image, _)) in idle.OrderByDescending(pair => pair.Value.LastUsed))
        {
            if (pixels > IdleLargePixels)
            {
                Release(key);
            }

            pixels += image.Size.X * image.Size.Y;
        }
    }

    private void Release(TKey key)
    {
        _images[key].Image.Dispose();
        _images.Remove(key);
    }
}
