namespace TokenHall.Content.Modelling;

/// <summary>
/// Puts a toy-like model together from boxes, balls and cylinders. Each part is given by its centre, and a
/// <c>using</c> scope moves, turns, lights or rigs all the parts inside it.
/// </summary>
/// <param name="stray">
/// How far, in the model's units, the facets of a round part may fall inside its true surface, so that a small part takes
/// fewer sides than it is described with; 0 keeps every side.
/// </param>
public sealed partial class ModelBuilder(Rig? rig = null, float stray = 0)
{
    /// <summary>
    /// The most pixels to a unit of a model at which its small variant shows it. The hall shows a unit of a customer or a
    /// machine as some 35 pixels in the window that the game opens with, and as more only on a large screen.
    /// </summary>
    public const float SmallUpTo = 50;

    /// <summary>How far the facets of a small variant fall inside the surface: under a pixel in the hall.</summary>
    public const float SmallStray = 0.035f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Brush _brush = new(Matrix4x4.Identity, Bone.Root, 0);

    /// <summary>Builds a mesh from one description.</summary>
    public static Mesh Build(Action<ModelBuilder> describe, Rig? rig = null) => Build(describe, rig, stray: 0).ToMesh();

    /// <summary>Builds a mesh from one description, with a small variant that is built from it again when it is first shown.</summary>
    public static Mesh BuildWithSmall(Action<ModelBuilder> describe, Rig? rig = null) =>
        Build(describe, rig, stray: 0).ToMesh(() => Build(describe, rig, SmallStray).ToMesh());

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

    public Mesh ToMesh() => new([.. _vertices], [.. _indices], rig);

    /// <param name="small">Builds the small variant, with <see cref="SmallStray"/> and the same rig.</param>
    public Mesh ToMesh(Func<Mesh> small)
    {
        Mesh? full = null;
        full = new Mesh([.. _vertices], [.. _indices], rig)
        {
            // A model with nothing round to cut shows itself.
            Small = new(() => small() is var cut && cut.TriangleCount < full!.TriangleCount ? cut : full!),
            SmallUpTo = SmallUpTo,
        };
        return full;
    }

    private static ModelBuilder Build(Action<ModelBuilder> describe, Rig? rig, float stray)
    {
        var model = new ModelBuilder(rig, stray);
        describe(model);
        return model;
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
    private void AddTriangle(int a, int b, int c)
    {
        const float NoArea = 1e-14f;
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() > NoArea)
        {
            _indices.AddRange(Vector3.Dot(front, first.Normal + second.Normal + third.Normal) > 0 ? [a, b, c] : [a, c, b]);
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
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
