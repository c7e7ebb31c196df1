using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Rasterised images by key. An image that has not been asked for in a while is released.</summary>
internal sealed class ImageCache<TKey>(int keepFrames) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    /// <summary>Large images are few and hold most of the memory, so they go sooner.</summary>
    private const int KeepLargeFrames = 30;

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
            if (_frame - entry.LastUsed >= (entry.Image.OwnTexture is null ? frames : Math.Min(frames, KeepLargeFrames)))
            {
                entry.Image.Dispose();
                _images.Remove(key);
            }
        }
    }
}
