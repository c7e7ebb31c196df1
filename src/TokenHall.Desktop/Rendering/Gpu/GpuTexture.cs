using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>An image on the GPU that is drawn into and then read by a shader.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly TextureTarget _target;
    private readonly FramebufferAttachment _attachment;

    public unsafe GpuTexture(GL gl, InternalFormat format, int width, int height, int samples)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        _target = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        var (layout, type, attachment) = format switch
        {
            InternalFormat.Rgba8 => (PixelFormat.Rgba, PixelType.UnsignedByte, FramebufferAttachment.ColorAttachment0),
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248, FramebufferAttachment.DepthStencilAttachment),
            _ => (PixelFormat.DepthComponent, PixelType.Float, FramebufferAttachment.DepthAttachment),
        };
        _attachment = attachment;
        Bind(0);
        if (samples > 1)
        {
            gl.TexImage2DMultisample(_target, (uint)samples, format, (uint)width, (uint)height, true);
            return;
        }

        gl.TexImage2D(_target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        SetFilter(GLEnum.Nearest);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);

        // Skia leaves its sampler objects bound, and they would override this texture's own settings.
        _gl.BindSampler((uint)unit, 0);
        _gl.BindTexture(_target, _handle);
    }

    /// <summary>Makes a look-up answer how much of the four nearest depths lies beyond a given one.</summary>
    public void CompareDepths()
    {
        Bind(0);
        SetFilter(GLEnum.Linear);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void AttachToFramebuffer() => _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, _attachment, _target, _handle, 0);

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void SetFilter(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(_target, name, (int)value);
}
