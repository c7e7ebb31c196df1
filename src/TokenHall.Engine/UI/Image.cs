namespace TokenHall.Engine.UI;

/// <summary>Which part of an image its fill amount leaves showing.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over its rectangle or, without a sprite, a plain fill of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Material? Material { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Calc.Clamp01(value);
    } = 1;

    /// <summary>Whether the sprite keeps its shape, as large as fits the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize()
    {
        if ((OverrideSprite ?? Sprite) is { } sprite)
        {
            Box.AnchorMax = Box.AnchorMin;
            Box.SizeDelta = sprite.Size;
        }
    }

    internal override void Paint(IPainter painter, float opacity, bool isLit)
    {
        var rect = Box.Rect;
        if (Material is { Shader: Shader.Hole })
        {
            painter.FillAround(rect, Hole(Material), Faded(opacity));
        }
        else if ((OverrideSprite ?? Sprite) is not { } sprite)
        {
            painter.FillRect(rect with { Size = rect.Size * new Vector2(FillAmount, 1) }, Faded(opacity));
        }
        else if (FillAmount > 0)
        {
            var style = new SpriteStyle(Faded(opacity), Material is { Shader: Shader.Grey }, isLit);
            PaintFilled(painter, sprite, KeepsAspect ? Fitted(sprite, rect) : rect, style);
        }
    }

    private static Rect Fitted(Sprite sprite, Rect rect)
    {
        var room = rect.Size / sprite.Size;
        return Rect.Around(rect.Center, sprite.Size * MathF.Min(room.X, room.Y));
    }

    private void PaintFilled(IPainter painter, Sprite sprite, Rect rect, SpriteStyle style)
    {
        if (FillAmount == 1)
        {
            painter.DrawSprite(sprite, rect, style);
        }
        else if (FillMode == FillMode.Radial)
        {
            painter.DrawSpriteSector(sprite, rect, style, FillAmount);
        }
        else
        {
            painter.PushClip(rect with { Size = rect.Size * new Vector2(FillAmount, 1) });
            painter.DrawSprite(sprite, rect, style);
            painter.PopClip();
        }
    }

    private Rect Hole(Material material)
    {
        var canvas = Node.TryGetAbove<Canvas>()!.Box;
        var center = Box.ToLocal(canvas.ToWorld(material.GetVector(Material.HoleCenter).AsVector3())).AsVector2();
        return Rect.Around(center, 2 * new Vector2(material.GetFloat(Material.HoleHalfWidth), material.GetFloat(Material.HoleHalfHeight)));
    }
}
