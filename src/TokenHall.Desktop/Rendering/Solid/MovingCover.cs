using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// The cells of a coarse grid over a view in which what moves, or a shadow that it casts, may show; elsewhere the kept
/// scenery shows as it is. They are found from boxes around what each bone of a mesh carries, so they hold all of it.
/// </summary>
internal sealed class MovingCover
{
    /// <summary>The side of a cell in pixels.</summary>
    public const int Cell = 16;

    /// <summary>
    /// How far, in texels of the shadow map, a soft shadow reaches past its caster: the four look-ups lie 0.7 texels off
    /// a point, each blends texels up to one away, and a texel that a caster covers has its centre inside the caster.
    /// </summary>
    private const float ShadowReach = 3;

    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> BoxesByMesh = [];

    private readonly List<Vector2> _corners = [];
    private readonly List<Rectangle> _areas = [];
    private readonly Dictionary<(int Start, int End), int> _areaByRun = [];
    private bool[] _cells = [];
    private int _columns;

    /// <summary>Corners of triangles in clip coordinates: first those over the marked cells, then those over the rest.</summary>
    public ReadOnlySpan<Vector2> Triangles => CollectionsMarshal.AsSpan(_corners);

    /// <summary>Rectangles of pixels, apart from each other, that together make the marked cells.</summary>
    public ReadOnlySpan<Rectangle> MarkedAreas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>How many of the corners lie over marked cells.</summary>
    public int MarkedCorners { get; private set; }

    public bool IsMarked(int x, int y) => _cells[y / Cell * _columns + x / Cell];

    /// <summary>Marks anew the cells of a view that a moving mesh or its shadow may fall on.</summary>
    /// <param name="shadowTexel">The side of a texel of the map of the moving shadows, in world units.</param>
    public void Find(List<PlacedMesh> moving, List<PlacedMesh> scenery, Projection view, Size size, float shadowTexel)
    {
        _columns = (size.Width + Cell - 1) / Cell;
        var cells = _columns * ((size.Height + Cell - 1) / Cell);
        if (_cells.Length != cells)
        {
            _cells = new bool[cells];
        }

        Array.Clear(_cells);
        var grid = new Grid(size, _columns);
        var lowest = Lowest(scenery);
        var margin = ShadowReach * shadowTexel;
        var m = view.ToClip;
        var marginInView = margin * (Vector4.Abs(m.X) + Vector4.Abs(m.Y) + Vector4.Abs(m.Z)).AsVector2();
        var fall = Vector3.TransformNormal(-Sun.Towards / Sun.Towards.Y, m).AsVector2();
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Rig.MaxBones];
        foreach (var mesh in moving)
        {
            var boxes = BoxesOf(mesh.Mesh);
            var pose = bones[..mesh.SampleBones(bones)];
            for (var bone = 0; bone < Math.Min(boxes.Length, pose.Length); bone++)
            {
                if (boxes[bone] is not { } box)
                {
                    continue;
                }

                var toWorld = pose[bone] * mesh.Placement;
                var toClip = toWorld * m;
                var half = box.Size / 2;
                var middle = Vector3.Transform(box.Center, toClip).AsVector2();
                var spread = (Vector4.Abs(toClip.X) * half.X + Vector4.Abs(toClip.Y) * half.Y + Vector4.Abs(toClip.Z) * half.Z).AsVector2();
                Mark(grid, middle - spread, middle + spread);
                if (mesh.Renderer.CastsShadow)
                {
                    // The shadow falls from the box along the sun, down to the lowest surface that can take it.
                    var top = Vector3.Transform(box.Center, toWorld).Y + margin
                        + MathF.Abs(toWorld.M12) * half.X + MathF.Abs(toWorld.M22) * half.Y + MathF.Abs(toWorld.M32) * half.Z;
                    var shift = fall * MathF.Max(0, top - lowest);
                    spread += marginInView;
                    Mark(grid, Vector2.Min(middle, middle + shift) - spread, Vector2.Max(middle, middle + shift) + spread);
                }
            }
        }

