/*
 * Builds the machine models that the carrier table names and checks their size, triangle count and
 * movement, then watches machines arrive in a running hall. The table's order matters here: rows
 * are taken in groups of three, one group for each kind, from the lowest tier to the highest. The
 * measured triangle counts go to the test output, which helps when a budget is exceeded.
 */
using TokenHall.Content.Characters;
using TokenHall.Content.Cities;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;
using TokenHall.Tests.Game.Core.World;
using Xunit.Abstractions;

namespace TokenHall.Tests.Content.Machines;

public sealed class MachineCatalogTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryMachineFitsItsPlaceAndItsBudgetAndGrowsWithItsTier()
    {
        using var game = new TestGame().Boot(new());

        // Props reach below the floor until a pose lifts the arm that holds them.
        var place = new Bounds(new Vector3(-0.7f, -0.5f, -0.45f), new Vector3(0.7f, 2.05f, 1.35f));
        // Within a group, tiers 2 and 3 are paired with the row before them. Math.Max pairs tier 1
        // with itself, which is why the height check below excuses it.
        var machines = CarrierTemplate.Lis().Chunk(3)
            .SelectMany(kind => kind.Select((row, i) => (row.model, Tier: i + 1, Lower: kind[Math.Max(0, i - 1)].model)));
        Assert.All(machines, machine =>
        {
            var (mesh, lower) = (MeshOf(machine.model), MeshOf(machine.Lower));
            output.WriteLine(FormattableString.Invariant($"{machine.model}: {mesh.TriangleCount} triangles"));
            Assert.InRange(mesh.TriangleCount, 1, machine.Tier == 3 ? 1200 : 900);
            Assert.True(machine.Tier == 1 || mesh.Bounds.Max.Y > lower.Bounds.Max.Y, "It is no taller than the tier before.");
            // Stretching the place to take in the mesh leaves it unchanged only if the mesh lies
            // inside. A top at 2.1 would turn the limit of 2.05 into 2.1 and fail.
            Assert.Equal(place, new Bounds(Vector3.Min(place.Min, mesh.Bounds.Min), Vector3.Max(place.Max, mesh.Bounds.Max)));
        });

        static Mesh MeshOf(string model) => Build(model).Get<MeshRenderer>().Mesh;
    }

    [Fact]
    public void EveryMachineMovesOnlyWhileItWorksAndEachKindHasItsOwnPlay()
    {
        using var game = new TestGame().Boot(new());
        var plays = CarrierTemplate.Lis().Select(row => Build(row.model + "_Root").Get<Machine>().AnimName).Distinct().ToList();
        Assert.Equal(8, plays.Count);
        Assert.All(plays, play => Assert.Contains(play, CustomerMoves.States));
        Assert.All(CarrierTemplate.Lis(), row =>
        {
            var model = App.Stage.Add(Build(row.model));
            Assert.False(Moves(model));
            model.Get<Animator>().Play(Machine.WorkingState);
            Assert.True(Moves(model));
        });

        // Compares two poses taken 0.2 seconds apart, after 0.3 seconds for the state to take
        // hold. Both arrays start zeroed, so slots that no bone fills compare equal. A clip that
        // repeated exactly every 0.2 seconds would pass for standing still.
        bool Moves(Node model)
        {
            var (before, after) = (new Matrix4x4[Rig.MaxBones], new Matrix4x4[Rig.MaxBones]);
            game.RunSeconds(0.3f);
            model.Get<MeshRenderer>().SampleBones(before);
            game.RunSeconds(0.2f);
            model.Get<MeshRenderer>().SampleBones(after);
            return !before.SequenceEqual(after);
        }
    }

    /// <summary>
    /// From level 1 the next step brings a machine at index 1; from level 18 it changes the one at
    /// index 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(18, 0)]
    public void OnlyTheMachineJustBoughtOrUpgradedArrivesWithAFlourish(int level, int arriving)
    {
        using var game = new TestGame().Boot(new() { Machines = level });
        var room = game.World.machineRoom;
        IEnumerable<Machine> Celebrated() => room.Machines.Where(machine => machine.Node.Find(nameof(Flourish)) is not null);
        // Setting the room up again must not celebrate machines that were already owned.
        room.Init(game.World);
        game.RunFrames(2);
        Assert.Empty(Celebrated());

        HallSteps.AddMachine();
        game.RunFrames(2);
        var model = room.Machines[arriving].Model.Children[0];
        Assert.Equal([room.Machines[arriving]], Celebrated());
        // Caught two frames after the purchase, while the flourish still scales the model; two
        // seconds later it must be back at full size.
        Assert.NotEqual(Vector3.One, model.LocalScale);

        game.RunSeconds(2);
        Assert.Empty(Celebrated());
        HallSteps.AssertNear(Vector3.One, model.LocalScale);
    }

    private static Node Build(string name) => App.Resources.Load<Template>("Prefabs/" + name)!.Build();
}
