/*
 * Groups a framebuffer with the textures it draws into, which it owns and disposes. The
 * constructor leaves the new framebuffer bound but does not touch the viewport; Bind sets both
 * before drawing. CopyTo moves pixels between targets, after which the read and draw bindings
 * differ, so bind again before drawing.
 */
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>A framebuffer of textures: depth, and colour if asked for.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;

    public RenderTarget(GL gl, int width, int height, InternalFormat depthFormat, bool hasColor = true, int samples = 1)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Depth = new GpuTexture(gl, depthFormat, width, height, samples);
        Depth.AttachToFramebuffer();
        if (hasColor)
        {
            Color = new GpuTexture(gl, InternalFormat.Rgba8, width, height, samples);
            Color.AttachToFramebuffer();
        }
        else
        {
            // With no colour texture, the default draw and read buffers would name a missing
            // attachment and leave the framebuffer incomplete. The setting is stored in the
            // framebuffer, so once is enough.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture? Color { get; }

    public GpuTexture Depth { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies a part of some buffers, averaging the samples if the other target has a single one a pixel.</summary>
    public void CopyTo(RenderTarget other, Rectangle from, Rectangle to, ClearBufferMask buffers)
    {
        // An empty source leaves the bindings as they were.
        if (from is { Width: > 0, Height: > 0 })
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
            // Depth can only be copied with the nearest filter. When samples are averaged, both
            // rectangles must have the same size.
            _gl.BlitFramebuffer(from.X, from.Y, from.Right, from.Bottom, to.X, to.Y, to.Right,
                to.Bottom, buffers, BlitFramebufferFilter.Nearest);
        }
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        Color?.Dispose();
        Depth.Dispose();
    }
}
