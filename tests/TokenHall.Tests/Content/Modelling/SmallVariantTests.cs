/*
 * Checks the reduced meshes that models carry for small sizes on screen: what they are made of,
 * how much they save and when they are drawn. Mesh.Small holds the variant and is null where
 * reducing gains nothing; Mesh.At picks between the two from the placement and the pixels per
 * unit. The first two tests measure the game's own models, and the last two use plain balls, whose
 * exact shape is known.
 */
using TokenHall.Content.Cities;
using TokenHall.Content.Modelling;
using TokenHall.Game.Tables;
using TokenHall.Tests.Game.Core.World;
using Xunit.Abstractions;

namespace TokenHall.Tests.Content.Modelling;

public sealed class SmallVariantTests(ITestOutputHelper output)
{
    /// <summary>How much smaller the small variants of all the customers and machines are together, at most.</summary>
    private const double Share = 0.85;

    [Fact]
    public void EveryCustomerAndMachineHasASmallVariantMadeOfItsOwnCornersOnItsOwnBones()
    {
        using var game = new TestGame().Boot(new());
        // A customer's mesh hangs on a child named Model, a machine's on the root of its prefab.
        var models = FluidTemplate.Lis().Select(row => (row.model_name, Build(row.model_name).Get<MeshRenderer>("Model").Mesh))
            .Concat(CarrierTemplate.Lis().Select(row => (row.model, Build(row.model).Get<MeshRenderer>().Mesh)));
        var (full, small) = (0, 0);
        foreach (var (name, mesh) in models)
        {
            // A mesh without a variant stands in for itself and adds the same number to both sums,
            // so it weakens the overall saving but does not fail by itself.
            var variant = mesh.Small ?? mesh;
            output.WriteLine(FormattableString.Invariant($"{name}: {mesh.TriangleCount} -> {variant.TriangleCount} triangles"));
            (full, small) = (full + mesh.TriangleCount, small + variant.TriangleCount);
            Assert.True(variant.TriangleCount < mesh.TriangleCount || mesh.Small is null, $"{name} has a needless copy.");
            Assert.Equal(mesh.Rig?.Count, variant.Rig?.Count);

            // Each corner is one of the full mesh's, with its bone and its colour, so the variant lies within the full
            // mesh, moves with the same clips and shows the same paint.
            var corners = Corners(mesh);
            Assert.All(Corners(variant), corner => Assert.Contains(corner, corners));
            // The minimum of both equals the full mesh's own only if the variant does not reach
            // beyond it; the next line does the same for the maximum.
            Assert.Equal(mesh.Bounds.Min, Vector3.Min(mesh.Bounds.Min, variant.Bounds.Min));
            Assert.Equal(mesh.Bounds.Max, Vector3.Max(mesh.Bounds.Max, variant.Bounds.Max));
            // The other direction: the two opposite corners of the bounds may draw in by less than
            // 0.1 together, so that the outline hardly changes.
            Assert.True(Vector3.Distance(mesh.Bounds.Min, variant.Bounds.Min) + Vector3.Distance(mesh.Bounds.Max, variant.Bounds.Max) < 0.1,
                $"{name} shrinks from {mesh.Bounds} to {variant.Bounds}.");
        }

        output.WriteLine(FormattableString.Invariant($"all: {full} -> {small} triangles"));
        Assert.InRange(small, 1, full * Share);
    }

    [Fact]
    public void TheHallDrawsCustomersWithUnderHalfTheirTriangles()
    {
        using var game = new TestGame().Boot(new());

        // In a window 1024 pixels tall, as the game opens with on a screen 1200 pixels tall.
        var pixelsPerUnit = 1024 / (2 * HallPlan.ViewHalfHeight);
        var (full, shown) = (0, 0);
        // Distinct keeps a model shared by several rows from being counted more than once.
        foreach (var name in FluidTemplate.Lis().Select(row => row.model_name).Distinct())
        {
            var model = Build(name).Get<MeshRenderer>("Model");
            var drawn = model.Mesh.At(model.Node.WorldMatrix, pixelsPerUnit);
            // Stricter than the test above: a customer whose Small is null fails here, since Same
            // would compare null with the mesh drawn.
            Assert.Same(model.Mesh.Small, drawn);
            (full, shown) = (full + model.Mesh.TriangleCount, shown + drawn.TriangleCount);
        }

        output.WriteLine(FormattableString.Invariant($"customers: {full} -> {shown} triangles"));
        // Whole-number division rounds the limit down: 9001 triangles allow 4500.
        Assert.InRange(shown, 1, full / 2);
    }

