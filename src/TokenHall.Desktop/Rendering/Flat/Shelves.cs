namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Hands out the room of an atlas, in rows of images of about the same height.</summary>
internal sealed class Shelves(Vector2 room)
{
    private const int HeightStep = 8;

    private readonly Dictionary<int, Vector2> _nextByHeight = [];
    private int _usedHeight;

    /// <summary>The corner of a free place for an image, or null when there is none left.</summary>
    public Vector2? Take(Vector2 size)
    {
        var height = (int)MathF.Ceiling(size.Y / HeightStep) * HeightStep;
        if (!_nextByHeight.TryGetValue(height, out var corner) || corner.X + size.X > room.X)
        {
            if (_usedHeight + height > room.Y || size.X > room.X)
            {
                return null;
            }

            corner = new Vector2(0, _usedHeight);
            _usedHeight += height;
        }

        _nextByHeight[height] = corner with { X = corner.X + size.X };
        return corner;
    }
}
