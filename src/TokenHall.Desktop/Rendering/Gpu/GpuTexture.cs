/*
 * Owns one OpenGL texture, for colour or depth, with one or several samples a pixel. The
 * constructor allocates its storage without contents; pixels arrive later through Write or by
 * drawing into a framebuffer that it is attached to. Methods that change the texture bind it to
 * unit 0 first, so they replace what that unit held and leave it active.
 */
using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>An image on the GPU for a shader to read.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly TextureTarget _target;
    private readonly FramebufferAttachment _attachment;

    public unsafe GpuTexture(GL gl, InternalFormat format, int width, int height, int samples)
    {
        (_gl, _handle, Size) = (gl, gl.GenTexture(), new Vector2(width, height));
        _target = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        // Rgba8 is the one colour format here; any other is laid out and attached as depth.
        var (layout, type, attachment) = format switch
        {
            InternalFormat.Rgba8 => (PixelFormat.Rgba, PixelType.UnsignedByte, FramebufferAttachment.ColorAttachment0),
            _ => (PixelFormat.DepthComponent, PixelType.Float, FramebufferAttachment.DepthAttachment),
        };
        _attachment = attachment;
        Bind(0);
        // Multisample textures have a storage call of their own and no filter or wrap settings,
        // which OpenGL would reject, hence the early return.
        if (samples > 1)
        {
            gl.TexImage2DMultisample(_target, (uint)samples, format, (uint)width, (uint)height, true);
            return;
        }

        gl.TexImage2D(_target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        // OpenGL's default minifying filter expects mipmaps; with level 0 alone the texture would
        // be incomplete and could not be sampled.
        SetFilter(GLEnum.Nearest);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public Vector2 Size { get; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(_target, _handle);
    }

    /// <summary>
    /// Takes tightly packed rows of four bytes a pixel, the first going to row y. Only for
    /// single-sampled colour textures.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        Bind(0);
        _gl.TexSubImage2D(_target, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
    }

    /// <summary>Makes a look-up blend the four nearest texels.</summary>
    public void Smooth()
    {
        Bind(0);
        SetFilter(GLEnum.Linear);
    }

    /// <summary>Makes a look-up answer how much of the four nearest depths lies beyond a given one.</summary>
    public void CompareDepths()
    {
        // With linear filtering the comparison is made per texel and its results blended. The
        // shader must then read through a shadow sampler.
        Smooth();
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    /// <summary>
    /// Acts on whichever framebuffer is bound, so the caller binds its own first.
    /// </summary>
    public void AttachToFramebuffer() => _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, _attachment, _target, _handle, 0);

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void SetFilter(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(_target, name, (int)value);
}
