using TokenHall.Content.Modelling;
using TokenHall.Desktop.Rendering.Solid;

namespace TokenHall.Tests.Desktop.Rendering;

public sealed class SolidRenderingTests
{
    private static readonly Mesh Ball = ModelBuilder.Build(model => model.Ball(default, 0.3, Color.White, sides: 16));

    /// <summary>A body on the root and a light that another bone carries, with their small variants.</summary>
    private static Mesh Machine()
    {
        var rig = new Rig();
        var light = rig.Add(Vector3.UnitY);
        return ModelBuilder.BuildWithSmall(model =>
        {
            model.Cylinder(default, 0.5, 1, Color.White, sides: 16);
            using (model.On(light))
            {
                model.Ball(Vector3.UnitY, 0.3, Color.White, sides: 16);
            }
        }, rig);
    }

    [Fact]
    public void TheKeptSceneryIsStaleOnlyWhenSceneryComesGoesOrMoves()
    {
        using var game = new TestGame();
        var tree = App.Stage.Add(new Node("Tree").Has(new MeshRenderer(Ball) { IsStatic = true }));
        var walker = App.Stage.Add(new Node("Walker").Has(new MeshRenderer(Ball)));
        var roll = new MeshRoll();
        Assert.True(roll.Call(App.Stage));

        walker.At(1, 0, 0);
        Assert.False(roll.Call(App.Stage));

        foreach (var change in new Action[] { () => tree.Scaled(2), () => tree.Hidden(), () => tree.IsActive = true })
        {
            change();
            Assert.True(roll.Call(App.Stage));
            Assert.False(roll.Call(App.Stage));
        }
    }

