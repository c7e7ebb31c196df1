using TokenHall.Content.Cities;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Hall;

/// <summary>Sits on a map's scenery and, when that is shown, fits the camera and the spawn point to it.</summary>
internal sealed class HallFraming(HallPlan plan, CameraCtrl camera, Node spawn) : Component
{
    protected override void OnEnable()
    {
        spawn.Position = plan.Spawn;
        camera.Node.Parent!.LocalPosition = plan.CameraRig;
        camera.Node.LocalPosition = HallPlan.CameraStart;
        (camera.left, camera.down) = (plan.CameraMin.X, plan.CameraMin.Y);
        (camera.right, camera.up) = (plan.CameraMax.X, plan.CameraMax.Y);
    }
}
