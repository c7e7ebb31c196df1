using TokenHall.Content.Modelling;
using TokenHall.Desktop.Rendering.Solid;

namespace TokenHall.Tests.Desktop.Rendering;

public sealed class SolidRenderingTests
{
    private static readonly Mesh Ball = ModelBuilder.Build(model => model.Ball(default, 0.3, Color.White, sides: 16));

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
}