        FindAreas(size);
        _corners.Clear();
        Collect(size, marked: true);
        MarkedCorners = _corners.Count;
        Collect(size, marked: false);
    }

    /// <summary>The height of the lowest point of the scenery, which alone takes the moving shadows.</summary>
    private static float Lowest(List<PlacedMesh> scenery)
    {
        var lowest = float.MaxValue;
        foreach (var mesh in scenery)
        {
            var (box, m) = (mesh.Mesh.Bounds, mesh.Placement);
            var half = box.Size / 2;
            var reach = MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z;
            lowest = MathF.Min(lowest, Vector3.Transform(box.Center, m).Y - reach);
        }

        return lowest;
    }

    /// <summary>The box around the vertices that each bone carries at rest, or null for a bone that carries none.</summary>
    private static Bounds?[] BoxesOf(Mesh mesh)
    {
        if (!BoxesByMesh.TryGetValue(mesh, out var boxes))
        {
            boxes = new Bounds?[mesh.Rig?.Count ?? 1];
            foreach (var vertex in mesh.Vertices)
            {
                var (point, box) = (vertex.Position, boxes[vertex.Bone]);
                boxes[vertex.Bone] = box is { } some ? new Bounds(Vector3.Min(some.Min, point), Vector3.Max(some.Max, point)) : new Bounds(point, point);
            }

            BoxesByMesh.Add(mesh, boxes);
        }

        return boxes;
    }

    /// <summary>Marks the cells that a rectangle of the view touches, given in clip coordinates.</summary>
    private void Mark(Grid grid, Vector2 low, Vector2 high)
    {
        // A pixel more on each side takes in the samples of a pixel whose centre lies outside.
        var (first, last) = ((low + Vector2.One) * grid.Scale - Vector2.One, (high + Vector2.One) * grid.Scale + Vector2.One);
        if (last.X < 0 || last.Y < 0 || first.X > grid.Last.X || first.Y > grid.Last.Y)
        {
            return;
        }

        var (from, to) = (Vector2.Clamp(first, Vector2.Zero, grid.Last) / Cell, Vector2.Clamp(last, Vector2.Zero, grid.Last) / Cell);
        for (var row = (int)from.Y; row <= (int)to.Y; row++)
        {
            _cells.AsSpan(row * grid.Columns + (int)from.X, (int)to.X - (int)from.X + 1).Fill(true);
        }
    }

    /// <summary>Makes a rectangle of each run of marked cells in a row, and lets it grow down over the same run below.</summary>
    private void FindAreas(Size size)
    {
        _areas.Clear();
        _areaByRun.Clear();
        for (var row = 0; row * _columns < _cells.Length; row++)
        {
            var cells = _cells.AsSpan(row * _columns, _columns);
            var (top, height) = (row * Cell, Math.Min(Cell, size.Height - row * Cell));
            for (var start = cells.IndexOf(true); start >= 0;)
            {
                var end = cells[start..].IndexOf(false) is var run and >= 0 ? start + run : _columns;
                if (_areaByRun.TryGetValue((start, end), out var above) && _areas[above].Bottom == top)
                {
                    _areas[above] = _areas[above] with { Height = _areas[above].Height + height };
                }
                else
                {
                    _areaByRun[(start, end)] = _areas.Count;
                    _areas.Add(new Rectangle(start * Cell, top, Math.Min(end * Cell, size.Width) - start * Cell, height));
                }

                start = cells[end..].IndexOf(true) is var next and >= 0 ? end + next : -1;
            }
        }
    }

    /// <summary>Lists two triangles for each run of cells in a row that are marked, or that are not.</summary>
    private void Collect(Size size, bool marked)
    {
        var toClip = new Vector2(2f * Cell / size.Width, 2f * Cell / size.Height);
        for (var row = 0; row * _columns < _cells.Length; row++)
        {
            var cells = _cells.AsSpan(row * _columns, _columns);
            for (var start = cells.IndexOf(marked); start >= 0;)
            {
                var end = cells[start..].IndexOf(!marked) is var run and >= 0 ? start + run : _columns;
                var low = Vector2.Min(new Vector2(start, row) * toClip, new Vector2(2)) - Vector2.One;
                var high = Vector2.Min(new Vector2(end, row + 1) * toClip, new Vector2(2)) - Vector2.One;
                _corners.Add(low);
                _corners.Add(new(high.X, low.Y));
                _corners.Add(high);
                _corners.Add(low);
                _corners.Add(high);
                _corners.Add(new(low.X, high.Y));
                start = cells[end..].IndexOf(marked) is var next and >= 0 ? end + next : -1;
            }
        }
    }

    /// <summary>How clip coordinates become pixels, the last pixel, and how many cells make a row.</summary>
    private readonly record struct Grid(Vector2 Scale, Vector2 Last, int Columns)
    {
        public Grid(Size size, int columns)
            : this(new Vector2(size.Width, size.Height) / 2, new Vector2(size.Width - 1, size.Height - 1), columns)
        {
        }
    }
}
