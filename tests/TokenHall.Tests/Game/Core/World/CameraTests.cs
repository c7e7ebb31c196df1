/*
 * Checks that the camera follows a drag, stays within its bounds, adapts to the window and returns
 * after a shake. The tests boot a whole game, feed it pointer input or a new window size, and
 * compare either the view's position or where a point of the world shows on screen. A new window
 * size takes effect only with the next frame, so a frame runs before anything is measured.
 */
using TokenHall.Content.Cities;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Tests.Game.Core.World.HallSteps;

namespace TokenHall.Tests.Game.Core.World;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = new(768, 1400);

    /// <summary>
    /// The frame rates and window shapes vary because neither may change the distance: the door
    /// must move on screen by the same (150, -90) as the pointer.
    /// </summary>
    [Theory]
    [InlineData(30, 1536, 2726)]
    [InlineData(240, 1536, 2726)]
    [InlineData(60, 400, 1400)]
    [InlineData(60, 4000, 1000)]
    public void TheWorldFollowsThePointerOneToOneInAWindowOfAnyShape(int framesPerSecond, float width, float height)
    {
        using var game = new TestGame { FrameSeconds = 1f / framesPerSecond }.Boot(new());
        game.WindowSize = new(width, height);
        game.RunFrames();
        var door = game.World.m_entrance.m_door;
        var before = View.WorldToScreen(door.Position);

        game.Drag(Middle, Middle + new Vector2(150, -90));

        AssertNear(before + new Vector3(150, -90, 0), View.WorldToScreen(door.Position), within: 0.1f);
    }

    [Fact]
    public void AFlingStopsAtTheBoundAndStillMovesTheOtherWay()
    {
        using var game = new TestGame().Boot(new());
        var control = View.Node.Get<CameraCtrl>();
        var before = View.Node.LocalPosition;

        App.Input.QueuePress(Middle);
        App.Input.QueueMove(Middle + new Vector2(-5000, -100));
        game.RunFrames(2);

        // The camera moves against the pointer, so a pull of 5000 to the left ends at the right
        // bound. The vertical part must still count in full, although the horizontal one is cut.
        Assert.InRange(View.Node.LocalPosition.X, control.right - 0.1f, control.right);
        Assert.Equal(before.Y - 100 * control.speed, View.Node.LocalPosition.Y, 0.01);
    }

    [Theory]
    [InlineData(3000)]
    [InlineData(-3000)]
    public void AHallDraggedAsideInAWideWindowStaysInViewWhenTheWindowIsMadeTall(float drag)
    {
        using var game = new TestGame().Boot(new());
        game.WindowSize = new(4000, 1000);
        game.RunFrames();
        game.Drag(Middle, Middle + new Vector2(drag, 0));
        var wide = HallCentreInView();
        // Makes sure that the drag really left the hall off centre; otherwise the comparison after
        // the resize would prove nothing.
        Assert.InRange(MathF.Abs(wide.X), 0.1f, 0.5f);

        game.WindowSize = new(600, 1100);
        game.RunFrames();

        // As far across, for the view's width, as it was; the view is higher now, so it lies no further from its middle.
        var tall = HallCentreInView();
        Assert.Equal(wide.X, tall.X, 0.01f);
        Assert.InRange(MathF.Abs(tall.Y), 0, MathF.Abs(wide.Y));
    }

    [Fact]
    public void AWindowMadeWiderLeavesTheViewWhereThePlayerDraggedIt()
    {
        using var game = new TestGame().Boot(new());
        game.Drag(Middle, Middle + new Vector2(-400, 200));
        var before = View.Node.LocalPosition;

        game.WindowSize = new(2000, 1000);
        game.RunFrames();

        // Widening must neither centre the view again nor shift it, unlike the change to a tall
        // window above, where the position is scaled.
        Assert.Equal(before, View.Node.LocalPosition);
    }

    [Fact]
    public void ADragThatStartsOnAButtonMovesNothing()
    {
        using var game = new TestGame().Boot(new());
        // Takes the view off its starting place first, so that a reset to that place would be
        // noticed too.
        game.Drag(Middle, Middle + new Vector2(10, 10));
        var before = View.Node.LocalPosition;

        game.Drag(UIMgr.GetPanel<UITopSubPanel>()!.BtnHead.Box.ScreenRect.Center, Middle);

        Assert.Equal(before, View.Node.LocalPosition);
    }

    [Fact]
    public void AShakeEndsWhereItBeganEvenWhenAnotherCutsIn()
    {
        using var game = new TestGame().Boot(new());
        var rest = View.Node.Position;
        CameraTool.shake(View.Node, 0.5f, 0.4f);
        game.RunFrames(5);
        Assert.NotEqual(rest, View.Node.Position);

        // The second shake starts while the first has the camera displaced. Taking that place as
        // its rest would leave the view off for good.
        CameraTool.shake(View.Node, 0.5f, 0.4f);
        game.RunSeconds(1);

        AssertNear(rest, View.Node.Position);
    }

    /// <summary>Where the hall's centre shows, from the middle of the view (0) to its edges (1 and -1).</summary>
    private static Vector2 HallCentreInView()
    {
        var centre = View.Node.Parent!.ToWorld(new Vector3(HallPlan.Of(UserDataManager.instance.CurMissionId).CameraMiddle, 0));
        var half = App.ScreenSize / 2;
        // Subtracting and dividing by half the size makes windows comparable: x = 3000 in a width
        // of 4000 gives (3000 - 2000) / 2000 = 0.5.
        return (View.WorldToScreen(centre).AsVector2() - half) / half;
    }
}
