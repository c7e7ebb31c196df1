using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>A mesh on the GPU: its vertices, and its triangles' indices, both uploaded once.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly VertexArray<Vertex> _vertices;
    private readonly uint _indices;

    public unsafe GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _vertices, IndexCount) = (gl, new VertexArray<Vertex>(gl), mesh.Indices.Length);
        _vertices.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        _vertices.Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        _vertices.Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        _vertices.Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        _vertices.Describe(3, 1, VertexAttribPointerType.Float, offset: 28);
        _vertices.Describe(4, 1, VertexAttribPointerType.Int, offset: 32);

        // Not through the index target, which belongs to whichever vertex array is bound.
        _indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, _indices);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public int IndexCount { get; }

    /// <summary>Whether its draws of this pass have been made into one; for the painter's own use.</summary>
    public bool Grouped { get; set; }

    /// <summary>Draws every triangle of some instances, from the indices that were uploaded with it.</summary>
    public unsafe void Draw(int instances)
    {
        _vertices.Bind();
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
    }

    public void Dispose()
    {
        _vertices.Dispose();
        _gl.DeleteBuffer(_indices);
    }
}
