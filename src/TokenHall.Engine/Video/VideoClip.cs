namespace TokenHall.Engine.Video;

/// <summary>A run of pictures at a steady rate.</summary>
public sealed class VideoClip(int frameCount, float frameRate, Func<int, Picture> pictureOfFrame)
{
    public int FrameCount => frameCount;

    public float FrameRate => frameRate;

    public float Seconds => frameCount / frameRate;

    /// <summary>A clip that is painted afresh for each frame, from the origin to its size, given the frame's time in seconds.</summary>
    public static VideoClip Painted(Vector2 size, float seconds, float frameRate, Action<IPainter, float> paint)
    {
        var frameCount = Math.Max(1, (int)MathF.Round(seconds * frameRate));
        return new(frameCount, frameRate, frame => new PaintedPicture(painter => paint(painter, frame / frameRate), size));
    }

    public Picture PictureOf(int frame) => pictureOfFrame(frame);
}
