using TokenHall.Game.Core.Economy;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.Core.World;

/// <summary>Ties widgets of the interface to the world. They follow in the late update, once the camera has moved.</summary>
internal static class HudPlacement
{
    public static void PlaceOver(this Node widget, Vector3 worldPoint)
    {
        if (App.Stage.MainCamera is { } camera)
        {
            widget.Position = GameCommon.WorldToUIPosition(worldPoint, camera, UIMgr.Camera);
        }
    }
}
