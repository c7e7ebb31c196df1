using System.Runtime.CompilerServices;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Splits a rigged mesh into the part that its root bone carries and the rest. A machine carries all but its lights and its
/// moving parts on its root, so while it stands still, that part can be drawn and kept with the scenery, and only the rest
/// is drawn anew each frame.
/// </summary>
internal static class StillParts
{
    private static readonly ConditionalWeakTable<Mesh, Split> Splits = [];

    /// <summary>The two parts of a rigged mesh, or null for an unrigged one.</summary>
    public static Split? Of(Mesh mesh) => mesh.Rig is null ? null : Splits.GetValue(mesh, Make);

    private static Split Make(Mesh mesh)
    {
        // A character carries nothing on its root, and stays as it is.
        if (!Enumerable.Range(0, mesh.TriangleCount).Any(triangle => IsOnRoot(mesh, triangle)))
        {
            return new Split(null, mesh);
        }

        var (still, rest) = Divide(mesh);
        var (stillSmall, restSmall) = mesh.Small is { } small ? Divide(small) : default;
        return new Split(Join(still, stillSmall, null, mesh.SmallUpTo), Join(rest, restSmall, mesh.Rig, mesh.SmallUpTo));
    }

    private static Mesh? Join(Part? whole, Part? small, Rig? rig, float smallUpTo) => whole is { } full
        ? new Mesh(full.Vertices, full.Indices, rig)
        {
            Small = small is { } few ? new Mesh(few.Vertices, few.Indices, rig) : null,
            SmallUpTo = smallUpTo,
        }
        : null;

    /// <summary>The triangles whose corners the root carries, and the others, each with only the vertices that it uses.</summary>
    private static (Part? Still, Part? Others) Divide(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var (still, rest) = (new List<int>(), new List<int>());
        for (var i = 0; i < indices.Length; i += 3)
        {
            (IsOnRoot(mesh, i / 3) ? still : rest).AddRange(indices.Slice(i, 3));
        }

        return (Compact(vertices, still), Compact(vertices, rest));
    }

    /// <summary>Whether the root carries all three corners of a triangle.</summary>
    private static bool IsOnRoot(Mesh mesh, int triangle)
    {
        var corners = mesh.Indices.Slice(3 * triangle, 3);
        return mesh.Vertices[corners[0]].Bone == 0 && mesh.Vertices[corners[1]].Bone == 0 && mesh.Vertices[corners[2]].Bone == 0;
    }

    private static Part? Compact(ReadOnlySpan<Vertex> vertices, List<int> indices)
    {
        if (indices.Count == 0)
        {
            return null;
        }

        var moved = new int[vertices.Length];
        Array.Fill(moved, -1);
        var kept = new List<Vertex>();
        var written = new int[indices.Count];
        for (var i = 0; i < written.Length; i++)
        {
            var index = indices[i];
            if (moved[index] < 0)
            {
                moved[index] = kept.Count;
                kept.Add(vertices[index]);
            }

            written[i] = moved[index];
        }

        return new Part([.. kept], written);
    }

    private readonly record struct Part(Vertex[] Vertices, int[] Indices);

    /// <param name="Still">What the root carries, unrigged, or null when it carries nothing.</param>
    /// <param name="Rest">What the other bones carry, with the rig, or null when they carry nothing.</param>
    public sealed record Split(Mesh? Still, Mesh? Rest);
}
