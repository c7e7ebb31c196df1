/*
 * Supplies six shots for each hall plan: one of a new city after six seconds, and five of the
 * fully upgraded one. The busy ones differ only in the camera, which stands at its start or at a
 * corner made by mixing the X and Y of the plan's two limits.
 */
using TokenHall.Content.Cities;
using TokenHall.Game.Core.Settings;

namespace TokenHall.Tools.Gallery;

/// <summary>Each city when it opens, at its fullest, and from the four corners of the camera's range.</summary>
internal static class CityShots
{
    private const float BusyAfterSeconds = 45;

    public static IEnumerable<Shot> All => HallPlan.All.SelectMany(plan => (Shot[])
    [
        new($"city{plan.MapId.ToText()}-start", studio =>
        {
            studio.Boot(new PreparedSave { Map = plan.MapId });
            studio.RunSeconds(6);
        }),
        Busy(plan, "", HallPlan.CameraStart.AsVector2()),
        Busy(plan, "-corner-left-low", plan.CameraMin),
        Busy(plan, "-corner-left-high", plan.CameraMin with { Y = plan.CameraMax.Y }),
        Busy(plan, "-corner-right-high", plan.CameraMax),
        Busy(plan, "-corner-right-low", plan.CameraMax with { Y = plan.CameraMin.Y }),
    ]);

    private static Shot Busy(HallPlan plan, string suffix, Vector2 camera) => new($"city{plan.MapId.ToText()}{suffix}", studio =>
    {
        studio.Boot(PreparedSave.FullyUpgraded(plan.MapId));
        studio.RunSeconds(BusyAfterSeconds);
        // Moved last, since booting and the 45 seconds of play come first.
        App.Stage.MainCamera!.Node.LocalPosition = new Vector3(camera, 0);
    });
}
