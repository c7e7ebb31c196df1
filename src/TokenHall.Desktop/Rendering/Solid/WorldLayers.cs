using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The pictures and shadow maps from which the world is put together, for one size of viewport.</summary>
/// <param name="keepsSceneryDepths">Whether the depths of the scenery's samples are kept apart, for a tiled cache.</param>
internal sealed class WorldLayers(GL gl, int width, int height, bool keepsSceneryDepths) : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// The depths in as many bits as cameras are made for, which content lays its layers of ground apart by. Sixteen bits
    /// keep four samples of them in two layers in half the memory of more.
    /// </summary>
    private static readonly InternalFormat DepthFormat = Camera.DepthBits switch
    {
        16 => InternalFormat.DepthComponent16,
        24 => InternalFormat.DepthComponent24,
        _ => InternalFormat.DepthComponent32,
    };

    // Shadows are as soft in a large window as in a small one, so these do not grow with it.
    private const int SceneryShadowTexels = 640;
    private const int MovingShadowTexels = 400;

    /// <summary>Where meshes are drawn, with several samples a pixel: any new scenery first, then what moves on a clear ground.</summary>
    public RenderTarget Drawing { get; } = new(gl, width, height, DepthFormat, samples: Samples);

    /// <summary>The kept scenery, with its samples averaged. Alpha tells how much sun a moving shadow can take away.</summary>
    public RenderTarget Scenery { get; } = new(gl, width, height, DepthFormat);

    /// <summary>The kept depths of all the scenery's samples, which hide what moves behind it, while the scenery is kept.</summary>
    public RenderTarget? SceneryDepths { get; } =
        keepsSceneryDepths ? new(gl, width, height, DepthFormat, hasColor: false, Samples) : null;

    public ShadowMap SceneryShadows { get; } = new(gl, SceneryShadowTexels, step: 128, height: 8);

    public ShadowMap MovingShadows { get; } = new(gl, MovingShadowTexels, step: 8, height: 2);

    public void Dispose()
    {
        Drawing.Dispose();
        Scenery.Dispose();
        SceneryDepths?.Dispose();
        SceneryShadows.Dispose();
        MovingShadows.Dispose();
    }
}
