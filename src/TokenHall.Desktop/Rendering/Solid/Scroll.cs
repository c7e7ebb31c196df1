using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// A view that has been panned by whole pixels. A picture of it is kept wrapped around its edges, so that a piece of the
/// world stays at its place in the picture for as long as it is in view.
/// </summary>
/// <param name="Unpanned">What the view is, apart from its pan.</param>
/// <param name="Pan">By how many pixels the world is moved to the right and up.</param>
internal readonly record struct Scroll(Projection Unpanned, Point Pan, Size Size)
{
    /// <summary>Into how many pieces the wrapping cuts a part of the view at most.</summary>
    public const int Quarters = 4;

    /// <summary>Rounding the depth hides the rounding errors that a pan leaves in it.</summary>
    private const float DepthSteps = 4096;

    public Projection View => new(Unpanned.ToClip with { M41 = 2f * Pan.X / Size.Width, M42 = 2f * Pan.Y / Size.Height });

    /// <summary>Where the view's first pixel is in the kept picture.</summary>
    public Point Start => new(Wrap(-Pan.X, Size.Width), Wrap(-Pan.Y, Size.Height));

    public Rectangle Whole => new(default, Size);

    public static Scroll Nearest(Projection view, Size size)
    {
        var m = view.ToClip;
        var pan = new Point((int)MathF.Round(m.M41 * size.Width / 2), (int)MathF.Round(m.M42 * size.Height / 2));
        return new Scroll(new Projection(m with { M41 = 0, M42 = 0, M43 = MathF.Round(m.M43 * DepthSteps) / DepthSteps }), pan, size);
    }

    /// <summary>The two parts of the view that an earlier one did not show. Either may have no area.</summary>
    public (Rectangle Column, Rectangle Row) NewSince(Scroll? earlier)
    {
        if (earlier is not { } before || before with { Pan = Pan } != this)
        {
            return (Whole, default);
        }

        var shared = Rectangle.Intersect(Whole, new Rectangle(Pan - new Size(before.Pan), Size));
        return (new Rectangle(shared.X > 0 ? 0 : shared.Right, 0, Size.Width - shared.Width, Size.Height),
            new Rectangle(shared.X, shared.Y > 0 ? 0 : shared.Top + shared.Height, shared.Width, Size.Height - shared.Height));
    }

    /// <summary>What falls of a part of the view into one of the four quarters that the wrapping makes, and where that is kept.</summary>
    public (Rectangle InView, Rectangle Kept) Piece(Rectangle part, int quarter)
    {
        var shift = Start - new Size((quarter & 1) * Size.Width, (quarter >> 1) * Size.Height);
        var kept = Rectangle.Intersect(Whole, part with { Location = part.Location + new Size(shift) });
        return (kept with { Location = kept.Location - new Size(shift) }, kept);
    }

    private static int Wrap(int value, int length) => (value % length + length) % length;
}
