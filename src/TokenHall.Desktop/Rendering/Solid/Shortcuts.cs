namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// The shortcuts that the software path takes, each of which draws the same picture as the plain path without it. The plain
/// path takes none. Each has its measured gain in the architecture's account of a frame.
/// </summary>
[Flags]
public enum Shortcuts
{
    None = 0,

    /// <summary>
    /// A tiled cache of the scenery: its picture and depths are kept, wrapped around the edges of the view as it pans, and
    /// only what comes into view is drawn.
    /// </summary>
    SceneryCache = 1,

    /// <summary>The scenery's shadow map is drawn again only when the scenery or the part of it that the view needs changes.</summary>
    KeptShadowMap = 2,

    All = SceneryCache | KeptShadowMap,
}
