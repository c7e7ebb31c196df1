using TokenHall.Game.Tables;

namespace TokenHall.Tests.Content;

public sealed class CharacterTests
{
    private const int TriangleBudget = 720;

    [Fact]
    public void EveryCustomerHasAModelOfItsOwnThatACrowdCanAfford()
    {
        using var game = new TestGame();
        var meshes = FluidTemplate.Lis().ToDictionary(
            row => row.model_name,
            row => App.Resources.Require<Template>("Prefabs/" + row.model_name).Build().Get<MeshRenderer>("Model").Mesh);

        Assert.Distinct(meshes.Values.Select(mesh => (mesh.TriangleCount, mesh.Bounds)));
        Assert.All(meshes, model => Assert.InRange(model.Value.TriangleCount, 1, TriangleBudget));
    }
}
