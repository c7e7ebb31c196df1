namespace TokenHall.Engine.Video;

/// <summary>The reading of animated picture files that a host supplies.</summary>
public interface IVideoDecoder
{
    /// <summary>The clip in the bytes of a GIF or WebP file, or null when they hold none.</summary>
    VideoClip? Decode(byte[] file);
}
