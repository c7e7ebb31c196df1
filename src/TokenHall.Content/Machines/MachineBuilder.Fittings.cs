using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Machines;

internal sealed partial class MachineBuilder
{
    /// <summary>The degrees by which screens and signs lean back, to show more of themselves to the camera above.</summary>
    public const float Lean = 14;

    /// <summary>The step towards the player from one flat layer to the next.</summary>
    public const double Layer = -0.006;

    private static readonly Vector3 UpTheScreen = Vector3.Transform(Vector3.UnitY, Calc.Euler(Lean, 0, 0));

    public static IReadOnlyList<int> BothSides { get; } = [-1, 1];

    /// <summary>A circle that faces the player.</summary>
    public void Dot(Point center, double radius, Color color, int sides = 8)
    {
        using (Model.At(center, turnX: -90))
        {
            Model.Disc(default, radius, color, sides);
        }
    }

    /// <summary>A thick round plate that faces the player, given by the middle of its face, where dots may lie to its rim.</summary>
    public void Plate(Point face, double radius, double depth, Color color, int sides = 12)
    {
        using (Model.At(face, turnX: -90))
        using (Model.KeepingSides())
        {
            Model.Cylinder((0, -depth / 2, 0), radius, depth, color, sides);
        }
    }

    /// <summary>A body as seen from the side, from an anticlockwise outline of (z, y).</summary>
    public void Profile(double x, double width, Color color, params (double Z, double Y)[] outline)
    {
        using (Model.At((x, 0, 0), turnY: -90))
        {
            Model.Prism(default, outline, width, color);
        }
    }

    /// <summary>The flat parts that follow lie on a left side, the one that the camera sees.</summary>
    public ModelBuilder.Scope OnLeftSide(Point center) => Model.At(center, turnY: 90);

    public void Post(double x, double z, double height, Color color, double radius = 0.035) =>
        Model.Rod((x, 0, z), (x, height, z), radius, color, sides: 4);

    /// <summary>A screen that is dim at rest. Its picture is described around its middle, from the third layer on.</summary>
    public void Screen(Point center, double width, double height, Color background, Action picture, float turn = 0)
    {
        using var leaning = Model.At(center, turnX: Lean, turnY: turn);
        Model.RoundedBox((0, 0, 0.06), (width + 0.14, height + 0.14, 0.12), Tier == 3 ? Trim : Ink, bevel: 0.035);
        Model.Panel((0, 0, Layer / 2), width, height, background.Darker(0.55f));
        Model.Shape((0, 0, Layer), Outlines.Star(Math.Min(width, height) * 0.3), background.Darker(0.1f));
        using (Model.On(_lit))
        using (Model.Glowing())
        {
            Model.Panel((0, 0, 2 * Layer), width, height, background);
            picture();
        }
    }

    /// <summary>The parts that follow travel across a screen.</summary>
    public ModelBuilder.Scope Sliding(Func<float, Vector2> path) => WhileWorking(default, (pose, part, t) =>
    {
        var place = path(t);
        pose.Move(part, place.X, place.Y * UpTheScreen.Y, place.Y * UpTheScreen.Z);
    });

    /// <summary>One of a row of bulbs, which blink in turns while the machine works.</summary>
    public void Bulb(Point center, int index)
    {
        Dot(center, 0.04, Yellow, sides: 4);
        using (Model.On(_bulbs[index % _bulbs.Length]))
        using (Model.Glowing())
        {
            Dot((center.X, center.Y, center.Z + Layer), 0.058, Yellow.Lighter(0.75f), sides: 6);
        }
    }

    public void Bulbs(Point center, double width, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Bulb((center.X + width * (i / (count - 1.0) - 0.5), center.Y, center.Z), i);
        }
    }

    /// <summary>Bulbs over the top of a circle, as far as some degrees to each side.</summary>
    public void BulbArch(Point center, double radius, double degrees, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees * (2 * i / (count - 1.0) - 1)));
            Bulb((center.X + radius * sin, center.Y + radius * cos, center.Z), i);
        }
    }

    /// <summary>A sign board with a row of bulbs, given by the middle of its face.</summary>
    public void Marquee(Point face, double width, Color color)
    {
        using var leaning = Model.At(face, turnX: Lean);
        Model.RoundedBox((0, 0, 0.1), (width, 0.22, 0.2), Trim);
        Model.Panel((0, 0, Layer), width - 0.1, 0.14, color);
        Bulbs((0, 0, 2 * Layer), width - 0.24, (int)Math.Round(width / 0.19));
    }

    /// <summary>A cube with a loudspeaker in its front.</summary>
    public void Speaker(Point center, double size, Color cone)
    {
        using var placed = Model.At(center, scale: (float)size);
        Model.Box(default, (1, 1, 1), Night);
        using (Model.Glowing())
        {
            Dot((0, 0, -0.52), 0.42, cone);
            Dot((0, 0, -0.54), 0.26, Ink, sides: 6);
        }
    }

    /// <summary>The pair of neon columns that flank a machine of the top tier.</summary>
    public void Columns(double z, double height, Color neon)
    {
        foreach (var x in BothSides.Select(side => side * 0.58))
        {
            Model.Cone((x, 0.15, z), 0.1, 0.08, 0.3, Gold, sides: 6);
            Model.Ball((x, height, z), 0.1, Gold, sides: 6);
            using (Model.Glowing())
            {
                Model.Lathe((x, 0, z), [(0.06, height), (0.06, 0.3)], neon, sides: 5);
            }
        }
    }

    /// <summary>A golden star that twirls while the machine works.</summary>
    public void Star(Point center, double radius)
    {
        using (Moving(center, static (pose, part, t) => pose.Turn(part, y: 360 * Calc.Smooth(2 * t))))
        {
            Model.Prism(center, Outlines.Star(radius), radius / 2, Yellow);
        }
    }

    /// <summary>A flat arrow that points up.</summary>
    public void Arrow(double size, Color color)
    {
        Model.Shape(default, Outlines.Gable(size, size / 2), color);
        Model.Panel((0, -size / 5, 0), size * 0.42, size * 0.42, color);
    }
}