    /// <summary>
    /// The permitted stray is a distance, not a share of the radius, so a ball of radius 10 may
    /// need its sides while one of 0.05 must drop to 15 % of its triangles or fewer.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(1, 0.8)]
    [InlineData(0.3, 0.35)]
    [InlineData(0.05, 0.15)]
    public void ABallKeepsTheSidesThatItsSizeNeedsAndTheFacetsThatItCutsStayWithinTheStray(double radius, double mostTriangles)
    {
        var full = ModelBuilder.Build(model => model.Ball(default, radius, Color.White, sides: 16));
        var withSmall = ModelBuilder.BuildWithSmall(model => model.Ball(default, radius, Color.White, sides: 16));
        var small = withSmall.Small ?? withSmall;

        Assert.InRange(small.TriangleCount, 1, full.TriangleCount * mostTriangles);
        // If nothing was cut, the mesh must be untouched. The stray is not checked then, because
        // the full ball's own facets may fall in further than that.
        if (small.TriangleCount == full.TriangleCount)
        {
            Assert.Equal(full.Vertices.ToArray(), small.Vertices.ToArray());
            return;
        }

        // Three indices make a facet. The ball is centred on the origin, so the length of the
        // facet's middle is its distance from the centre.
        for (var i = 0; i < small.Indices.Length; i += 3)
        {
            var middle = (small.Vertices[small.Indices[i]].Position + small.Vertices[small.Indices[i + 1]].Position
                + small.Vertices[small.Indices[i + 2]].Position) / 3;

            // Each edge of a facet falls inside by the stray at most, and the middle of a facet between such edges by
            // some twice as much.
            Assert.InRange(middle.Length(), radius - 2.5 * ModelBuilder.SmallStray, radius);
        }
    }

    /// <summary>
    /// What counts is pixels per unit times scale: 35 × 2 = 70 calls for the full mesh, while 70 ×
    /// 0.5 = 35 gets the small one. The limit itself still belongs to the small variant.
    /// </summary>
    [Theory]
    [InlineData(35, 1, true)]
    [InlineData(ModelBuilder.SmallUpTo, 1, true)]
    [InlineData(70, 1, false)]
    [InlineData(35, 2, false)]
    [InlineData(70, 0.5f, true)]
    public void TheHallShowsTheSmallVariantAndALargerViewTheFullMesh(float pixelsPerUnit, float scale, bool isSmall)
    {
        // The shift to (4, 0, 2) must have no influence; only the scale in the matrix may.
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(4, 0, 2);
        var mesh = ModelBuilder.BuildWithSmall(model => model.Ball(default, 0.3, Color.White));
        Assert.Same(isSmall ? mesh.Small : mesh, mesh.At(placement, pixelsPerUnit));

        var plain = ModelBuilder.Build(model => model.Ball(default, 0.3, Color.White));
        Assert.Same(plain, plain.At(placement, pixelsPerUnit));
    }

    /// <summary>
    /// Positions are compared exactly, which works only while the variant reuses corners and
    /// computes none. Whatever else a vertex holds is not compared.
    /// </summary>
    private static HashSet<(Vector3, uint, int)> Corners(Mesh mesh) =>
        [.. mesh.Vertices.ToArray().Select(vertex => (vertex.Position, vertex.Argb, vertex.Bone))];

    private static Node Build(string name) => App.Resources.Load<Template>("Prefabs/" + name)!.Build();
}
