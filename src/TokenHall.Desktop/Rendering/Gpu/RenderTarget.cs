using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>A framebuffer of textures: depth, and colour unless it is a shadow map.</summary>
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

    /// <summary>Copies buffers to a target of the same size, averaging the samples if that one has a single one a pixel.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask buffers)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        Color?.Dispose();
        Depth.Dispose();
    }
}
