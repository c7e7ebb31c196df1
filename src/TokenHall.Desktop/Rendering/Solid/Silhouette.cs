namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Makes the coarse stand-in with which a moving mesh casts its soft shadow, at a fraction of the triangles.</summary>
internal static class Silhouette
{
    /// <summary>
    /// The side of the cells in which the vertices of a large mesh, such as a customer, are welded: about five texels of
    /// the moving shadows' map, which blurs a shadow's edge over some three.
    /// </summary>
    private const float LargestCell = 0.3f;

    /// <summary>The side of the cells for a small mesh, which is welded finer so that it keeps its shape.</summary>
    private const float SmallestCell = 0.2f;

    /// <summary>How many cells a mesh spans along its longest side, within those sizes of cell.</summary>
    private const int CellsAcross = 3;

    /// <summary>Welds the vertices that share a bone and a cell of a grid, and drops the triangles that collapse.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        var cellSide = Math.Clamp(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / CellsAcross, SmallestCell, LargestCell);
        var cells = new Dictionary<(Vector3 Cell, int Bone), int>();
        var vertices = new List<Vertex>();
        var welded = new int[mesh.Vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var cell = (Vector3.Round(vertex.Position / cellSide, MidpointRounding.ToNegativeInfinity), vertex.Bone);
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
