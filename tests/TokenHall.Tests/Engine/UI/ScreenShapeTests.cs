/*
 * Resizes the window after everything is built and checks how the screen, the interface and the
 * camera adapt. The screen is measured in its own units, not window pixels: it takes the window's
 * shape and is at least 1536 wide and 2726 high. The first test covers canvas and backdrop, the
 * second the view of a world camera.
 */
namespace TokenHall.Tests.Engine.UI;

public sealed class ScreenShapeTests : StageTest
{
    /// <summary>
    /// A 400 by 1400 window is narrower than 1536 by 2726, so the width stays and the height grows
    /// to 1536 × 3.5 = 5376. Wider windows keep the height. The canvas stops at three quarters of
    /// 2726, which is 2044.5.
    /// </summary>
    [Theory]
    [InlineData(1536, 2726, 1536, 2726, 1536)]
    [InlineData(900, 1400, 1752.43f, 2726, 1752.43f)]
    [InlineData(1000, 1000, 2726, 2726, 2044.5f)]
    [InlineData(1920, 1080, 4846.22f, 2726, 2044.5f)]
    [InlineData(400, 1400, 1536, 5376, 1536)]
    public void ThePictureTakesTheWindowsShapeAndTheInterfaceStaysInTheMiddleBeyondItsWidestUnderABackdropThatCoversAll(
        float windowWidth, float windowHeight, float screenWidth, float screenHeight, float canvasWidth)
    {
        var corner = new RectNode("Corner").Sized(100, 100).At(Anchor.TopRight, -50, -50);
        var backdrop = new RectNode("Backdrop").Stretch().Has(new ScreenCover());
        var camera = App.Stage.Add(Canvas.CreateCamera("Camera")).Get<Camera>();
        App.Stage.Add(new RectNode("Canvas").Has(new Canvas { WidestShape = 3 / 4f }).With(corner, backdrop));
        Game.WindowSize = new(windowWidth, windowHeight);
        Game.RunFrames();

        Assert.Equal(screenWidth, App.ScreenSize.X, 0.1f);
        Assert.Equal(screenHeight, App.ScreenSize.Y, 0.1f);
        // The canvas is centred, so its right edge lies at half the sum of both widths.
        Near.Equal(new Vector2((screenWidth + canvasWidth) / 2, screenHeight), corner.ScreenRect.Max);
        Near.Equal(App.ScreenSize, backdrop.ScreenRect.Size);
        var point = App.ScreenSize * new Vector2(0.2f, 0.7f);
        Near.Equal(new Vector3(point, 0), camera.ScreenToWorld(new Vector3(point, 0)));
    }

    /// <summary>
    /// At a shape of 2, half the height is 10 and half the width 20. At a shape of 4 the width
    /// stays at 20, so half the height drops to 5.
    /// </summary>
    [Theory]
    [InlineData(1536, 2726, 10)]
    [InlineData(2726 * 2, 2726, 10)]
    [InlineData(2726 * 4, 2726, 5)]
    public void BeyondItsWidestShapeACameraShowsTheSameWidthAndLessHeight(float windowWidth, float windowHeight, float halfHeight)
    {
        var camera = App.Stage.Add(new Node("Camera").Has(new Camera { HalfHeight = 10, WidestShape = 2 })).Get<Camera>();
        Game.WindowSize = new(windowWidth, windowHeight);
        Game.RunFrames();
        Assert.Equal(halfHeight, camera.ViewHalfHeight, 3);
        Assert.Equal(App.ScreenSize.Y / (2 * halfHeight), camera.ScreenUnitsPerWorldUnit, 3);
    }
}
