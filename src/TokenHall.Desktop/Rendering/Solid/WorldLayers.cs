using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The pictures and shadow maps from which the world is put together, for one size of viewport.</summary>
/// <param name="keepsSceneryDepths">Whether the depths of the scenery's samples are kept apart, for a tiled cache.</param>
internal sealed class WorldLayers(GL gl, int width, int height, bool keepsSceneryDepths) : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// Sixteen bits tell apart the layers of the ground, which lie a few thousandths of a unit apart, anywhere in the
    /// camera's depth; and there are four samples of them in two layers, where more bits would cost twice the memory.
    /// </summary>
    private const InternalFormat DepthFormat = InternalFormat.DepthComponent16;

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
