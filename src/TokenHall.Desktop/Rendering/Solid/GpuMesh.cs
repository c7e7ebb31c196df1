using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The vertices of a mesh in a GPU buffer, and its triangles with the ways they face, from which each draw picks.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray<Vertex> _vertices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_vertices, Facings) = (new VertexArray<Vertex>(gl), new Facings(mesh));
        _vertices.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        _vertices.Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        _vertices.Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        _vertices.Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        _vertices.Describe(3, 1, VertexAttribPointerType.Float, offset: 28);
        _vertices.Describe(4, 1, VertexAttribPointerType.Int, offset: 32);
    }

    public Facings Facings { get; }

    /// <summary>Draws the triangles of a range of indices.</summary>
    public void Draw(IndexStream indices, int first, int count)
    {
        _vertices.Bind();
        indices.Draw(first, count);
    }

    public void Dispose() => _vertices.Dispose();
}
