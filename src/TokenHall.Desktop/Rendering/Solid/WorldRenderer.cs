using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Draws the meshes of a stage, lit and shadowed, in passes that <see cref="FrameRenderer"/> calls in order. The scenery
/// (what never moves) is drawn into a picture of its own, what moves into a layer over the scenery's depths, and the combine
/// lays the layer and the shadows of what moves over the picture, into the frame.
/// </summary>
internal sealed class WorldRenderer(GL gl, Shortcuts shortcuts) : IDisposable
{
    private const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly MeshRoll _meshes = new();
    private readonly MeshPainter _painter = new(gl);
    private readonly Combiner _combiner = new(gl);
    private readonly MovingCover? _cover = shortcuts.HasFlag(Shortcuts.DirtyRegionMask) ? new() : null;
    private WorldLayers? _layers;
    private Scroll? _kept;
    private Color _keptBackground;
    private bool _hasSceneryChanged;
    private Scroll _scroll;
    private Camera _camera = null!;
    private uint _framebuffer;
    private Rectangle _viewport;

    private bool KeepsScenery => shortcuts.HasFlag(Shortcuts.SceneryCache);

    /// <summary>Lists the stage's meshes and fits the layers to the viewport, where the world will go in the framebuffer.</summary>
    public void Begin(Stage stage, Camera camera, uint framebuffer, Rectangle viewport)
    {
        (_camera, _framebuffer, _viewport) = (camera, framebuffer, viewport);
        if (_layers?.Scenery.Width != viewport.Width || _layers.Scenery.Height != viewport.Height)
        {
            _layers?.Dispose();
            (_layers, _kept) = (new WorldLayers(gl, viewport.Width, viewport.Height, KeepsScenery), null);
        }

        _scroll = Scroll.Nearest(Projection.Of(camera, App.ScreenSize), viewport.Size);
        _hasSceneryChanged = _meshes.Call(stage);
        _painter.PixelsPerUnit = viewport.Height / (2 * camera.ViewHalfHeight);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Reads the meshes and writes the shadow maps: the scenery's and that of what moves, each around the view.</summary>
    public void DrawShadows()
    {
        var layers = _layers!;
        var hasMoved = layers.SceneryShadows.Follow(_scroll.View, 2 * _camera.ViewHalfHeight);
        if (hasMoved || _hasSceneryChanged || !shortcuts.HasFlag(Shortcuts.KeptShadowMap))
        {
            _painter.DrawShadows(_meshes.Scenery, layers.SceneryShadows, asSilhouettes: false);
        }

        layers.MovingShadows.Follow(_scroll.View, 2 * _camera.ViewHalfHeight);
        _painter.DrawShadows(_meshes.Moving, layers.MovingShadows, asSilhouettes: true);
    }

    /// <summary>
    /// Reads the scenery's meshes and shadow map, and writes the scenery's picture: in full, or with the scenery cache only
    /// where the view shows what it did not show before.
    /// </summary>
    public void DrawScenery()
    {
        var layers = _layers!;
        if (!KeepsScenery)
        {
            layers.Drawing.Bind();
            gl.ClearColor(_camera.Background.R, _camera.Background.G, _camera.Background.B, 0);
            gl.Clear(ColorAndDepth);
            _painter.DrawScenery(_meshes.Scenery, _scroll.View, _scroll.View, layers.SceneryShadows);
            layers.Drawing.CopyTo(layers.Scenery, _scroll.Whole, _scroll.Whole, ColorAndDepth);
            return;
        }

        var isStale = _hasSceneryChanged || _keptBackground != _camera.Background;
        var (column, row) = _scroll.NewSince(isStale ? null : _kept);
        (_kept, _keptBackground) = (_scroll, _camera.Background);
        DrawKeptScenery(column);
        DrawKeptScenery(row);
    }

    /// <summary>
    /// Reads the moving meshes, both shadow maps and the scenery's depths, which hide what moves behind the scenery. Writes
    /// what moves into the drawing layer, over a clear ground.
    /// </summary>
    public void DrawMoving()
    {
        var layers = _layers!;
        _cover?.Find(_meshes.Moving, _meshes.Scenery, _scroll.View, _scroll.Size, layers.MovingShadows.Texel);
        if (KeepsScenery)
        {
            // The depths are copied by the processor; with the mask, only where what moves may show.
            ReadOnlySpan<Rectangle> whole = [_scroll.Whole];
            foreach (var area in _cover is null ? whole : _cover.MarkedAreas)
            {
                for (var quarter = 0; quarter < Scroll.Quarters; quarter++)
                {
                    var (inView, kept) = _scroll.Piece(area, quarter);
                    layers.SceneryDepths!.CopyTo(layers.Drawing, kept, inView, ClearBufferMask.DepthBufferBit);
                }
            }
        }

        // Without the cache, the scenery has just been drawn here, and its depths stay.
        layers.Drawing.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        _painter.DrawMoving(_meshes.Moving, _scroll.View, layers.SceneryShadows, layers.MovingShadows);
    }

    /// <summary>
    /// Reads the scenery's picture and depths, the layer of what moves and its shadow map. Writes the world into the viewport
    /// of the framebuffer.
    /// </summary>
    public void Combine()
    {
        var start = KeepsScenery ? _scroll.Start : Point.Empty;
        _combiner.Draw(_layers!, _scroll.View, start, _cover, _framebuffer, _viewport);
    }

    public void EndFrame() => _painter.EndFrame();

    public void Dispose()
    {
        _painter.Dispose();
        _combiner.Dispose();
        _layers?.Dispose();
    }

    private void DrawKeptScenery(Rectangle part)
    {
        if (part.Width == 0 || part.Height == 0)
        {
            return;
        }

        var layers = _layers!;
        layers.Drawing.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        gl.ClearColor(_keptBackground.R, _keptBackground.G, _keptBackground.B, 0);
        gl.Clear(ColorAndDepth);
        _painter.DrawScenery(_meshes.Scenery, _scroll.View, _scroll.View.Within(part, _scroll.Size), layers.SceneryShadows);
        gl.Disable(EnableCap.ScissorTest);
        for (var quarter = 0; quarter < Scroll.Quarters; quarter++)
        {
            var (inView, kept) = _scroll.Piece(part, quarter);
            layers.Drawing.CopyTo(layers.Scenery, inView, kept, ColorAndDepth);
            layers.Drawing.CopyTo(layers.SceneryDepths!, inView, kept, ClearBufferMask.DepthBufferBit);
        }
    }
}
