namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// Which way each triangle of a mesh faces at rest, so that the triangles that a view sees from behind can be left out
/// before they are drawn. A software renderer shades the corners of every triangle it is given on the thread that draws,
/// and would only then find that half of them face away.
/// </summary>
internal sealed class Facings
{
    /// <summary>
    /// How clearly a triangle must face away to be left out, as the cosine of its angle past edge-on. The renderer decides
    /// the same thing from its own figures, so a triangle on the edge is left for it to decide.
    /// </summary>
    private const float Margin = 0.01f;

    private readonly int[] _indices;

    /// <summary>The front of each triangle at rest, of unit length; none for one whose corners are carried by different bones.</summary>
    private readonly Vector3[] _fronts;

    private readonly int[] _bones;

    private readonly Vector3[] _corners;

    /// <summary>Whether some triangle has corners that different bones carry, which is drawn whatever its bones do.</summary>
    private readonly bool _hasSpanning;

    public Facings(Mesh mesh)
    {
        _indices = mesh.Indices.ToArray();
        _fronts = new Vector3[_indices.Length / 3];
        _bones = new int[_fronts.Length];
        var vertices = mesh.Vertices;
        _corners = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            _corners[i] = vertices[i].Position;
        }

        for (var triangle = 0; triangle < _fronts.Length; triangle++)
        {
            var (a, b, c) = (vertices[_indices[3 * triangle]], vertices[_indices[3 * triangle + 1]], vertices[_indices[3 * triangle + 2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var isRigid = a.Bone == b.Bone && b.Bone == c.Bone && front != Vector3.Zero;
            (_fronts[triangle], _bones[triangle]) = (isRigid ? Vector3.Normalize(front) : Vector3.Zero, a.Bone);
            _hasSpanning |= !isRigid && (a.Bone != b.Bone || b.Bone != c.Bone);
        }
    }

    public int IndexCount => _indices.Length;

    /// <summary>
    /// The direction, in the world, along which the front of a triangle faces away from a view: a triangle is seen from
    /// behind when its front leans towards it. An orthographic view sees every triangle along the same direction.
    /// </summary>
    public static Vector3 AwayFrom(Projection view)
    {
        var m = view.ToClip;

        // A triangle's area on screen is its front in the world dotted with the cross of the matrix's x and y columns.
        // Drawn clockwise is its front, so a positive area is its back.
        return Vector3.Cross(new Vector3(m.M11, m.M21, m.M31), new Vector3(m.M12, m.M22, m.M32));
    }

    /// <summary>The same direction for the fronts of a bone at rest, which a matrix carries into the world.</summary>
    public static Vector3 AwayFrom(Vector3 away, in Matrix4x4 boneToWorld)
    {
        // A front turns with the cofactors of the matrix, so its dot with a direction is the front at rest dotted with this.
        var (x, y, z) = (boneToWorld.X.AsVector3(), boneToWorld.Y.AsVector3(), boneToWorld.Z.AsVector3());
        return new Vector3(Vector3.Dot(away, Vector3.Cross(y, z)), Vector3.Dot(away, Vector3.Cross(z, x)), Vector3.Dot(away, Vector3.Cross(x, y)));
    }

    /// <summary>Writes the corners of the triangles that do not clearly face away, and answers how many it wrote.</summary>
    /// <param name="away">For each bone, the direction from <see cref="AwayFrom(Vector3, in Matrix4x4)"/>.</param>
    /// <param name="into">Room for <see cref="IndexCount"/> indices.</param>
    /// <param name="onlyWithin">
    /// For a mesh of one bone, what takes it into a view of which only a part is drawn: then a triangle that lies wholly
    /// beside that view is left out too.
    /// </param>
    public int WriteSeen(ReadOnlySpan<Vector3> away, Span<int> into, Projection? onlyWithin = null)
    {
        if (onlyWithin is { } part && away.Length == 1)
        {
            return WriteSeenWithin(away[0], into, part.ToClip);
        }

        // A bone scaled to nothing, as a light in its off beat or a prop put away, has no direction, and what it carries
        // covers no pixel, so it is left out, unless a triangle that it shares with another bone must be drawn.
        Span<float> limits = stackalloc float[away.Length];
        for (var bone = 0; bone < away.Length; bone++)
        {
            limits[bone] = away[bone] == Vector3.Zero && !_hasSpanning ? -1 : Margin * away[bone].Length();
        }

        // This runs for every triangle of what moves, every frame. Half of them face away, in no order that a branch could
        // foresee, so each is written and then kept or overwritten by the next.
        var (fronts, bones, indices) = (_fronts, _bones, _indices);
        var written = 0;
        for (var triangle = 0; triangle < fronts.Length; triangle++)
        {
            var (bone, first) = (bones[triangle], 3 * triangle);
            (into[written], into[written + 1], into[written + 2]) = (indices[first], indices[first + 1], indices[first + 2]);
            written += Vector3.Dot(fronts[triangle], away[bone]) <= limits[bone] ? 3 : 0;
        }

        return written;
    }

    private int WriteSeenWithin(Vector3 away, Span<int> into, in Matrix4x4 toClip)
    {
        var limit = Margin * away.Length();
        var written = 0;
        for (var triangle = 0; triangle < _fronts.Length; triangle++)
        {
            var corners = _indices.AsSpan(3 * triangle, 3);
            if (Vector3.Dot(_fronts[triangle], away) <= limit
                && IsInView(Vector3.Transform(_corners[corners[0]], toClip), Vector3.Transform(_corners[corners[1]], toClip),
                    Vector3.Transform(_corners[corners[2]], toClip)))
            {
                corners.CopyTo(into[written..]);
                written += 3;
            }
        }

        return written;
    }

    /// <summary>Whether a triangle, given in the cube from -1 to 1 of a view, is not wholly to one side of the view.</summary>
    private static bool IsInView(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        return min is { X: <= 1, Y: <= 1 } && max is { X: >= -1, Y: >= -1 };
    }
}
