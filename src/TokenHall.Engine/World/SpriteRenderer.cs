/*
 * Paints its sprite at a fixed world height, whatever the sprite's own size, and nothing while it
 * is null.
 */
namespace TokenHall.Engine.World;

/// <summary>A sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer(Sprite? sprite, float worldHeight) : WorldOverlay
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    private protected override void Paint(IPainter painter)
    {
        if (Sprite is { } shown)
        {
            // Width keeps its proportion: a 50 by 25 sprite at world height 2 grows 8 times, to
            // 400 by 200.
            var size = shown.Size * (worldHeight * UnitsPerWorldUnit / shown.Size.Y);
            painter.DrawSprite(shown, Rect.Around(Vector2.Zero, size), new SpriteStyle(Color));
        }
    }
}
