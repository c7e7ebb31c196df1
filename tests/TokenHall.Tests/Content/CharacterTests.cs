/*
 * Checks the customer models against a triangle limit and against one another, then watches how
 * customers appear in a running hall. Both tests hold a TestGame for their whole length, because
 * App and the world they read belong to the game in progress.
 */
using TokenHall.Game.Tables;
using TokenHall.Tests.Game.Core.World;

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

        // Two models count as the same only if triangle count and bounds both agree; a repeated
        // model_name already throws in ToDictionary.
        Assert.Distinct(meshes.Values.Select(mesh => (mesh.TriangleCount, mesh.Bounds)));
        Assert.All(meshes, model => Assert.InRange(model.Value.TriangleCount, 1, TriangleBudget));
    }

    [Fact]
    public void ANewcomerPopsUpInAPuffWhereTheQueueThatAHallStartsWithJustStands()
    {
        using var game = new TestGame().Boot(new() { QueueLength = 12 });
        var spawn = game.World.m_entrance.m_begin;
        var first = game.Customers();
        Assert.Equal(10, first.Count);
        Assert.All(first, customer => Assert.Equal(Vector3.One, customer.Node.LocalScale));

        // Stops on the frame in which the count grows, so the newcomer is caught before it has
        // reached half its size.
        game.RunUntil(() => game.Customers().Count > first.Count);
        var newcomer = Assert.Single(game.Customers().Except(first));
        Assert.InRange(newcomer.Node.LocalScale.X, 0, 0.5f);
        Assert.NotNull(spawn.Find("Puff"));

        game.RunSeconds(1);
        Assert.Equal(Vector3.One, newcomer.Node.LocalScale);
        Assert.Null(spawn.Find("Puff"));
    }
}
