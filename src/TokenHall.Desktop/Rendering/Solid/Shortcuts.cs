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

    /// <summary>
    /// A dirty-region mask: the cells that what moves may cover or shadow. Only there are the kept depths copied and the world
    /// put together in full; elsewhere the kept scenery shows as it is.
    /// </summary>
    DirtyRegionMask = 2,

    /// <summary>The scenery's shadow map is drawn again only when the scenery or the part of it that the view needs changes.</summary>
    KeptShadowMap = 4,

    All = SceneryCache | DirtyRegionMask | KeptShadowMap,
}
