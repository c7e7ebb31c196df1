using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>A buffer of vertices on the GPU, with how a shader reads them.</summary>
internal sealed class VertexArray<TVertex>(GL gl) : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _handle = gl.GenVertexArray();
    private readonly uint _buffer = gl.GenBuffer();

    public void Bind()
    {
        gl.BindVertexArray(_handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
    }

    /// <summary>Names one input of the shader. Bytes reach it as shares from 0 to 1.</summary>
    public unsafe void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        Bind();
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(TVertex), (void*)offset);
    }

    /// <summary>Replaces the vertices, and leaves the array bound.</summary>
    public void Fill(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_handle);
        gl.DeleteBuffer(_buffer);
    }
}
