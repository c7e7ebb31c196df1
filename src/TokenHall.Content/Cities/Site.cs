using TokenHall.Content.Modelling;

namespace TokenHall.Content.Cities;

/// <summary>
/// A city while it is being built, measured from the hall's door. It gathers what never moves into a few meshes by
/// district, and remembers which ground is taken, so that greenery can be strewn over the rest.
/// </summary>
internal sealed class Site(HallPlan plan)
{
    private const float DistrictSize = 10;
    private const int Layers = 8;
    private const int TriesPerProp = 30;

    /// <summary>How far apart the layers of the ground lie: as close as the renderer's depths can keep them apart.</summary>
    private static readonly float LayerStep = HallPlan.GroundLayerGap;

    /// <summary>How far beyond the edge of the view a prop's foot may stand and still show, or cast its shadow there.</summary>
    private static readonly Vector2 ViewMargin = new(2, 3);

    private readonly ModelBuilder _ground = new();
    private readonly Dictionary<(int, int), ModelBuilder> _districts = [];
    private readonly List<Rect> _taken = [];
    private readonly RandomSource _random = new(plan.MapId);

    public HallPlan Plan => plan;

    public Node Root { get; } = new Node("City").At(plan.Door);

    public static Node Fixture(string name, Action<ModelBuilder> describe) =>
        new Node(name).Has(new MeshRenderer(ModelBuilder.Build(describe)) { IsStatic = true });

    public static Node Mover(string name, Action<ModelBuilder> describe) =>
        new Node(name).Has(new MeshRenderer(ModelBuilder.Build(describe)));

    public static Rect Between(double x1, double z1, double x2, double z2) =>
        new((float)Math.Min(x1, x2), (float)Math.Min(z1, z2), (float)Math.Abs(x2 - x1), (float)Math.Abs(z2 - z1));

    /// <summary>Paints the ground. A higher layer, from 0 to 7, lies over a lower one; water may lie in layers below 0.</summary>
    public void Paint(int layer, Action<ModelBuilder> describe)
    {
        using (_ground.At((0, (layer - Layers) * LayerStep, 0)))
        {
            describe(_ground);
        }
    }

    public void Paint(int layer, Rect area, Color color) =>
        Paint(layer, ground => ground.Tile((area.Center.X, 0, area.Center.Y), area.Width, area.Height, color));

    /// <summary>Paints the ground and keeps it clear.</summary>
    public void Pave(int layer, Rect area, Color color)
    {
        Paint(layer, area, color);
        Reserve(area);
    }

    /// <summary>Paints every other square of an area.</summary>
    public void Chequer(int layer, Rect area, float square, Color color)
    {
        var (columns, rows) = ((int)MathF.Round(area.Width / square), (int)MathF.Round(area.Height / square));
        var size = area.Size / new Vector2(columns, rows);
        for (var column = 0; column < columns; column++)
        {
            for (var row = column % 2; row < rows; row += 2)
            {
                Paint(layer, new Rect(area.Min + size * new Vector2(column, row), size), color);
            }
        }
    }

    public void Reserve(Rect area) => _taken.Add(area);

    /// <summary>Stands a prop, described at the origin with its front towards −z. A turn of −90 makes it face +x.</summary>
    public void Put(double x, double z, Action<ModelBuilder> prop, float turn = 0, float scale = 1, float radius = 0.5f)
    {
        var place = new Vector2((float)x, (float)z);
        if (!IsInSight(place, radius))
        {
            return;
        }

        var district = ((int)MathF.Floor(place.X / DistrictSize), (int)MathF.Floor(place.Y / DistrictSize));
        var model = _districts.TryGetValue(district, out var known) ? known : _districts[district] = new ModelBuilder();
        using (model.At((x, 0, z), turnY: turn, scale: scale))
        {
            prop(model);
        }

        Reserve(Rect.Around(place, new Vector2(2 * radius)));
    }

    /// <summary>Stands props in a line, taking turns, from one point to another.</summary>
    public void Line(
        (double X, double Z) from, (double X, double Z) to, double spacing, float turn, float radius, params Action<ModelBuilder>[] props)
    {
        var steps = Math.Max(1, (int)Math.Round(double.Hypot(to.X - from.X, to.Z - from.Z) / spacing));
        for (var i = 0; i <= steps; i++)
        {
            Put(double.Lerp(from.X, to.X, (double)i / steps), double.Lerp(from.Z, to.Z, (double)i / steps),
                props[i % props.Length], turn, radius: radius);
        }
    }

    /// <summary>Strews props, each a little different in size and turn, over the free ground that the player can see.</summary>
    public void Strew(int count, float radius, params Action<ModelBuilder>[] props) =>
        Strew(Between(-40, -30, 25, 40), count, radius, props);

    public void Strew(Rect area, int count, float radius, params Action<ModelBuilder>[] props)
    {
        for (var (placed, tries) = (0, 0); placed < count && tries < count * TriesPerProp; tries++)
        {
            var place = area.Min + area.Size * new Vector2(_random.Range(0f, 1), _random.Range(0f, 1));
            if (IsInSight(place, 0) && !_taken.Exists(Rect.Around(place, new Vector2(2 * radius)).Overlaps))
            {
                Put(place.X, place.Y, props[placed++ % props.Length], _random.Range(-70f, 0), _random.Range(0.85f, 1.2f), radius);
            }
        }
    }

    /// <summary>The finished city.</summary>
    public Node Finish() => Root.With(
    [
        new Node("Ground").Has(new MeshRenderer(_ground.ToMesh()) { IsStatic = true, CastsShadow = false }),
        .. _districts.Values.Select(model => new Node("District").Has(new MeshRenderer(model.ToMesh()) { IsStatic = true })),
    ]);

    private bool IsInSight(Vector2 place, float radius)
    {
        var halfView = HallPlan.ViewHalfHeight * new Vector2(HallPlan.WidestShape, 1);
        var reach = new Rect(plan.CameraMin - halfView, plan.CameraMax - plan.CameraMin + 2 * halfView);
        var seen = HallPlan.UnderRig(plan.Seen(plan.Door + new Vector3(place.X, 0, place.Y)));
        return reach.Overlaps(Rect.Around(seen, 2 * (ViewMargin + new Vector2(radius))));
    }
}
