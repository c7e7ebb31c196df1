using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;

namespace TokenHall.Content.Screens.Guide;

/// <summary>
/// Keeps the arrow's picture just outside the hole, on whichever of its sides the arrow hides the least text, beside it
/// where that is as good. It bobs towards the hole as far as the overlay lifts the arrow.
/// </summary>
internal sealed class GuidePointer(GuideCtrl hole) : Component, ILateUpdatable
{
    private const float Gap = 20;

    /// <summary>Longer than the screens and the hint take to pop in.</summary>
    private const float Settling = 0.6f;

    /// <summary>How far the overlay lifts the arrow at most.</summary>
    private const float Bob = 50;

    /// <summary>The sides to try, the better first where the arrow would hide as much on either.</summary>
    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private Vector2 _placedBeside;
    private float _seconds;
    private Vector2 _side = Vector2.UnitY;

    public void LateUpdate()
    {
        if (hole.Target?.Box is not { } target)
        {
            return;
        }

        // A button may pulse, which moves no middle; the texts around it may still be popping in.
        var place = target.ScreenRect;
        _seconds = place.Center == _placedBeside ? _seconds + App.Time.UnscaledDelta : 0;
        if (_seconds <= Settling)
        {
            (_placedBeside, _side) = (place.Center, Sides.MinBy(side => HiddenText(Reach(place, side))));
        }

        // The picture points down before it is turned.
        var lift = Node.Parent!.Position.Y - target.Position.Y;
        var middle = place.Center + _side * (Along(place.Size, _side) / 2 + Gap + Length.Y / 2 + lift);
        Node.Turned(z: float.RadiansToDegrees(MathF.Atan2(-_side.X, _side.Y)));
        Node.Position = new Vector3(middle, Node.Position.Z);
    }

    private Vector2 Length => ((RectNode)Node).Size;

    private static float Along(Vector2 size, Vector2 side) => side.X != 0 ? size.X : size.Y;

    /// <summary>Everything that the picture covers as it bobs on one side of a place.</summary>
    private Rect Reach(Rect place, Vector2 side)
    {
        var length = Length.Y + Bob;
        var across = side.X != 0 ? new Vector2(length, Length.X) : new Vector2(Length.X, length);
        return Rect.Around(place.Center + side * (Along(place.Size, side) / 2 + Gap + length / 2), across);
    }

    /// <summary>The area of the texts on show that a rectangle covers; off the screen counts as all of it.</summary>
    private float HiddenText(Rect reach)
    {
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        return !screen.Contains(reach.Min) || !screen.Contains(reach.Max)
            ? float.MaxValue
            : TextsOnShow(hole.Target!.Node).Sum(text => Overlap(reach, text));
    }

    /// <summary>The texts of the target's screen and of those drawn over it, this overlay among them.</summary>
    private static IEnumerable<Rect> TextsOnShow(Node target)
    {
        var screens = App.Stage.Root.AllBelow<UIPanel>().ToList();
        var lowest = target.TryGetAbove<UIPanel>() is { } own ? screens.IndexOf(own) : 0;
        return screens.Skip(lowest).SelectMany(screen => screen.Node.AllBelow<Label>())
            .Where(label => label.IsLive && label.Text.Length > 0)
            .Select(label => label.TextScreenRect);
    }

    private static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}
