namespace TokenHall.Engine.UI;

/// <summary>
/// Widens its rectangle to the sides of the screen, for a backdrop on a canvas that keeps a narrower shape in the
/// middle of a wide screen.
/// </summary>
public sealed class ScreenCover : Widget, ILayout
{
    private const float Slack = 0.01f;

    public void Arrange()
    {
        var scale = Box.ToScreen.M11;
        var rect = Box.ScreenRect;
        var (left, right) = (rect.Min.X, App.ScreenSize.X - rect.Max.X);
        if (scale <= 0 || MathF.Abs(left) + MathF.Abs(right) < Slack)
        {
            return;
        }

        (left, right) = (left / scale, right / scale);
        Box.SizeDelta += new Vector2(left + right, 0);
        Box.AnchoredPosition += new Vector2((left + right) * Box.Pivot.X - left, 0);
    }
}
