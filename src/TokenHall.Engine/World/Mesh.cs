namespace TokenHall.Engine.World;

/// <param name="Argb">The colour as 0xAARRGGBB.</param>
/// <param name="Glow">0 for a lit surface, 1 for one that shines in its own colour.</param>
/// <param name="Bone">The index of the one bone that carries the vertex.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Argb, float Glow, int Bone);

/// <summary>Opaque, vertex-coloured triangles. The front of a triangle a, b, c is the side of (b - a) × (c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Rig? rig = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Rig? Rig => rig;

    public int TriangleCount => indices.Length / 3;

    /// <summary>The box around the mesh at rest.</summary>
    public Bounds Bounds { get; } = vertices.Length == 0 ? default : new Bounds(
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));

    /// <summary>
    /// A variant of the same model with fewer triangles, which looks the same while each unit of the mesh covers no more
    /// than <see cref="SmallUpTo"/> pixels.
    /// </summary>
    public Mesh? Small { get; init; }

    /// <summary>The most pixels to a unit of the mesh at which <see cref="Small"/> stands in for it.</summary>
    public float SmallUpTo { get; init; }

    /// <summary>The variant that shows the mesh at a placement, in a view of some pixels to a unit of the world.</summary>
    public Mesh At(in Matrix4x4 placement, float pixelsPerUnit)
    {
        if (Small is null)
        {
            return this;
        }

        // A placement may stretch a mesh: its widest stretch tells how large its facets show.
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        var stretch = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        return stretch * pixelsPerUnit <= SmallUpTo ? Small : this;
    }
}
