namespace TokenHall.Content.Modelling;

/// <summary>
/// Puts a toy-like model together from boxes, balls and cylinders. Each part is given by its centre, and a
/// <c>using</c> scope moves, turns, lights or rigs all the parts inside it.
/// </summary>
/// <param name="stray">
/// When above 0, the mesh also gets a small variant made in the same pass: the same corners, but with fewer of the sides
/// and rings of each round part, as few as keep its facets within this distance of the full part, in the model's units.
/// </param>
/// <param name="smallUpTo">The most pixels to a unit of the model at which its small variant shows it.</param>
public sealed partial class ModelBuilder(Rig? rig = null, float stray = 0, float smallUpTo = ModelBuilder.SmallUpTo)
{
    /// <summary>
    /// The most pixels to a unit of a model at which its small variant shows it, unless it is made for another size. The
    /// hall shows a unit of a customer or a machine as some 35 pixels in the window that the game opens with, and as more
    /// only on a large screen.
    /// </summary>
    public const float SmallUpTo = 50;

    /// <summary>
    /// How far the facets of a small variant fall inside the surface, unless it is made for another size: about a pixel in
    /// the hall, and under two up to <see cref="SmallUpTo"/>.
    /// </summary>
    public const float SmallStray = 0.035f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>The triangles of the small variant, between the same vertices.</summary>
    private readonly List<int>? _smallIndices = stray > 0 ? [] : null;

    private Brush _brush = new(Matrix4x4.Identity, Bone.Root, 0);

    /// <summary>Which of the two variants a triangle belongs to.</summary>
    [Flags]
    private enum Variants
    {
        Full = 1,
        Small = 2,
        Both = Full | Small,
    }

    /// <summary>Builds a mesh from one description.</summary>
    public static Mesh Build(Action<ModelBuilder> describe, Rig? rig = null) => new ModelBuilder(rig).Build(describe);

    /// <summary>Builds a mesh from one description, with the small variant that the hall shows.</summary>
    /// <param name="stray">How far the small variant's facets fall inside the surface.</param>
    /// <param name="upTo">The most pixels to a unit at which the small variant shows the model.</param>
    public static Mesh BuildWithSmall(Action<ModelBuilder> describe, Rig? rig = null, float stray = SmallStray, float upTo = SmallUpTo) =>
        new ModelBuilder(rig, stray, upTo).Build(describe);

    /// <summary>Moves the origin of the parts that follow, and turns them about it by degrees.</summary>
    public Scope At(Point origin, float turnX = 0, float turnY = 0, float turnZ = 0, float scale = 1) =>
        Transformed(Calc.Compose(origin, Calc.Euler(turnX, turnY, turnZ), new Vector3(scale)));

    public Scope Stretched(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lets a bone carry the parts that follow.</summary>
    public Scope On(Bone bone) => Use(_brush with { Bone = bone });

    /// <summary>Makes the parts that follow shine in their own colour, as screens, bulbs and neon do.</summary>
    public Scope Glowing() => Use(_brush with { Glow = 1 });

    /// <summary>
    /// Keeps all the sides of the round parts that follow in a small variant too, as flat circles laid on them must
    /// still cover them to the rim.
    /// </summary>
    public Scope KeepingSides() => Use(_brush with { KeepsSides = true });

    /// <summary>The mesh, with its small variant when it has one: a model with nothing round to cut has none.</summary>
    public Mesh ToMesh() => new([.. _vertices], [.. _indices], rig)
    {
        Small = _smallIndices is { } small && small.Count < _indices.Count ? Compact(small) : null,
        SmallUpTo = smallUpTo,
    };

    private Mesh Build(Action<ModelBuilder> describe)
    {
        describe(this);
        return ToMesh();
    }

    /// <summary>A mesh of some triangles and of only the vertices that they use, which keep their order.</summary>
    private Mesh Compact(List<int> indices)
    {
        var moved = new int[_vertices.Count];
        foreach (var index in indices)
        {
            moved[index] = 1;
        }

        var vertices = new List<Vertex>();
        for (var i = 0; i < moved.Length; i++)
        {
            if (moved[i] == 1)
            {
                moved[i] = vertices.Count;
                vertices.Add(_vertices[i]);
            }
        }

        return new Mesh([.. vertices], [.. indices.Select(index => moved[index])], rig);
    }

    private Scope Transformed(Matrix4x4 matrix) => Use(_brush with { Placement = matrix * _brush.Placement });

    private Scope Use(Brush brush)
    {
        var scope = new Scope(this, _brush);
        _brush = brush;
        return scope;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var m = _brush.Placement;
        var (x, y, z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());

        // The cofactors keep a normal upright on a stretched surface; the determinant, on a mirrored one.
        var turned = normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        var outward = Vector3.Normalize(turned * Vector3.Dot(x, Vector3.Cross(y, z)));
        _vertices.Add(new Vertex(Vector3.Transform(position, m), outward, color.Argb, _brush.Glow, _brush.Bone.Index));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals point, whatever the order of its corners.</summary>
    private void AddTriangle(int a, int b, int c, Variants variants = Variants.Both)
    {
        const float NoArea = 1e-14f;
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() <= NoArea)
        {
            return;
        }

        if (Vector3.Dot(front, first.Normal + second.Normal + third.Normal) is not > 0)
        {
            (b, c) = (c, b);
        }

        if ((variants & Variants.Full) != 0)
        {
            Add(_indices);
        }

        if ((variants & Variants.Small) != 0 && _smallIndices is { } small)
        {
            Add(small);
        }

        void Add(List<int> indices)
        {
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }
    }

    private void AddQuad(int a, int b, int c, int d, Variants variants = Variants.Both)
    {
        AddTriangle(a, b, c, variants);
        AddTriangle(a, c, d, variants);
    }

    /// <param name="KeepsSides">Whether round parts keep all their sides in a small variant too.</param>
    internal readonly record struct Brush(Matrix4x4 Placement, Bone Bone, float Glow, bool KeepsSides = false);

    /// <summary>Ends a change to how parts are added.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly ModelBuilder _model;
        private readonly Brush _before;

        internal Scope(ModelBuilder model, Brush before) => (_model, _before) = (model, before);

        public void Dispose() => _model._brush = _before;
    }
}
