using TokenHall.Content.Cities;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Hall;

/// <summary>
/// Sits on a map's scenery and, when that is shown, fits the camera and the spawn point to it. When the window's shape
/// narrows the view, the camera moves towards the hall's centre in step, so that the hall keeps its place in the view in
/// proportion: one dragged aside in a wide window would otherwise sit half out of a tall one.
/// </summary>
internal sealed class HallFraming(HallPlan plan, CameraCtrl camera, Node spawn) : Component, IScreenListener
{
    /// <summary>Half the width and half the height of the view, in world units, as it was last framed.</summary>
    private Vector2 _halfView;

    public void OnScreenResized()
    {
        var halfView = HalfView();
        var narrowing = Vector2.Min(Vector2.One, halfView / _halfView);
        _halfView = halfView;

        // Between where it was and the middle of its bounds, the camera stays within them.
        var position = camera.Node.LocalPosition;
        var offset = (position.AsVector2() - plan.CameraMiddle) * narrowing;
        camera.Node.LocalPosition = new Vector3(plan.CameraMiddle + offset, position.Z);
    }

    protected override void OnEnable()
    {
        spawn.Position = plan.Spawn;
        camera.Node.Parent!.LocalPosition = plan.CameraRig;
        camera.Node.LocalPosition = HallPlan.CameraStart;
        (camera.left, camera.down) = (plan.CameraMin.X, plan.CameraMin.Y);
        (camera.right, camera.up) = (plan.CameraMax.X, plan.CameraMax.Y);
        _halfView = HalfView();
    }

    private Vector2 HalfView() => camera.Node.Get<Camera>().ViewHalfHeight * new Vector2(App.ScreenSize.X / App.ScreenSize.Y, 1);
}
