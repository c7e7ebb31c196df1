namespace TokenHall.Content.Modelling;

public sealed partial class ModelBuilder
{
    private const int DefaultSides = 10;

    /// <summary>The fewest sides to which a round part described with more is cut down, which still reads as round.</summary>
    private const int FewestSides = 4;

    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public void Box(Point center, Point size, Color color)
    {
        using (At(center))
        using (Stretched(size.X / 2, size.Y / 2, size.Z / 2))
        {
            Prism(default, [(-1, -1), (1, -1), (1, 1), (-1, 1)], 2, color);
        }
    }

    /// <summary>A box with softened edges: 44 triangles.</summary>
    public void RoundedBox(Point center, Point size, Color color, double bevel = 0.05)
    {
        var half = (Vector3)size / 2;
        var cut = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each of the eight corners has a vertex on each of its three faces. A corner's bits are its signs.
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = signs * Vector3.Zero.WithElement(axis, 1);
                AddVertex(center + (half - new Vector3(cut)) * signs + normal * cut, normal, color);
            }

            AddTriangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (int[])[0, along])
            {
                AddQuad(Index(side, axis), Index(side | u, axis), Index(side | u | v, axis), Index(side | v, axis));
            }

            foreach (var edge in (int[])[0, u, v, u | v])
            {
                AddQuad(Index(edge, second), Index(edge | along, second), Index(edge | along, third), Index(edge, third));
            }
        }

        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A ball of about sides × (sides − 2) triangles.</summary>
    public void Ball(Point center, double radius, Color color, int sides = DefaultSides) =>
        Ball(center, (radius, radius, radius), color, sides);

    /// <param name="upTo">The degrees from the top down to which the ball is there: 90 makes a dome.</param>
    public void Ball(Point center, Point radii, Color color, int sides = DefaultSides, double upTo = 180)
    {
        var rings = Math.Max(2, (int)Math.Round(sides * upTo / 360));
        using (At(center))
        using (Stretched(radii.X, radii.Y, radii.Z))
        {
            Revolve(Arc(0, upTo, rings).Select(direction => (direction, direction)), color, sides, thins: true);
        }
    }

    /// <summary>An upright cylinder with both ends closed: 4 triangles a side.</summary>
    public void Cylinder(Point center, double radius, double height, Color color, int sides = DefaultSides) =>
        Cone(center, radius, radius, height, color, sides);

    public void Cone(Point center, double bottomRadius, double topRadius, double height, Color color, int sides = DefaultSides)
    {
        var (top, bottom) = (new Vector2((float)topRadius, (float)height / 2), new Vector2((float)bottomRadius, (float)-height / 2));
        var slope = Vector2.Normalize(new Vector2((float)height, bottom.X - top.X));
        var up = Vector2.UnitY;
        using (At(center))
        {
            Revolve([(top * up, up), (top, up), (top, slope), (bottom, slope), (bottom, -up), (bottom * up, -up)], color, sides);
        }
    }

    /// <summary>A cylinder from one point to another, such as a limb, a pole or a rope.</summary>
    public void Rod(Point from, Point to, double radius, Color color, int sides = 6)
    {
        var (start, end) = ((Vector3)from, (Vector3)to);
        var alongRod = Calc.LookRotation(end - start) * Calc.Euler(90, 0, 0);
        using (Transformed(Calc.Compose((start + end) / 2, alongRod, Vector3.One)))
        {
            Cylinder(default, radius, Vector3.Distance(start, end), color, sides);
        }
    }

    /// <summary>A ring that lies flat: 8 triangles a side.</summary>
    public void Ring(Point center, double radius, double tubeRadius, Color color, int sides = DefaultSides)
    {
        using (At(center))
        {
            Revolve(Arc(0, 360, 4).Select(direction => (new Vector2((float)radius, 0) + direction * (float)tubeRadius, direction)),
                color, sides);
        }
    }

    /// <summary>A rectangle that faces up: 2 triangles.</summary>
    public void Tile(Point center, double sizeX, double sizeZ, Color color)
    {
        using (At(center, turnX: 90))
        {
            Panel(default, sizeX, sizeZ, color);
        }
    }

    /// <summary>
    /// A circle that faces up: 1 triangle a side. It keeps all its sides in a small variant too, as circles are laid on
    /// each other in rings, which would no longer match.
    /// </summary>
    public void Disc(Point center, double radius, Color color, int sides = DefaultSides)
    {
        using (At(center))
        using (KeepingSides())
        {
            Revolve([(Vector2.Zero, Vector2.UnitY), (new Vector2((float)radius, 0), Vector2.UnitY)], color, sides);
        }
    }

    /// <summary>An upright rectangle that faces −z: 2 triangles.</summary>
    public void Panel(Point center, double width, double height, Color color) =>
        Shape(center, [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)], color);

    /// <summary>A flat outline in x and y that faces −z. All of it must be in sight of the average of its corners.</summary>
    public void Shape(Point center, IReadOnlyList<(double X, double Y)> outline, Color color) =>
        Cap(center, outline, -Vector3.UnitZ, color);

    /// <summary>An anticlockwise <see cref="Shape"/> with a depth along z, such as a roof, a star or the side of a cabinet.</summary>
    public void Prism(Point center, IReadOnlyList<(double X, double Y)> outline, double depth, Color color)
    {
        var half = Vector3.UnitZ * (float)depth / 2;
        Cap(center - half, outline, -Vector3.UnitZ, color);
        Cap(center + half, outline, Vector3.UnitZ, color);
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (center + Flat(outline[i]), center + Flat(outline[(i + 1) % outline.Count]));
            var normal = Vector3.Cross(to - from, Vector3.UnitZ);
            AddQuad(
                AddVertex(from - half, normal, color),
                AddVertex(to - half, normal, color),
                AddVertex(to + half, normal, color),
                AddVertex(from + half, normal, color));
        }
    }

    /// <summary>A smooth body of revolution about the upright axis, from a profile of (radius, height) that runs downwards.</summary>
    public void Lathe(Point center, IReadOnlyList<(double Radius, double Y)> profile, Color color, int sides = DefaultSides)
    {
        using (At(center))
        {
            Revolve(profile.Select((point, i) => (Flat(point).AsVector2(), NormalAt(i))), color, sides, thins: true);
        }

        Vector2 NormalAt(int i)
        {
            var along = Flat(profile[Math.Min(i + 1, profile.Count - 1)]) - Flat(profile[Math.Max(i - 1, 0)]);
            return new Vector2(-along.Y, along.X);
        }
    }

    private static Vector3 Flat((double X, double Y) point) => new((float)point.X, (float)point.Y, 0);

    /// <summary>How far a length of the parts that follow reaches at most, in the model's units.</summary>
    private float Reach(float length)
    {
        var m = _brush.Placement;
        return length * MathF.Max(m.X.AsVector3().Length(), MathF.Max(m.Y.AsVector3().Length(), m.Z.AsVector3().Length()));
    }

    /// <summary>
    /// Which of the sides that a round part of a radius is described with it keeps in a small variant: as few as keep
    /// its facets within the stray, spread around evenly. As each corner is one that the full part has, it lies within that.
    /// </summary>
    private int[] SidesKept(int sides, float radius)
    {
        // Each side of a regular polygon falls 1 - cos(π / sides) of the radius inside its circle at the middle.
        var reach = Reach(radius);
        var needed = reach <= stray ? 0 : (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - stray / reach));
        var kept = Math.Clamp(needed, Math.Min(sides, FewestSides), sides);
        var chosen = new int[kept];
        for (var side = 0; side < kept; side++)
        {
            chosen[side] = (int)Math.Round((double)side * sides / kept);
        }

        return chosen;
    }

    /// <summary>
    /// Which points of a profile a round part keeps in a small variant: those that keep the rest within the stray of the
    /// lines between them. The first and the last are always kept.
    /// </summary>
    private List<int> RingsKept(List<(Vector2 Point, Vector2 Normal)> profile)
    {
        var allowed = stray / Reach(1);
        var kept = new List<int> { 0 };
        KeepBetween(0, profile.Count - 1);
        kept.Add(profile.Count - 1);
        return kept;

        void KeepBetween(int first, int last)
        {
            var (from, to) = (profile[first].Point, profile[last].Point);
            var across = from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            var (farthest, distance) = (-1, allowed);
            for (var i = first + 1; i < last; i++)
            {
                var toPoint = profile[i].Point - from;
                var off = across == Vector2.Zero ? toPoint.Length() : MathF.Abs(Vector2.Dot(toPoint, across));
                if (off > distance)
                {
                    (farthest, distance) = (i, off);
                }
            }

            if (farthest >= 0)
            {
                KeepBetween(first, farthest);
                kept.Add(farthest);
                KeepBetween(farthest, last);
            }
        }
    }

    /// <summary>Directions from one angle off the top to another, as (outward, up).</summary>
    private static IEnumerable<Vector2> Arc(double fromDegrees, double toDegrees, int steps) => Enumerable.Range(0, steps + 1)
        .Select(step => Math.SinCos(double.DegreesToRadians(double.Lerp(fromDegrees, toDegrees, (double)step / steps))))
        .Select(angle => new Vector2((float)Math.Round(angle.Sin, 6), (float)angle.Cos));

    private void Cap(Vector3 center, IReadOnlyList<(double X, double Y)> outline, Vector3 normal, Color color)
    {
        var corners = outline.Select(corner => AddVertex(center + Flat(corner), normal, color)).ToList();
        var hub = corners.Count <= 4
            ? corners[0]
            : AddVertex(center + outline.Select(Flat).Aggregate(Vector3.Add) / corners.Count, normal, color);
        for (var i = 0; i < corners.Count; i++)
        {
            AddTriangle(hub, corners[i], corners[(i + 1) % corners.Count]);
        }
    }

    /// <summary>
    /// Turns a profile about the upright axis. A small variant takes some of its sides and, where it thins the profile, of
    /// its rings, between the same corners.
    /// </summary>
    private void Revolve(IEnumerable<(Vector2 Point, Vector2 Normal)> profile, Color color, int sides, bool thins = false)
    {
        var hasSmall = _smallIndices is not null && !_brush.KeepsSides;
        var points = hasSmall ? profile.ToList() : profile;
        List<int[]>? rings = hasSmall ? [] : null;
        int[]? above = null;
        foreach (var (point, normal) in points)
        {
            var isPole = point.X == 0 && normal.X == 0;
            var ring = new int[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var around = new Vector3(sin, 1, cos);
                ring[side] = isPole && side > 0
                    ? ring[0]
                    : AddVertex(new Vector3(point, point.X) * around, new Vector3(normal, normal.X) * around, color);
            }

            for (var side = 0; above is not null && side < sides; side++)
            {
                AddQuad(above[side], above[(side + 1) % sides], ring[(side + 1) % sides], ring[side],
                    hasSmall ? Variants.Full : Variants.Both);
            }

            above = ring;
            rings?.Add(ring);
        }

        if (rings is null || points is not List<(Vector2 Point, Vector2 Normal)> list)
        {
            return;
        }

        var keptRings = thins ? RingsKept(list) : [.. Enumerable.Range(0, list.Count)];
        var keptSides = SidesKept(sides, list.Max(point => point.Point.X));
        for (var i = 1; i < keptRings.Count; i++)
        {
            var (upper, lower) = (rings[keptRings[i - 1]], rings[keptRings[i]]);
            for (var j = 0; j < keptSides.Length; j++)
            {
                var (left, right) = (keptSides[j], keptSides[(j + 1) % keptSides.Length]);
                AddQuad(upper[left], upper[right], lower[right], lower[left], Variants.Small);
            }
        }
    }
}
