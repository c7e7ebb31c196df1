/*
 * Checks how a scrolled picture is reused and how an atlas is packed, in whole pixels and without
 * drawing. A dictionary plays the kept picture: each frame stores just the pixels that NewSince
 * reports, and then the whole view must read back right. Pixels pairs each world pixel of a part
 * of the view with the place that keeps it.
 */
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Rendering.Solid;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Tests.Desktop.Rendering;

public sealed class KeptPictureTests
{
    private static readonly Scroll Unmoved = new(new Projection(Matrix4x4.Identity), default, new(7, 5));

    [Fact]
    public void AfterAnyPansTheKeptSceneryHoldsWhatIsInView()
    {
        var random = new Random(1);
        var picture = new Dictionary<Point, Point>();
        Scroll? before = null;
        for (var frame = 0; frame < 500; frame++)
        {
            // One step between pans can reach 12 pixels across a view 7 wide, so consecutive views
            // may share nothing.
            var scroll = Unmoved with { Pan = new Point(random.Next(-6, 7), random.Next(-4, 5)) };
            var (column, row) = scroll.NewSince(before);
            foreach (var (world, kept) in Pixels(scroll, column).Concat(Pixels(scroll, row)))
            {
                picture[kept] = world;
            }

            // A place never stored would throw here, so the first frame, with no scroll before it,
            // must report all 35 pixels as new.
            Assert.Equal(35, Pixels(scroll, scroll.Whole).Count(pixel => picture[pixel.Kept] == pixel.World));
            before = scroll;
        }
    }

    /// <summary>
    /// Pan (-2, 1) uncovers two columns of 5 and one row across the remaining 5, 15 in all, so the
    /// shared corner counts once. A changed zoom makes all 7 * 5 stale.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 1, 5)]
    [InlineData(-2, 1, 1, 15)]
    [InlineData(0, 0, 2, 35)]
    public void OnlyWhatComesIntoViewIsDrawnAgain(int panX, int panY, float zoom, int pixels)
    {
        var scroll = Unmoved with { Pan = new Point(panX, panY), Unpanned = new Projection(Matrix4x4.CreateScale(zoom)) };
        var (column, row) = scroll.NewSince(Unmoved);
        Assert.Equal(pixels, column.Width * column.Height + row.Width * row.Height);
    }

    [Fact]
    public void AnAtlasFillsUpWithoutOverlaps()
    {
        var (random, room, taken) = (new Random(1), new Rectangle(0, 0, 256, 128), new List<Rectangle>());
        var shelves = new Shelves(new Vector2(room.Width, room.Height));
        for (var i = 0; i < 500; i++)
        {
            var (width, height) = (random.Next(1, 40), random.Next(1, 20));
            if (shelves.Take(new Vector2(width, height)) is { } corner)
            {
                var place = new Rectangle((int)corner.X, (int)corner.Y, width, height);
                Assert.True(room.Contains(place) && !taken.Any(place.IntersectsWith));
                taken.Add(place);
            }
        }

        // The upper bound proves that at least one of the 500 requests was refused for lack of
        // room.
        Assert.InRange(taken.Count, 80, 499);
    }

    /// <summary>
    /// Taking the pan off gives a point of the scenery the same World at every scroll, which makes
    /// frames comparable.
    /// </summary>
    private static IEnumerable<(Point World, Point Kept)> Pixels(Scroll scroll, Rectangle part) =>
        from quarter in Enumerable.Range(0, 4)
        let piece = scroll.Piece(part, quarter)
        from x in Enumerable.Range(0, piece.InView.Width)
        from y in Enumerable.Range(0, piece.InView.Height)
        select (new Point(piece.InView.X + x - scroll.Pan.X, piece.InView.Y + y - scroll.Pan.Y),
            new Point(piece.Kept.X + x, piece.Kept.Y + y));
}
