using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Lays what moves and its shadows over the scenery's picture, into a frame. With a dirty-region mask, only the cells that
/// what moves may cover or shadow are put together in full, which costs several times more than showing the scenery as it
/// is; without one, the whole view is.
/// </summary>
internal sealed class Combiner(GL gl) : IDisposable
{
    /// <summary>Two triangles over the whole view, in clip coordinates.</summary>
    private static readonly Vector2[] WholeView = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly ShaderProgram _full = new(gl, "combine.vert", "combine.frag");
    private readonly ShaderProgram _kept = new(gl, "combine.vert", "kept.frag");
    private readonly VertexArray<Vector2> _cells = Described(new VertexArray<Vector2>(gl));
    private readonly VertexArray<Vector2> _whole = Described(new VertexArray<Vector2>(gl), WholeView);

    /// <param name="sceneryStart">Where the view's first pixel is in the scenery's picture, which a tiled cache wraps.</param>
    /// <param name="mask">The cells to put together in full, or null for all of them.</param>
    public void Draw(WorldLayers layers, Projection view, Point sceneryStart, MovingCover? mask, uint framebuffer, Rectangle viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        var (marked, unmarked) = mask is null ? (WholeView.Length, 0) : (mask.MarkedCorners, mask.Triangles.Length - mask.MarkedCorners);
        if (mask is null)
        {
            _whole.Bind();
        }
        else
        {
            _cells.Fill(mask.Triangles, BufferUsageARB.StreamDraw);
        }

        // The cells in full go first: a draw that reads what moves waits until it is rasterised, and would wait for
        // the kept scenery's cells as well if they came before.
        if (marked > 0)
        {
            UseKept(_full, layers, sceneryStart, viewport);
            _full.Set("sceneryDepths", 1, layers.Scenery.Depth);
            _full.Set("moving", 2, layers.Drawing.Color!);
            _full.Set("movingShadows", 3, layers.MovingShadows.Depths);
            _full.Set("pictureToMovingShadows", view.ToWorld * layers.MovingShadows.Projection.ToTexture);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)marked);
        }

        if (unmarked > 0)
        {
            UseKept(_kept, layers, sceneryStart, viewport);
            gl.DrawArrays(PrimitiveType.Triangles, marked, (uint)unmarked);
        }
    }

    public void Dispose()
    {
        _full.Dispose();
        _kept.Dispose();
        _cells.Dispose();
        _whole.Dispose();
    }

    private static VertexArray<Vector2> Described(VertexArray<Vector2> cells, Vector2[]? corners = null)
    {
        if (corners is not null)
        {
            cells.Fill(corners, BufferUsageARB.StaticDraw);
        }

        cells.Describe(0, 2, VertexAttribPointerType.Float, 0);
        return cells;
    }

    private static void UseKept(ShaderProgram program, WorldLayers layers, Point sceneryStart, Rectangle viewport)
    {
        program.Use();
        program.Set("scenery", 0, layers.Scenery.Color!);
        program.Set("sceneryStart", new Vector2(sceneryStart.X, sceneryStart.Y));
        program.Set("viewportStart", new Vector2(viewport.X, viewport.Y));
    }
}
