namespace TokenHall.Engine.Drawing;

/// <summary>How a sprite is coloured.</summary>
/// <param name="Tint">Multiplies its colours and its opacity.</param>
/// <param name="IsGrey">Drains its colours first.</param>
/// <param name="IsLit">Lightens it, as under the pointer.</param>
public readonly record struct SpriteStyle(Color Tint, bool IsGrey = false, bool IsLit = false);

/// <summary>The flat drawing that a host supplies. All coordinates have y up.</summary>
public interface IPainter
{
    /// <summary>Takes the coordinates of the calls that follow into screen units.</summary>
    Matrix3x2 Transform { get; set; }

    void DrawSprite(Sprite sprite, Rect rect, SpriteStyle style);

    /// <summary>Draws the share of a sprite that a clock hand sweeps from the top.</summary>
    void DrawSpriteSector(Sprite sprite, Rect rect, SpriteStyle style, float share);

    /// <summary>Draws a text with the lower left corner of its box at a point.</summary>
    void DrawText(TextLayout text, Vector2 corner, float opacity);

    void FillRect(Rect rect, Color color);

    /// <summary>Fills a rectangle but for a hole with rounded corners.</summary>
    void FillAround(Rect rect, Rect hole, Color color);

    /// <summary>Keeps all drawing inside a rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
