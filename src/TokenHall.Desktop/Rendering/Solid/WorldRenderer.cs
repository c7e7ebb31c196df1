using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Draws the meshes of a stage, lit and shadowed. The picture of the scenery is kept until it changes; a frame draws
/// only what a pan has brought into view and what moves, and lays that and its shadows over the kept picture.
/// </summary>
internal sealed class WorldRenderer(GL gl, PassMeter passes) : IDisposable
{
    private const int Quarters = 4;
    private const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly MeshRoll _meshes = new();
    private readonly MeshPainter _painter = new(gl);
    private readonly Combiner _combiner = new(gl);
    private readonly MovingCover _cover = new();
    private WorldLayers? _layers;
    private Scroll? _kept;
    private Color _keptBackground;
    private (WorldLayers Layers, Scroll Scroll, uint Framebuffer, Rectangle Viewport)? _toCombine;

    /// <summary>
    /// Draws the stage's meshes into the world's layers, but lays them into the frame only when <see cref="Combine"/> is
    /// called. A software rasteriser is still at work on what moves until then, and what this thread does meanwhile is
    /// not waited for.
    /// </summary>
    public void Draw(Stage stage, Camera camera, uint framebuffer, Rectangle viewport)
    {
        var layers = LayersFor(viewport);
        var scroll = Scroll.Nearest(Projection.Of(camera, App.ScreenSize), viewport.Size);
        _painter.PixelsPerUnit = viewport.Height / (2 * camera.ViewHalfHeight);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.FrontFace(FrontFaceDirection.CW);
        UpdateScenery(layers, scroll, camera, hasChanged: _meshes.Call(stage));
        DrawMoving(layers, scroll, camera);
        _toCombine = (layers, scroll, framebuffer, viewport);
    }

    /// <summary>Lays what was drawn last into the frame, if it is not there yet.</summary>
    public void Combine()
    {
        if (_toCombine is not var (layers, scroll, framebuffer, viewport))
        {
            return;
        }

        _toCombine = null;
        using (passes.Time(Pass.Combine))
        {
            _combiner.Draw(layers, scroll, _cover, framebuffer, viewport);
        }

        _painter.EndFrame();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _combiner.Dispose();
        _layers?.Dispose();
    }

    private WorldLayers LayersFor(Rectangle viewport)
    {
        if (_layers?.Scenery.Width != viewport.Width || _layers.Scenery.Height != viewport.Height)
        {
            _layers?.Dispose();
            (_layers, _kept) = (new WorldLayers(gl, viewport.Width, viewport.Height), null);
        }

        return _layers;
    }

    private void UpdateScenery(WorldLayers layers, Scroll scroll, Camera camera, bool hasChanged)
    {
        if (layers.SceneryShadows.Follow(scroll.View, 2 * camera.ViewHalfHeight) || hasChanged)
        {
            using var piece = passes.Time(Pass.Shadows);
            _painter.DrawShadows(_meshes.Scenery, layers.SceneryShadows, asSilhouettes: false);
        }

        var (column, row) = scroll.NewSince(hasChanged || _keptBackground != camera.Background ? null : _kept);
        (_kept, _keptBackground) = (scroll, camera.Background);
        using var scenery = passes.Time(Pass.Scenery);
        DrawScenery(layers, scroll, column);
        DrawScenery(layers, scroll, row);
    }

    private void DrawScenery(WorldLayers layers, Scroll scroll, Rectangle part)
    {
        if (part.Width == 0 || part.Height == 0)
        {
            return;
        }

        layers.Drawing.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        gl.ClearColor(_keptBackground.R, _keptBackground.G, _keptBackground.B, 0);
        gl.Clear(ColorAndDepth);
        _painter.DrawScenery(_meshes.Scenery, scroll.View, scroll.View.Within(part, scroll.Size), layers.SceneryShadows);
        gl.Disable(EnableCap.ScissorTest);
        for (var quarter = 0; quarter < Quarters; quarter++)
        {
            var (inView, kept) = scroll.Piece(part, quarter);
            layers.Drawing.CopyTo(layers.Scenery, inView, kept, ColorAndDepth);
            layers.Drawing.CopyTo(layers.SceneryDepths, inView, kept, ClearBufferMask.DepthBufferBit);
        }
    }

    private void DrawMoving(WorldLayers layers, Scroll scroll, Camera camera)
    {
        using (passes.Time(Pass.Shadows))
        {
            layers.MovingShadows.Follow(scroll.View, 2 * camera.ViewHalfHeight);
            _painter.DrawShadows(_meshes.Moving, layers.MovingShadows, asSilhouettes: true);
        }

        using var piece = passes.Time(Pass.Moving);

        // The depths of the scenery, which hide what moves behind it, matter only where what moves is shown: the
        // copy is done by the processor, and the whole view would cost it milliseconds a frame.
        _cover.Find(_meshes.Moving, _meshes.Scenery, scroll.View, scroll.Size, layers.MovingShadows.Texel);
        foreach (var area in _cover.MarkedAreas)
        {
            for (var quarter = 0; quarter < Quarters; quarter++)
            {
                var (inView, kept) = scroll.Piece(area, quarter);
                layers.SceneryDepths.CopyTo(layers.Drawing, kept, inView, ClearBufferMask.DepthBufferBit);
            }
        }

        layers.Drawing.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        _painter.DrawMoving(_meshes.Moving, scroll.View, layers.SceneryShadows, layers.MovingShadows);
    }
}
