using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Lays what moves and its shadows over the kept scenery, into a frame. Only the cells of the view that what moves may
/// cover or shadow are put together in full, which costs several times more than showing the kept scenery as it is.
/// </summary>
internal sealed class Combiner(GL gl) : IDisposable
{
    private readonly ShaderProgram _full = new(gl, "combine.vert", "combine.frag");
    private readonly ShaderProgram _kept = new(gl, "combine.vert", "kept.frag");
    private readonly VertexArray<Vector2> _cells = Described(new VertexArray<Vector2>(gl));

    public void Draw(WorldLayers layers, Scroll scroll, MovingCover cover, uint framebuffer, Rectangle viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _cells.Fill(cover.Triangles, BufferUsageARB.StreamDraw);
        gl.Viewport(viewport);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // The cells in full go first: a draw that reads what moves waits until it is rasterised, and would wait for
        // the kept scenery's cells as well if they came before.
        var (marked, unmarked) = (cover.MarkedCorners, cover.Triangles.Length - cover.MarkedCorners);
        if (marked > 0)
        {
            UseKept(_full, layers, scroll, viewport);
            _full.Set("sceneryDepths", 1, layers.Scenery.Depth);
            _full.Set("moving", 2, layers.Drawing.Color!);
            _full.Set("movingShadows", 3, layers.MovingShadows.Depths);
            _full.Set("pictureToMovingShadows", scroll.View.ToWorld * layers.MovingShadows.Projection.ToTexture);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)marked);
        }

        if (unmarked > 0)
        {
            UseKept(_kept, layers, scroll, viewport);
            gl.DrawArrays(PrimitiveType.Triangles, marked, (uint)unmarked);
        }
    }

    public void Dispose()
    {
        _full.Dispose();
        _kept.Dispose();
        _cells.Dispose();
    }

    private static VertexArray<Vector2> Described(VertexArray<Vector2> cells)
    {
        cells.Describe(0, 2, VertexAttribPointerType.Float, 0);
        return cells;
    }

    private static void UseKept(ShaderProgram program, WorldLayers layers, Scroll scroll, Rectangle viewport)
    {
        program.Use();
        program.Set("scenery", 0, layers.Scenery.Color!);
        program.Set("sceneryStart", new Vector2(scroll.Start.X, scroll.Start.Y));
        program.Set("viewportStart", new Vector2(viewport.X, viewport.Y));
    }
}
