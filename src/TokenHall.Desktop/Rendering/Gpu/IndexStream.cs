using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>
/// Indices written anew for each batch of draws: piled up on the CPU, then sent in one go. The driver reads them when it
/// is asked to draw, so a batch may overwrite the one before it.
/// </summary>
internal sealed class IndexStream(GL gl) : IDisposable
{
    private readonly uint _buffer = gl.GenBuffer();
    private int _capacity;

    public Pile<int> Indices { get; } = new();

    /// <summary>Sends what was piled up.</summary>
    public void Send()
    {
        // Not through the index target, which belongs to whichever vertex array is bound.
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, _buffer);
        if (_capacity < Indices.Items.Length)
        {
            _capacity = Indices.Items.Length;
            gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, Indices.Items, BufferUsageARB.StreamDraw);
        }
        else
        {
            gl.BufferSubData<int>(BufferTargetARB.CopyWriteBuffer, 0, Indices.Written);
        }
    }

    /// <summary>Draws the triangles of a range of what was sent, with the vertex array that is bound.</summary>
    public unsafe void Draw(int first, int count)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffer);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);
}
