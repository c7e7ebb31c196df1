/*
 * Checks one camera, 20 above the ground and looking straight down, for mapping points to the
 * screen and back and for casting rays at boxes. The rays go through the centre of the screen and
 * so run down at x = 1.
 */
namespace TokenHall.Tests.Engine.World;

public sealed class CameraTests : StageTest
{
    private readonly Camera _camera = new() { HalfHeight = 10 };

    // It looks straight down, with the world's +z at the top of the screen.
    public CameraTests() => App.Stage.Add(new Node("Camera").At(1, 20, 0).Turned(x: 90).Has(_camera));

    [Fact]
    public void MapsBetweenTheWorldAndTheScreen()
    {
        // The point is 2 to the right of the camera and 5 up. With 20 world units to the screen's
        // height that is a tenth of the height to the right and three quarters up; the third
        // number is the distance.
        var onScreen = new Vector3(App.ScreenSize.X / 2 + App.ScreenSize.Y / 10, App.ScreenSize.Y * 0.75f, 20);
        Near.Equal(onScreen, _camera.WorldToScreen(new(3, 0, 5)));
        Near.Equal(new(3, 0, 5), _camera.ScreenToWorld(onScreen));
    }

    /// <summary>
    /// Scaled by 2, the low box has its top at y = 1, 19 from the camera, so 18.5 misses and 19.5
    /// hits. Layers are bits: 0b011 admits layers 0 and 1, and 0b100 only the box aside, which the
    /// ray passes by.
    /// </summary>
    [Theory]
    [InlineData(0b011, 100, "high")]
    [InlineData(0b001, 100, "low")]
    [InlineData(0b001, 18.5f, null)]
    [InlineData(0b001, 19.5f, "low")]
    [InlineData(0b100, 100, null)]
    public void ARayMeetsTheNearestActiveBoxOnItsLayersWithinItsLength(int layers, float length, string? expected)
    {
        App.Stage.Root.With(Box("low", 0, 1, 0), Box("high", 1, 1, 5), Box("hidden", 1, 1, 9).Hidden(), Box("aside", 2, 4, 9));
        Assert.Equal(expected, App.Stage.Raycast(_camera.ScreenToRay(App.ScreenSize / 2), length, layers)?.Node.Name);
    }

    private static Node Box(string name, int layer, float x, float y) =>
        new Node(name) { Layer = layer }.At(x, y, 0).Scaled(2).Has(new BoxCollider(Bounds.Around(Vector3.Zero, Vector3.One)));
}
