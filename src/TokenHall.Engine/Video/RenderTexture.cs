namespace TokenHall.Engine.Video;

/// <summary>A surface of fixed size over which a video player stretches its frames.</summary>
public sealed class RenderTexture(Vector2 size)
{
    private Sprite? _content;

    public Vector2 Size => size;

    /// <summary>Paints what the surface holds now, from the origin to its size.</summary>
    public void Paint(IPainter painter)
    {
        if (_content is not null)
        {
            painter.DrawSprite(_content, new Rect(Vector2.Zero, size), new SpriteStyle(Color.White));
        }
    }

    /// <summary>Lets go of what the surface holds.</summary>
    public void Release() => _content = null;

    internal void Show(Picture picture) => _content = new Sprite("", picture);
}
