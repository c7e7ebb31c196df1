using TokenHall.Game.UI.Guide;

namespace TokenHall.Content.Screens.Guide;

/// <summary>Keeps the arrow's picture just outside the hole: above a low one, and below a high one, pointing up.</summary>
internal sealed class GuidePointer(GuideCtrl hole) : Component, ILateUpdatable
{
    private const float GapAbove = 100;

    /// <summary>Wider, since the arrow bobs upwards.</summary>
    private const float GapBelow = 150;

    public void LateUpdate()
    {
        if (hole.Target?.Box.ScreenRect is { } target)
        {
            var isHigh = target.Center.Y > App.ScreenSize.Y / 2;
            Node.Turned(z: isHigh ? 180 : 0).At(0, isHigh ? -target.Height / 2 - GapBelow : target.Height / 2 + GapAbove, 0);
        }
    }
}
