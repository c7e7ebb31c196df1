using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The triangles of a mesh in GPU buffers.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly VertexArray<Vertex> _vertices;
    private readonly uint _indexBuffer;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _vertices, _indexBuffer) = (gl, new VertexArray<Vertex>(gl), gl.GenBuffer());
        _indexCount = (uint)mesh.Indices.Length;
        _vertices.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        _vertices.Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        _vertices.Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        _vertices.Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        _vertices.Describe(3, 1, VertexAttribPointerType.Float, offset: 28);
        _vertices.Describe(4, 1, VertexAttribPointerType.Int, offset: 32);
    }

    public unsafe void Draw()
    {
        _vertices.Bind();
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _vertices.Dispose();
        _gl.DeleteBuffer(_indexBuffer);
    }
}
