/*
 * Arrange first has Measure split the row into fixed width, gaps included, and text width. Labels
 * that hug their text then share what the fixed part leaves, and a running x places the children
 * in node order.
 */
namespace TokenHall.Engine.UI;

/// <summary>Lines up the active children from left to right. They keep their y.</summary>
public sealed class RowLayout : Widget, ILayout
{
    public float Spacing { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public void Arrange()
    {
        var (fixedWidth, textWidth) = Measure();
        var textShare = Calc.Progress(0, textWidth, Box.Size.X - fixedWidth);
        // An alignment value of 1 puts half the spare width before the first child.
        var x = Box.Rect.Min.X + (Box.Size.X - fixedWidth - textWidth * textShare) * (int)Align / 2;
        foreach (var node in Node.ChildSpan)
        {
            if (node is not RectNode { IsActive: true } child)
            {
                continue;
            }

            if (child.TryGet<Label>() is { HugsText: true } label)
            {
                child.SizeDelta = child.SizeDelta with { X = label.PreferredWidth * textShare };
            }

            // The position is the pivot's, so the width must be set first.
            child.LocalPosition = child.LocalPosition with { X = x + child.Size.X * child.Pivot.X };
            x += child.Size.X + Spacing;
        }
    }

    private (float Fixed, float Text) Measure()
    {
        // Starting at minus one gap leaves n - 1: three 50-wide children with spacing 10 give 170.
        var (fixedWidth, textWidth) = (-Spacing, 0f);
        foreach (var node in Node.ChildSpan)
        {
            if (node is RectNode { IsActive: true } child)
            {
                var label = child.TryGet<Label>();
                // The flag has to stick, as Arrange gives the label a width.
                label?.HugsText |= child.Size.X == 0;
                var hugging = label is { HugsText: true } ? label : null;
                textWidth += hugging?.PreferredWidth ?? 0;
                fixedWidth += Spacing + (hugging is null ? child.Size.X : 0);
            }
        }

        return (fixedWidth, textWidth);
    }
}
