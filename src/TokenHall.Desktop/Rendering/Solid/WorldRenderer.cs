using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Draws the meshes of a stage, lit and shadowed. The picture of the scenery is kept until it or the view changes; a
/// frame draws only what moves, and lays that and its shadows over the kept picture.
/// </summary>
internal sealed class WorldRenderer(GL gl) : IDisposable
{
    private readonly MeshRoll _meshes = new();
    private readonly MeshPainter _painter = new(gl);
    private readonly ShaderProgram _combine = new(gl, "combine.vert", "combine.frag");
    private readonly uint _noVertices = gl.GenVertexArray();
    private WorldLayers? _layers;
    private (Projection View, Color Background)? _kept;

    public void Draw(Stage stage, Camera camera, uint framebuffer, Rectangle viewport)
    {
        var layers = LayersFor(viewport);
        var view = Projection.Of(camera, App.ScreenSize);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.FrontFace(FrontFaceDirection.CW);
        UpdateScenery(layers, view, camera, hasChanged: _meshes.Call(stage));
        DrawMoving(layers, view, camera);
        Combine(layers, view, framebuffer, viewport);
        _painter.EndFrame();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _combine.Dispose();
        _layers?.Dispose();
        gl.DeleteVertexArray(_noVertices);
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

    private void UpdateScenery(WorldLayers layers, Projection view, Camera camera, bool hasChanged)
    {
        if (!hasChanged && _kept == (view, camera.Background))
        {
            return;
        }

        _kept = (view, camera.Background);
        if (layers.SceneryShadows.Follow(view, 2 * camera.HalfHeight) || hasChanged)
        {
            _painter.DrawShadows(_meshes.Scenery, layers.SceneryShadows, asSilhouettes: false);
        }

        layers.ScenerySamples.Bind();
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _painter.DrawScenery(_meshes.Scenery, view, layers.SceneryShadows);
        layers.ScenerySamples.CopyTo(layers.Scenery, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawMoving(WorldLayers layers, Projection view, Camera camera)
    {
        layers.MovingShadows.Follow(view, 2 * camera.HalfHeight);
        _painter.DrawShadows(_meshes.Moving, layers.MovingShadows, asSilhouettes: true);
        layers.ScenerySamples.CopyTo(layers.Moving, ClearBufferMask.DepthBufferBit);
        layers.Moving.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        _painter.DrawMoving(_meshes.Moving, view, layers.SceneryShadows, layers.MovingShadows);
    }

    private void Combine(WorldLayers layers, Projection view, uint framebuffer, Rectangle viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _combine.Use();
        _combine.Set("scenery", 0, layers.Scenery.Color!);
        _combine.Set("sceneryDepths", 1, layers.Scenery.Depth);
        _combine.Set("moving", 2, layers.Moving.Color!);
        _combine.Set("movingShadows", 3, layers.MovingShadows.Depths);
        _combine.Set("pictureToMovingShadows", view.ToWorld * layers.MovingShadows.Projection.ToTexture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
