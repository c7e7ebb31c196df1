using SkiaSharp;

namespace TokenHall.Desktop.Video;

/// <summary>Reads animated GIF and WebP files. Only the picture that is showing is held decoded.</summary>
public sealed class SkiaVideoDecoder : IVideoDecoder
{
    /// <summary>Each picture of a file has a duration of its own; this steady rate samples them.</summary>
    private const int FrameRate = 50;

    private const int MillisecondsPerFrame = 1000 / FrameRate;

    /// <summary>How long a picture shows when its file gives it next to no time, as in a browser.</summary>
    private const int DefaultMilliseconds = 100;

    private const long MaxPixels = 4096 * 4096;

    public VideoClip? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Gif or SKEncodedImageFormat.Webp, FrameCount: > 0 }
            || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            codec?.Dispose();
            return null;
        }

        var reel = new Reel(codec);
        return new VideoClip(reel.FrameCount, FrameRate, reel.PictureOf);
    }

    private sealed class Reel
    {
        private readonly SKCodec _codec;
        private readonly SKCodecFrameInfo[] _pictures;
        private readonly long[] _endMilliseconds;
        private readonly SKImageInfo _format;
        private readonly byte[] _pixels;
        private PixelPicture? _decoded;
        private int _decodedIndex = -1;

        public Reel(SKCodec codec)
        {
            var end = 0L;
            _codec = codec;
            _pictures = codec.FrameInfo;
            _endMilliseconds = [.. _pictures.Select(p => end += p.Duration < MillisecondsPerFrame ? DefaultMilliseconds : p.Duration)];
            _format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            _pixels = new byte[_format.BytesSize];
            FrameCount = int.CreateSaturating(end / MillisecondsPerFrame);
        }

        public int FrameCount { get; }

        public PixelPicture PictureOf(int frame)
        {
            var found = Array.BinarySearch(_endMilliseconds, (long)frame * MillisecondsPerFrame);
            var index = found < 0 ? ~found : found + 1;
            return index == _decodedIndex ? _decoded! : Decode(index);
        }

        private unsafe PixelPicture Decode(int index)
        {
            // A picture is often only a patch on an earlier one, which need not be decoded again when the buffer holds it.
            var prior = _pictures[index].RequiredFrame == _decodedIndex ? _decodedIndex : -1;
            fixed (byte* pixels = _pixels)
            {
                _codec.GetPixels(_format, (nint)pixels, new SKCodecOptions(index, prior));
            }

            _decodedIndex = index;
            return _decoded = new PixelPicture([.. _pixels], _format.Width, _format.Height);
        }
    }
}
