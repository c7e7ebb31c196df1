using TokenHall.Content.Modelling;

namespace TokenHall.Content.Characters;

/// <summary>A round head or body that things can be stuck on, from a profile of (radius, height) that runs downwards.</summary>
internal sealed class Shell(params (double Radius, double Y)[] profile)
{
    private const int Sides = 12;
    private const int Rings = 7;

    /// <summary>Keeps what is painted on from sinking into the surface.</summary>
    private const double Clearance = 0.008;

    public double Top => profile[0].Y;

    public static Shell Ball(double centerY, double radius, double halfHeight) => new([.. Enumerable.Range(0, Rings + 1)
        .Select(ring => Math.SinCos(Math.PI * ring / Rings))
        .Select(angle => (Math.Round(radius * angle.Sin, 6), centerY + halfHeight * angle.Cos))]);

    public void Draw(ModelBuilder model, Color color) => model.Lathe(default, profile, color, Sides);

    /// <summary>Draws it in one colour down to a point of its profile, and in another from there.</summary>
    public void Draw(ModelBuilder model, Color above, int point, Color below)
    {
        model.Lathe(default, profile[..(point + 1)], above, Sides);
        model.Lathe(default, profile[point..], below, Sides);
    }

    /// <summary>Stands the parts that follow on the surface, degrees around from the front: their y points out, their z down.</summary>
    public ModelBuilder.Scope Spot(ModelBuilder model, double around, double height, double lift = 0)
    {
        var next = Array.FindIndex(profile, point => point.Y < height);
        var (upper, lower) = (profile[next - 1], profile[next]);
        var tilt = Math.Atan2(upper.Y - lower.Y, lower.Radius - upper.Radius);
        var radius =
            double.Lerp(upper.Radius, lower.Radius, (upper.Y - height) / (upper.Y - lower.Y)) + (Clearance + lift) * Math.Sin(tilt);
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(around));
        return model.At(
            (radius * sin, height + (Clearance + lift) * Math.Cos(tilt),
                radius * cos), (float)double.RadiansToDegrees(tilt), (float)around);
    }

    /// <summary>Paints an oval on the surface.</summary>
    public void Dot(ModelBuilder model, double around, double height, (double Wide, double Tall) radii,
        Color color, int sides = 6, double lift = 0)
    {
        using (Spot(model, around, height, lift))
        using (model.Stretched((float)radii.Wide, 1, (float)radii.Tall))
        {
            model.Disc(default, 1, color, sides);
        }
    }

    /// <summary>Paints a straight stroke on the surface, slanted by degrees from upright.</summary>
    public void Stroke(ModelBuilder model, double around, double height, (double Wide, double Long) size, Color color, float slant = 0)
    {
        using (Spot(model, around, height))
        using (model.At(default, turnY: slant))
        {
            model.Tile(default, size.Wide, size.Long, color);
        }
    }
}
