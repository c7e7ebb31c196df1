namespace TokenHall.Engine.UI;

/// <summary>Centres the active children in equal cells, row by row from the top, and makes its node as tall as they need.</summary>
public sealed class GridLayout(int columns, Vector2 cell, float spacing) : Widget, ILayout
{
    public void Arrange()
    {
        var step = cell + new Vector2(spacing);
        var rows = (CountActive() + columns - 1) / columns;
        Box.SizeDelta = Box.SizeDelta with { Y = rows * step.Y };
        var first = new Vector2(Box.Rect.Center.X - (columns - 1) * step.X / 2, Box.Rect.Max.Y - step.Y / 2);
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (child.IsActive)
            {
                child.LocalPosition = new Vector3(first + step * new Vector2(index % columns, -(index / columns)), 0);
                index++;
            }
        }
    }

    private int CountActive()
    {
        var count = 0;
        foreach (var child in Node.ChildSpan)
        {
            count += child.IsActive ? 1 : 0;
        }

        return count;
    }
}
