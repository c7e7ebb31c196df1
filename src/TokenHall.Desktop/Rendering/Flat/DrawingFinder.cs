namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>
/// Goes through a stage as a painter would, and reads the drawings that it would show on another thread, while the
/// frame draws the world. The flat layer then finds them ready.
/// </summary>
internal sealed class DrawingFinder : IPainter
{
    private readonly HashSet<VectorPicture> _found = [];

    public Matrix3x2 Transform { get; set; }

    public static void ReadAhead(Stage stage)
    {
        var finder = new DrawingFinder();
        StagePainter.Paint(stage, finder);
        Task.Run(() =>
        {
            foreach (var drawing in finder._found)
            {
                PictureImages.Parse(drawing);
            }
        });
    }

    public void DrawSprite(Sprite sprite, Rect rect, SpriteStyle style) => Find(sprite.Picture);

    public void DrawSpriteSector(Sprite sprite, Rect rect, SpriteStyle style, float share) => Find(sprite.Picture);

    public void DrawText(TextLayout text, Vector2 corner, float opacity)
    {
    }

    public void FillRect(Rect rect, Color color)
    {
    }

    public void FillAround(Rect rect, Rect hole, Color color)
    {
    }

    public void PushClip(Rect rect)
    {
    }

    public void PopClip()
    {
    }

    private void Find(Picture picture)
    {
        if (picture is VectorPicture drawing)
        {
            _found.Add(drawing);
        }
        else if (picture is PaintedPicture painted)
        {
            painted.Paint(this);
        }
    }
}
