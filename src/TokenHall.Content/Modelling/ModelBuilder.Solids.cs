namespace TokenHall.Content.Modelling;

public sealed partial class ModelBuilder
{
    /// <summary>
    /// How far inside a solid a corner must be to count as hidden, in model units: well above the rounding of the
    /// positions, and well below any gap between parts that a viewer could see.
    /// </summary>
    private const float Inside = 1e-3f;

    private readonly List<(int First, int End)> _solids = [];

    /// <summary>
    /// Notes that the triangles added since an index close a convex solid. What lies wholly inside it on the same
    /// bone can never be seen, from any side and in any pose, so the mesh leaves it out.
    /// </summary>
    private void EndSolid(int firstIndex)
    {
        if (_indices.Count > firstIndex)
        {
            _solids.Add((firstIndex, _indices.Count));
        }
    }

    /// <summary>The indices without the triangles that lie wholly inside a solid carried by the same bone.</summary>
    private int[] SeenIndices()
    {
        var hidden = new bool[_indices.Count / 3];
        foreach (var (first, end) in _solids)
        {
            var solid = Solid.Of(this, first, end);
            for (var triangle = 0; triangle < hidden.Length; triangle++)
            {
                var index = 3 * triangle;
                if (!hidden[triangle] && (index < first || index >= end) && solid.Holds(this, index))
                {
                    hidden[triangle] = true;
                }
            }
        }

        return [.. _indices.Where((_, i) => !hidden[i / 3])];
    }

    /// <summary>A convex solid on one bone, as the planes of its faces and the box around it.</summary>
    private readonly record struct Solid(int Bone, Vector4[] Planes, Vector3 Min, Vector3 Max)
    {
        public static Solid Of(ModelBuilder model, int first, int end)
        {
            var planes = new HashSet<Vector4>();
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var i = first; i < end; i += 3)
            {
                var (a, b, c) = model.Corners(i);
                var outward = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                planes.Add(new Vector4(outward, Vector3.Dot(outward, a)));
                (min, max) = (Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c))), Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c))));
            }

            return new Solid(model._vertices[model._indices[first]].Bone, [.. planes], min, max);
        }

        /// <summary>Whether the triangle at an index lies inside, which it does when all its corners do.</summary>
        public bool Holds(ModelBuilder model, int index)
        {
            if (model.BoneOf(index) != Bone)
            {
                return false;
            }

            var (a, b, c) = model.Corners(index);
            return Contains(a) && Contains(b) && Contains(c);
        }

        private bool Contains(Vector3 point)
        {
            if (Vector3.LessThanAny(point, Min) || Vector3.GreaterThanAny(point, Max))
            {
                return false;
            }

            foreach (var plane in Planes)
            {
                if (Vector3.Dot(plane.AsVector3(), point) - plane.W > -Inside)
                {
                    return false;
                }
            }

            return true;
        }
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int index) =>
        (_vertices[_indices[index]].Position, _vertices[_indices[index + 1]].Position, _vertices[_indices[index + 2]].Position);

    /// <summary>The bone of a triangle, or −1 when its corners are carried by different bones.</summary>
    private int BoneOf(int index)
    {
        var bone = _vertices[_indices[index]].Bone;
        return _vertices[_indices[index + 1]].Bone == bone && _vertices[_indices[index + 2]].Bone == bone ? bone : -1;
    }
}
