namespace TokenHall.Desktop.Rendering;

/// <summary>How the world is drawn. Both ways draw the same picture.</summary>
public enum RenderingPath
{
    /// <summary>The software path on a software rasteriser, else the plain path.</summary>
    Auto,

    /// <summary>
    /// What a graphics card wants: meshes and their indices uploaded once, the whole world drawn every frame. It is also the
    /// reference that the software path is held to.
    /// </summary>
    Plain,

    /// <summary>The plain path with the shortcuts that pay on a rasteriser that runs on the processor.</summary>
    Software,
}

/// <summary>Reads the setting that picks the path, and decides what <see cref="RenderingPath.Auto"/> means on a device.</summary>
public static class RenderingPaths
{
    public const string Setting = "Rendering:Path";

    /// <summary>Words in the name of an OpenGL renderer that runs on the processor.</summary>
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "swrast", "software", "lavapipe"];

    /// <summary>Why the setting cannot be used, or null when it can. An empty one means the default.</summary>
    public static string? FindProblem(ISettings settings) => TryParse(settings[Setting], out _)
        ? null
        : $"The setting {Setting} must be auto, plain or software.";

    /// <summary>The path that the settings ask for; <see cref="FindProblem"/> tells first whether they can be read.</summary>
    public static RenderingPath Read(ISettings settings) => TryParse(settings[Setting], out var path) ? path : RenderingPath.Auto;

    /// <summary>The path to draw with on a device, given by the name that OpenGL gives its renderer.</summary>
    public static RenderingPath Choose(RenderingPath asked, string renderer) => asked switch
    {
        RenderingPath.Auto => IsSoftwareRasteriser(renderer) ? RenderingPath.Software : RenderingPath.Plain,
        _ => asked,
    };

    private static bool IsSoftwareRasteriser(string renderer) =>
        Array.Exists(SoftwareRasterisers, word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));

    private static bool TryParse(string value, out RenderingPath path)
    {
        path = RenderingPath.Auto;
        return value.Length == 0 || (Enum.TryParse(value, ignoreCase: true, out path) && Enum.IsDefined(path) && !int.TryParse(value, out _));
    }
}
