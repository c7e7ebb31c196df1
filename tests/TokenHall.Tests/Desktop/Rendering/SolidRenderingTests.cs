/*
 * Checks how meshes are sorted into kept scenery and things drawn anew, along with culling and
 * simplified silhouettes. MeshRoll.Call walks the stage once a frame, fills Scenery and Moving,
 * and returns whether the kept scenery has gone stale. StillParts splits a rigged mesh, so that
 * what its root carries can join the scenery while the other bones go on moving. The tests that
 * use App.Stage create a TestGame first, and the number of calls to the roll matters, because
 * stillness is counted in frames.
 */
using TokenHall.Content.Modelling;
using TokenHall.Desktop.Rendering.Solid;

namespace TokenHall.Tests.Desktop.Rendering;

public sealed class SolidRenderingTests
{
    private static readonly Mesh Ball = ModelBuilder.Build(model => model.Ball(default, 0.3, Color.White, sides: 16));

    /// <summary>A body on the root and a light that another bone carries, with their small variants.</summary>
    private static Mesh Machine()
    {
        // A new rig already has its root as bone 0, so the added bone is number 1: the cylinder
        // belongs to 0 and the ball to 1.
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
        // Nothing has been rolled before, so the first call reports stale scenery. It has to come
        // before the walker moves, or the next result would prove nothing.
        Assert.True(roll.Call(App.Stage));

        walker.At(1, 0, 0);
        Assert.False(roll.Call(App.Stage));

        // The order matters: the tree must be hidden before it can come back. Each change is
        // reported by one call and forgotten by the next, so the scenery isn't redrawn every
        // frame.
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

        // The still part needs no rig, as it follows the node alone. The rest keeps the whole rig
        // and its bone numbers, so poses sampled for the full mesh still fit it.
        Assert.Null(still.Rig);
        Assert.Same(mesh.Rig, rest.Rig);
        Assert.Equal(mesh.TriangleCount, still.TriangleCount + rest.TriangleCount);
        Assert.All(still.Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Bone));
        Assert.All(rest.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Bone));
        Assert.Equal(mesh.Small!.TriangleCount, still.Small!.TriangleCount + rest.Small!.TriangleCount);
        Assert.Equal(mesh.SmallUpTo, still.SmallUpTo);
        Assert.Null(StillParts.Of(Ball));

        // With nothing on the root there is no still part, and the rest equals the mesh itself.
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

    /// <summary>The passes read the poses that the roll sampled: each mesh's own, of the frame being drawn.</summary>
    [Fact]
    public void EachMovingMeshCarriesItsOwnPoseOfTheFrame()
    {
        using var game = new TestGame();
        var rig = new Rig();
        var arm = rig.Add(Vector3.UnitY);
        var mesh = ModelBuilder.Build(model =>
        {
            model.Cylinder(default, 0.5, 1, Color.White);
            using (model.On(arm))
            {
                model.Ball(Vector3.UnitY, 0.3, Color.White);
            }
        }, rig);
        // Both machines share one mesh and rig and differ only in how far the arm travels, so a
        // pose mixed up between them would show.
        foreach (var reach in (float[])[1, 3])
        {
            var swing = new PoseClip(1, (pose, t) => pose.Move(arm, y: reach * t));
            App.Stage.Add(new Node($"Machine {reach}").Has(new Animator(swing), new MeshRenderer(mesh)));
        }

        var roll = new MeshRoll();
        Span<Matrix4x4> carried = stackalloc Matrix4x4[Rig.MaxBones];
        Span<Matrix4x4> sampled = stackalloc Matrix4x4[Rig.MaxBones];
        for (var frame = 0; frame <= MeshRoll.StillFrames; frame++)
        {
            // The frame has to run before the roll, which samples the poses that this frame has
            // set.
            game.RunFrames();
            roll.Call(App.Stage);
            Assert.Equal(2, roll.Moving.Count);
            foreach (var moving in roll.Moving)
            {
                var count = moving.SampleBones(carried);
                Assert.Equal(moving.Renderer.SampleBones(sampled), count);
                Assert.Equal(sampled[..count].ToArray(), carried[..count].ToArray());
            }

            roll.Moving[0].SampleBones(carried);
            roll.Moving[1].SampleBones(sampled);
            Assert.NotEqual(sampled[1], carried[1]);
        }

        // The nodes themselves stood still throughout, so by now the roots' parts have left Moving
        // although the arms kept swinging.
        Assert.Same(StillParts.Of(mesh)!.Rest, roll.Moving[0].Mesh);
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
        // The call above was the first frame. Calls 2 to StillFrames - 1 change nothing, and the
        // one numbered StillFrames moves the root's part into the scenery.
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

        // A single move undoes the split at once: the scenery loses the part, and the whole mesh
        // is drawn as moving again.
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
        // The view reaches 5 each way and the ball's radius is 0.3, so at 5.2 its edge is at 4.9
        // and in view, while at 5.4 it is at 5.1 and out. In the last row the root's place at 9 is
        // out, but the bone brings the ball to 4.
        var view = Projection.Of(Matrix4x4.Identity, Bounds.Around(Vector3.Zero, new Vector3(10)));
        var mesh = new PlacedMesh(new MeshRenderer(Ball), Matrix4x4.CreateTranslation(x, 0, 0));
        Assert.Equal(isSeen, mesh.IsSeen(view, [Matrix4x4.Identity, Matrix4x4.CreateTranslation(boneShift, 0, 0)]));
    }

    /// <summary>A small mesh is welded finer than one of a customer's size, so that both keep their sizes to within a cell.</summary>
    [Theory]
    [InlineData(0.3f, 0.15f)]
    [InlineData(0.75f, 0.3f)]
    public void ASilhouetteKeepsItsSizeWithFarFewerTriangles(float radius, float mostShrinking)
    {
        var ball = ModelBuilder.Build(model => model.Ball(default, radius, Color.White, sides: 16));
        var silhouette = Silhouette.Of(ball);
        Assert.InRange(silhouette.TriangleCount, 8, ball.TriangleCount / 2);
        // The distance combines all three axes: losing 0.08 on each gives about 0.139, just within
        // the small ball's 0.15.
        Assert.True(Vector3.Distance(silhouette.Bounds.Size, ball.Bounds.Size) < mostShrinking,
            $"{ball.Bounds.Size} shrinks to {silhouette.Bounds.Size}");
    }
}
