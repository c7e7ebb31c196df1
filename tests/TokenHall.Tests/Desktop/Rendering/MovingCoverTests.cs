/*
 * Checks which pixels a moving mesh and its shadow may touch, the rest being left to the kept
 * scenery. Each case puts a ball over a floor, runs MovingCover.Find and compares the marks with
 * points worked out separately: the ball's own vertices, and floor points whose ray towards the
 * sun meets the ball's bounds. Marks, triangles and rectangles are three forms of one result, so
 * they are also checked against each other.
 */
using TokenHall.Content.Modelling;
using TokenHall.Desktop.Rendering.Solid;
using Size = System.Drawing.Size;

namespace TokenHall.Tests.Desktop.Rendering;

public sealed class MovingCoverTests
{
    private const float ShadowTexel = 0.05f;

    private static readonly Size Picture = new(250, 330);
    private static readonly Mesh Ball = ModelBuilder.Build(model => model.Ball((0, 0.6, 0), 0.4, Color.White, sides: 16));
    private static readonly Mesh Floor = ModelBuilder.Build(model => model.Box((0, -0.1, 0), (40, 0.2, 40), Color.White));

    /// <summary>Looking down on the floor from the front, as the hall is seen.</summary>
    private static readonly Projection View = Projection.Of(
        Matrix4x4.CreateLookToLeftHanded(new Vector3(0, 20, -20), new Vector3(0, -1, 1), Vector3.UnitY),
        Bounds.Around(new Vector3(0, 0, 28), new Vector3(12, 16, 60)));

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-2.5f, 3, true)]
    [InlineData(5.8f, -7, false)]
    public void EveryPixelThatAMeshOrItsShadowCanTouchIsMarked(float x, float z, bool castsShadow)
    {
        var cover = new MovingCover();
        var place = Matrix4x4.CreateTranslation(x, 0, z);
        cover.Find([new PlacedMesh(new MeshRenderer(Ball) { CastsShadow = castsShadow }, place)],
            [new PlacedMesh(new MeshRenderer(Floor), Matrix4x4.Identity)], View, Picture, ShadowTexel);

        var drawn = Ball.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, place)).ToArray();
        Assert.All(drawn, point => Assert.True(IsMarked(cover, point), $"{point} is drawn"));

        // A soft shadow's edge reaches a little under two texels past the caster.
        var (shift, edge) = (new Vector3(x, 0, z), new Vector3(2 * ShadowTexel));
        var ball = new Bounds(Ball.Bounds.Min + shift - edge, Ball.Bounds.Max + shift + edge);
        // The grid reaches 3 units each way from the ball in steps of 0.05, at height 0.
        var floor = from i in Enumerable.Range(-60, 121) from j in Enumerable.Range(-60, 121) select new Vector3(x + i * 0.05f, 0, z + j * 0.05f);
        var shadowed = floor.Where(point => ball.Intersect(new Ray(point, Sun.Towards)) is not null).ToArray();
        // The bounds ignore CastsShadow, so for the ball that casts nothing this passes only if
        // some found point stays unmarked or none is found.
        Assert.Equal(castsShadow, shadowed.Length > 0 && shadowed.All(point => IsMarked(cover, point)));

        // Most of the picture shows the kept scenery alone, and the triangles cover each pixel once.
        var marked = Pixels().Count(pixel => cover.IsMarked(pixel.X, pixel.Y));
        Assert.InRange(marked, 1, Picture.Width * Picture.Height / 8);
        // Clip space measures 2 by 2, so each of the 82,500 pixels has an area of 4 / 82,500. The
        // corners before MarkedCorners cover the marked pixels, and those after it fill the
        // picture up to 4.
        Assert.Equal(4f * marked / (Picture.Width * Picture.Height), Area(cover.Triangles[..cover.MarkedCorners]), 3);
        Assert.Equal(4f, Area(cover.Triangles), 3);

        // The rectangles over which the scenery's depths are copied hold each marked pixel once, and nothing else.
        var areas = cover.MarkedAreas.ToArray();
        Assert.All(Pixels(), pixel => Assert.Equal(cover.IsMarked(pixel.X, pixel.Y) ? 1 : 0, areas.Count(area => area.Contains(pixel.X, pixel.Y))));
    }

    [Fact]
    public void NothingIsMarkedWhereNothingMoves()
    {
        var cover = new MovingCover();
        cover.Find([], [], View, Picture, ShadowTexel);
        Assert.Equal(0, cover.MarkedCorners);
        Assert.True(cover.MarkedAreas.IsEmpty);
        Assert.DoesNotContain(Pixels(), pixel => cover.IsMarked(pixel.X, pixel.Y));
    }

    private static bool IsMarked(MovingCover cover, Vector3 point)
    {
        // The transform drops w, so this holds for a view without perspective. A clip x of 0 lands
        // in column 125 of 250. A point beyond the picture has no pixel to ask about and counts as
        // marked.
        var clip = Vector3.Transform(point, View.ToClip);
        var (x, y) = ((int)((clip.X + 1) / 2 * Picture.Width), (int)((clip.Y + 1) / 2 * Picture.Height));
        return x < 0 || y < 0 || x >= Picture.Width || y >= Picture.Height || cover.IsMarked(x, y);
    }

    private static IEnumerable<(int X, int Y)> Pixels() =>
        from x in Enumerable.Range(0, Picture.Width) from y in Enumerable.Range(0, Picture.Height) select (x, y);

    /// <summary>The area of triangles in clip coordinates, where the whole picture is 4.</summary>
    private static float Area(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            // Half the cross product of two edges; the absolute value lets overlapping triangles
            // add up instead of cancelling when their windings differ.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }

        return area;
    }
}
