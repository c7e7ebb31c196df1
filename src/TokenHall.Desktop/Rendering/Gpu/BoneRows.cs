using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>
/// The rows of the bones of every mesh in a pass, in a buffer that shaders read as a texture, so that many meshes can be drawn
/// in one call. Each pass gives the buffer new storage, so that no draw that is still pending waits for the rows it reads.
/// </summary>
internal sealed class BoneRows(GL gl) : IDisposable
{
    private readonly uint _buffer = gl.GenBuffer();
    private readonly uint _texture = gl.GenTexture();

    public void Send(ReadOnlySpan<Vector4> rows)
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, _buffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, rows.IsEmpty ? [default] : rows, BufferUsageARB.StreamDraw);
        gl.BindTexture(TextureTarget.TextureBuffer, _texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _buffer);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.TextureBuffer, _texture);
    }

    public void Dispose()
    {
        gl.DeleteTexture(_texture);
        gl.DeleteBuffer(_buffer);
    }
}
