namespace TokenHall.Engine.UI;

/// <summary>A whole picture stretched over its rectangle or, without one, a plain fill of its colour.</summary>
public sealed class RawImage : Graphic
{
    private Sprite? _sprite;

    public Picture? Picture
    {
        get => _sprite?.Picture;
        set => _sprite = value == Picture ? _sprite : value is null ? null : new Sprite("", value);
    }

    internal override void Paint(IPainter painter, float opacity, bool isLit)
    {
        if (_sprite is null)
        {
            painter.FillRect(Box.Rect, Faded(opacity));
        }
        else
        {
            painter.DrawSprite(_sprite, Box.Rect, new SpriteStyle(Faded(opacity), IsLit: isLit));
        }
    }
}