    [Fact]
    public void ARiggedMeshIsSplitIntoWhatItsRootCarriesAndTheRest()
    {
        var mesh = Machine();
        var parts = StillParts.Of(mesh)!;
        var (still, rest) = (parts.Still!, parts.Rest!);

        Assert.Null(still.Rig);
        Assert.Same(mesh.Rig, rest.Rig);
        Assert.Equal(mesh.TriangleCount, still.TriangleCount + rest.TriangleCount);
        Assert.All(still.Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Bone));
        Assert.All(rest.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Bone));
        Assert.Equal(mesh.Small!.TriangleCount, still.Small!.TriangleCount + rest.Small!.TriangleCount);
        Assert.Equal(mesh.SmallUpTo, still.SmallUpTo);
        Assert.Null(StillParts.Of(Ball));

        var rig = new Rig();
        var onBone = ModelBuilder.Build(model =>
        {
            using (model.On(rig.Add(Vector3.Zero)))
            {
                model.Ball(default, 0.3, Color.White);
            }
        }, rig);
        Assert.Equal(new StillParts.Split(null, onBone), StillParts.Of(onBone));
    }

    [Fact]
    public void WhatTheRootOfAStillMeshCarriesJoinsTheSceneryUntilItMoves()
    {
        using var game = new TestGame();
        var mesh = Machine();
        var machine = App.Stage.Add(new Node("Machine").Has(new MeshRenderer(mesh)));
        var roll = new MeshRoll();
        roll.Call(App.Stage);
        Assert.Same(mesh, Assert.Single(roll.Moving).Mesh);
        for (var frame = 2; frame < MeshRoll.StillFrames; frame++)
        {
            Assert.False(roll.Call(App.Stage));
            Assert.Empty(roll.Scenery);
        }

        Assert.True(roll.Call(App.Stage));
        var still = Assert.Single(roll.Scenery);
        Assert.Same(StillParts.Of(mesh)!.Still, still.Mesh);
        Assert.Same(StillParts.Of(mesh)!.Rest, Assert.Single(roll.Moving).Mesh);
        Assert.False(roll.Call(App.Stage));

        machine.At(1, 0, 0);
        Assert.True(roll.Call(App.Stage));
        Assert.Empty(roll.Scenery);
        Assert.Same(mesh, Assert.Single(roll.Moving).Mesh);
    }

    [Theory]
    [InlineData(5.2f, 0, true)]
    [InlineData(5.4f, 0, false)]
    [InlineData(-5.4f, 0, false)]
    [InlineData(9, -5, true)]
    public void AMeshIsDrawnWhileAnyOfItMayBeInView(float x, float boneShift, bool isSeen)
    {
        var view = Projection.Of(Matrix4x4.Identity, Bounds.Around(Vector3.Zero, new Vector3(10)));
        var mesh = new PlacedMesh(new MeshRenderer(Ball), Matrix4x4.CreateTranslation(x, 0, 0));
        Assert.Equal(isSeen, mesh.IsSeen(view, [Matrix4x4.Identity, Matrix4x4.CreateTranslation(boneShift, 0, 0)]));
    }

    [Fact]
    public void ASilhouetteKeepsItsSizeWithFarFewerTriangles()
    {
        var silhouette = Silhouette.Of(Ball);
        Assert.InRange(silhouette.TriangleCount, 8, Ball.TriangleCount / 2);
        Assert.True(Vector3.Distance(silhouette.Bounds.Size, Ball.Bounds.Size) < 0.15f);
    }

    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "still", Matrix4x4.Identity },
        { "turned and stretched", Matrix4x4.CreateScale(1, 2.5f, 0.7f) * Matrix4x4.CreateFromYawPitchRoll(0.8f, -0.4f, 2.1f) },
        { "mirrored", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateRotationY(0.3f) },
    };

    /// <summary>
    /// The triangles left out before drawing must be the ones the renderer would cull, from its own test: clockwise on
    /// screen is the front. A triangle whose corners two bones carry apart is always drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void OnlyTrianglesSeenFromBehindAreLeftOut(string placementName, Matrix4x4 placement)
    {
        var mesh = new Mesh([.. Ball.Vertices.ToArray().Select(vertex => vertex with { Bone = vertex.Position.X > 0.1f ? 1 : 0 })],
            Ball.Indices.ToArray());
        Matrix4x4[] bones = [placement, Matrix4x4.CreateRotationZ(1.2f) * placement * Matrix4x4.CreateTranslation(0.2f, 0, 0)];
        var views = new[]
        {
            Projection.Of(Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, new Vector3(0.5f, -0.73f, 0.5f), Vector3.UnitY), Bounds.Around(Vector3.Zero, new Vector3(10))),
            Projection.Of(Sun.View, Bounds.Around(Vector3.Zero, new Vector3(10))),
        };
        foreach (var view in views)
        {
            var facings = new Facings(mesh);
            var away = bones.Select(bone => Facings.AwayFrom(Facings.AwayFrom(view), bone)).ToArray();
            var seen = new int[facings.IndexCount];
            var kept = seen[..facings.WriteSeen(away, seen)].Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToHashSet();

            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corners = new[] { mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2] };
                var inWorld = corners.Select(corner => Vector3.Transform(mesh.Vertices[corner].Position, bones[mesh.Vertices[corner].Bone])).ToArray();
                var onScreen = inWorld.Select(point => Vector3.Transform(point, view.ToClip)).ToArray();
                var (ab, ac) = (onScreen[1] - onScreen[0], onScreen[2] - onScreen[0]);

                // Twice the area on screen, over twice the area in the world as the view's scale shows it: the cosine
                // of how far the triangle turns its back.
                var scale = view.ToClip.M11 * view.ToClip.M11 + view.ToClip.M21 * view.ToClip.M21 + view.ToClip.M31 * view.ToClip.M31;
                var back = (ab.X * ac.Y - ab.Y * ac.X) / (Vector3.Cross(inWorld[1] - inWorld[0], inWorld[2] - inWorld[0]).Length() * scale);
                var spansBones = corners.Select(corner => mesh.Vertices[corner].Bone).Distinct().Count() > 1;
                var isKept = kept.Contains((corners[0], corners[1], corners[2]));
                Assert.True(isKept || (back > 0 && !spansBones), $"{placementName}: triangle {i / 3}, which faces the view, was left out");
                Assert.True(!isKept || back < 0.1f || spansBones, $"{placementName}: triangle {i / 3}, seen from behind, was kept");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatABoneScaledToNothingCarriesIsLeftOutUnlessItSharesATriangle(bool shares)
    {
        var ballOnBone = Ball.Vertices.ToArray().Select(vertex => vertex with { Bone = shares && vertex.Position.X > 0.1f ? 1 : 0 });
        var secondBall = Ball.Vertices.ToArray().Select(vertex => vertex with { Position = vertex.Position + Vector3.UnitX, Bone = 1 });
        var mesh = new Mesh([.. ballOnBone, .. secondBall], [.. Ball.Indices.ToArray(), .. Ball.Indices.ToArray().Select(index => index + Ball.Vertices.Length)]);
        var facings = new Facings(mesh);
        var view = Projection.Of(Sun.View, Bounds.Around(Vector3.Zero, new Vector3(10)));
        var awayFromView = Facings.AwayFrom(view);
        var seen = new int[facings.IndexCount];
        var written = seen[..facings.WriteSeen([Facings.AwayFrom(awayFromView, Matrix4x4.Identity), Facings.AwayFrom(awayFromView, Matrix4x4.CreateScale(0))], seen)];

        var onCollapsed = written.ToArray().Chunk(3).Count(corners => corners.All(corner => mesh.Vertices[corner].Bone == 1));
        var spanning = written.ToArray().Chunk(3).Count(corners => corners.Select(corner => mesh.Vertices[corner].Bone).Distinct().Count() > 1);
        Assert.Equal(shares, onCollapsed > 0);
        Assert.Equal(shares, spanning > 0);
        Assert.Contains(written.ToArray(), corner => mesh.Vertices[corner].Bone == 0);
    }

    [Fact]
    public void WhenAPartOfTheViewIsDrawnTheTrianglesBesideItAreLeftOut()
    {
        var view = Projection.Of(Matrix4x4.Identity, Bounds.Around(Vector3.Zero, new Vector3(0.7f)));
        var part = view.Within(new System.Drawing.Rectangle(10, 0, 20, 100), new System.Drawing.Size(100, 100));
        var facings = new Facings(Ball);
        var away = Facings.AwayFrom(Facings.AwayFrom(view), Matrix4x4.Identity);
        var (whole, within) = (new int[facings.IndexCount], new int[facings.IndexCount]);
        var all = whole[..facings.WriteSeen([away], whole)].Chunk(3).ToArray();
        var kept = within[..facings.WriteSeen([away], within, part)].Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToHashSet();

        // The part runs from x = -0.8 to -0.4 of the view's cube, and a pixel more on each side.
        foreach (var corners in all)
        {
            var xs = corners.Select(corner => Vector3.Transform(Ball.Vertices[corner].Position, view.ToClip).X).ToArray();
            var reaches = xs.Max() >= -0.82f && xs.Min() <= -0.38f;
            var isBeside = xs.Max() < -0.82f || xs.Min() > -0.38f;
            Assert.True(!reaches || kept.Contains((corners[0], corners[1], corners[2])), "a triangle in the part was left out");
            Assert.True(!isBeside || !kept.Contains((corners[0], corners[1], corners[2])), "a triangle beside the part was kept");
        }

        Assert.InRange(kept.Count, 1, all.Length / 2);
    }
}
