namespace TokenHall.Game.Core.Settings;

/// <summary>Shorthands for nodes.</summary>
public static class ExpandMethod
{
    /// <summary>Switches a node only when it is not in that state already.</summary>
    public static void SetActiveOptimize(this Node go, bool isActive)
    {
        if (go.IsActive != isActive)
        {
            go.IsActive = isActive;
        }
    }
}
