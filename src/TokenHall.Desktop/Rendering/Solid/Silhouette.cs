namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Makes the coarse stand-in with which a moving mesh casts its soft shadow, at a fraction of the triangles.</summary>
internal static class Silhouette
{
    private const float Cell = 0.2f;

    /// <summary>Welds the vertices that share a bone and a cell of a grid, and drops the triangles that collapse.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var cells = new Dictionary<(Vector3 Cell, int Bone), int>();
        var vertices = new List<Vertex>();
        var welded = new int[mesh.Vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var cell = (Vector3.Round(vertex.Position / Cell, MidpointRounding.ToNegativeInfinity), vertex.Bone);
            if (cells.TryAdd(cell, vertices.Count))
            {
                vertices.Add(vertex);
            }

            welded[i] = cells[cell];
        }

        var triangles = new HashSet<(int A, int B, int C)>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (welded[mesh.Indices[i]], welded[mesh.Indices[i + 1]], welded[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                triangles.Add(a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b));
            }
        }

        return new Mesh([.. vertices], [.. triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })], mesh.Rig);
    }
}
