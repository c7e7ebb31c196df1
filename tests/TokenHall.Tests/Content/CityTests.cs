/*
 * Boots each map and checks its scenery against what happens in the hall: where customers walk,
 * whether machines and the pig bank can be reached by dragging and tapping, and how far apart the
 * ground layers lie. The walking test records customer positions as squares of a grid and looks
 * for scenery points in the same squares, so CellOf must serve both sides. The screen tests go
 * through OnScreen, which follows the camera as it stands at the moment of the call.
 */
using TokenHall.Content.Cities;
using TokenHall.Game.Core.World;

namespace TokenHall.Tests.Content;

public sealed class CityTests : ScreenTest
{
    private const float Cell = 0.2f;
    /// <summary>
    /// Only scenery strictly between these two heights can block a walker: a kerb at 0.08 or a sign
    /// at 1.25 is ignored.
    /// </summary>
    private const float Ankle = 0.08f;
    private const float Crown = 1.25f;

    /// <summary>How finely the heights of the ground are told apart.</summary>
    private const int HeightDigits = 4;

    public static TheoryData<int> Maps => [.. HallPlan.All.Select(plan => plan.MapId)];

    private static AroundEnvironment City => App.Stage.FindComponent<AroundEnvironment>()!;

    private static Camera Camera => App.Stage.MainCamera!;

    [Theory]
    [MemberData(nameof(Maps))]
    public void NobodyWalksThroughTheScenery(int map)
    {
        Game.FrameSeconds = 0.05f;
        Game.Boot(PreparedSave.FullyUpgraded(map) with { Speed = 1 });
        var trodden = new HashSet<Vector2>();
        // 1200 frames of 0.05 seconds make one minute of play at speed 1.
        for (var frame = 0; frame < 1200; frame++)
        {
            Game.RunFrames();
            trodden.UnionWith(Game.World.m_entrance.m_customNode.AllBelow<Customer>()
                .Where(customer => customer.IsLive).Select(customer => CellOf(customer.Node.Position)));
        }

        // Proves that somebody got to within one unit of the end of the way out; without it, the
        // check below would also pass if nobody had walked.
        Assert.Contains(trodden, cell => cell.X * Cell < HallPlan.Of(map).WayOut[^1].X + 1);
        Assert.Empty(City.Node.AllBelow<MeshRenderer>().Where(renderer => renderer.IsLive).SelectMany(PointsOnEdges)
            .Where(point => point.Y is > Ankle and < Crown && trodden.Contains(CellOf(point))).Take(5));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryMachineAndTheStandCanBeDraggedClearOfTheButtons(int map)
    {
        Game.Boot(PreparedSave.FullyUpgraded(map));
        var middle = App.ScreenSize / 2;
        Assert.All(Game.World.machineRoom.Machines.Select(machine => machine.Node).Append(City.PigBank!), thing =>
        {
            for (var drags = 0; drags < 4; drags++)
            {
                // Each drag covers half of what separates the thing from the middle, so with a
                // view that follows the pointer 400 pixels shrink to 200, 100, 50 and 25.
                Game.Drag(middle, middle + (middle - OnScreen(thing)) / 2);
            }

            Assert.True(new Rect(Vector2.Zero, App.ScreenSize).Contains(OnScreen(thing)));
            Assert.Null(App.Pointer.HitTest(OnScreen(thing)));
        });
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void ThePigBankPaysWhenItIsTappedFromWhereTheTutorialShowsIt(int map)
    {
        Game.FrameSeconds = 0.1f;
        Game.Boot(new() { Map = map, Level = 5, Beverage = 1 });
        Camera.Node.LocalPosition = HallPlan.CameraAtStand;
        Game.RunUntil(() => City.PigBank!.IsActive);
        var before = Coins;
        Game.ClickAt(OnScreen(City.PigBank!));
        Game.RunSeconds(0.3f);
        Assert.False(City.PigBank!.IsActive);
        // A lower bound, so that other income landing within the 0.3 seconds does not fail the
        // test.
        Assert.True(Coins - before >= Player.GetBeverageIncome(false));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheLayersOfTheGroundLieFarEnoughApartNotToFight(int map)
    {
        Game.Boot(PreparedSave.FullyUpgraded(map));
        var heights = City.Node.AllBelow<MeshRenderer>().Where(renderer => renderer.IsLive).SelectMany(FlatHeights)
            .Where(height => height < 0).Select(height => MathF.Round(height, HeightDigits)).Distinct().Order().ToArray();
        Assert.NotEmpty(heights);
        // Rounding shifts each height by up to 0.00005, so a correct gap may look 0.0001 smaller
        // than it is.
        var roundedGap = HallPlan.GroundLayerGap - MathF.Pow(10, -HeightDigits);
        Assert.DoesNotContain(heights.Zip(heights.Skip(1)), pair => pair.Second - pair.First < roundedGap);
    }

    private static Vector2 OnScreen(Node node) => Camera.WorldToScreen(node.Position).AsVector2();

    /// <summary>
    /// Drops the height and rounds to the nearest square: x 0.33 and z 1.0 give 1.65 and 5, hence
    /// square (2, 5).
    /// </summary>
    private static Vector2 CellOf(Vector3 point) => Vector2.Round(new Vector2(point.X, point.Z) / Cell);

    /// <summary>The heights of the triangles that lie flat.</summary>
    private static IEnumerable<float> FlatHeights(MeshRenderer renderer) =>
        from triangle in renderer.Mesh.Indices.ToArray().Select(index => renderer.Node.ToWorld(renderer.Mesh.Vertices[index].Position)).Chunk(3)
        where MathF.Abs(triangle[0].Y - triangle[1].Y) < 1e-5f && MathF.Abs(triangle[0].Y - triangle[2].Y) < 1e-5f
        select triangle[0].Y;

    private static IEnumerable<Vector3> PointsOnEdges(MeshRenderer renderer)
    {
        var corners = renderer.Mesh.Indices.ToArray().Select(index => renderer.Node.ToWorld(renderer.Mesh.Vertices[index].Position));
        // Samples are closer than half a cell, so an edge can't jump over a square: a length of 1
        // gives 10 + 1 = 11 steps of about 0.09. The added 1 also keeps an edge of no length from
        // dividing by zero. The far corner is left out because the next edge starts there.
        return from triangle in corners.Chunk(3)
               where triangle.Any(corner => corner.Y > Ankle)
               from edge in Enumerable.Range(0, 3)
               let steps = (int)(Vector3.Distance(triangle[edge], triangle[(edge + 1) % 3]) / Cell * 2) + 1
               from step in Enumerable.Range(0, steps)
               select Vector3.Lerp(triangle[edge], triangle[(edge + 1) % 3], (float)step / steps);
    }
}
