using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Lays what moves and its shadows over the scenery's picture, into a frame, over the whole view.</summary>
internal sealed class Combiner(GL gl) : IDisposable
{
    /// <summary>Two triangles over the whole view, in clip coordinates.</summary>
    private static readonly Vector2[] WholeView = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly ShaderProgram _program = new(gl, "combine.vert", "combine.frag");
    private readonly VertexArray<Vector2> _view = Described(new VertexArray<Vector2>(gl));

    /// <param name="sceneryStart">Where the view's first pixel is in the scenery's picture, which a tiled cache wraps.</param>
    public void Draw(WorldLayers layers, Projection view, Point sceneryStart, uint framebuffer, Rectangle viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _view.Bind();
        _program.Use();
        _program.Set("scenery", 0, layers.Scenery.Color!);
        _program.Set("sceneryStart", new Vector2(sceneryStart.X, sceneryStart.Y));
        _program.Set("viewportStart", new Vector2(viewport.X, viewport.Y));
        _program.Set("sceneryDepths", 1, layers.Scenery.Depth);
        _program.Set("moving", 2, layers.Drawing.Color!);
        _program.Set("movingShadows", 3, layers.MovingShadows.Depths);
        _program.Set("pictureToMovingShadows", view.ToWorld * layers.MovingShadows.Projection.ToTexture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)WholeView.Length);
    }

    public void Dispose()
    {
        _program.Dispose();
        _view.Dispose();
    }

    private static VertexArray<Vector2> Described(VertexArray<Vector2> view)
    {
        view.Fill(WholeView, BufferUsageARB.StaticDraw);
        view.Describe(0, 2, VertexAttribPointerType.Float, 0);
        return view;
    }
}
