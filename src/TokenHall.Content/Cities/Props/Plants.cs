/*
 * Describes trees, low greenery and rocks around the origin, with their feet at or near height 0.
 * Some methods draw straight into a ModelBuilder and can be passed as props as they are; Flowers
 * and Tuft take a colour first and return the action that draws. The leafy trees share Tree, while
 * bushes and rocks share Mound.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities.Props;

/// <summary>What grows, and what lies about.</summary>
internal static class Plants
{
    private static readonly Color Bark = Color.Hex(0xA8693E);

    public static void LeafyTree(ModelBuilder model) => Tree(model, Green);

    public static void BlossomTree(ModelBuilder model)
    {
        Tree(model, Color.Hex(0xFFA6CE));
        model.Disc((0, 0.003, 0), 0.85, Color.Hex(0xFFD3E4), sides: 9);
    }

    public static void AppleTree(ModelBuilder model)
    {
        Tree(model, Color.Hex(0x5DBB4A));
        // The centres lie close to the surface of Tree's main crown, so the apples show about
        // half. If that crown changes in size or height, these points must follow.
        foreach (var apple in (Point[])[(0.5, 2.05, -0.45), (-0.15, 1.8, -0.8), (0.82, 1.6, 0.15), (0.1, 2.42, 0.1)])
        {
            model.Ball(apple, 0.13, Red, sides: 5);
        }
    }

    public static void Tree(ModelBuilder model, Color crown)
    {
        model.Cone((0, 0.55, 0), 0.2, 0.13, 1.1, Bark, sides: 5);
        model.Ball((0, 1.65, 0), (0.85, 0.78, 0.85), crown);
        model.Ball((0.5, 1.3, -0.4), 0.5, crown.Lighter(0.14f), sides: 8);
        model.Ball((-0.52, 1.35, -0.3), 0.46, crown.Darker(0.05f), sides: 8);
    }

    public static void Pine(ModelBuilder model)
    {
        model.Cylinder((0, 0.25, 0), 0.16, 0.5, Bark, sides: 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Gives radii of 0.95, 0.71 and 0.47 at heights of 0.4, 1.1 and 1.8. SnowCity's
            // festive tree repeats these steps to hang its lights, so change both together.
            var (radius, foot) = (0.95 - 0.24 * tier, 0.4 + 0.7 * tier);
            model.Lathe((0, foot, 0), [(radius * 0.62, 0.45), (radius, 0)], Color.Hex(0x2A9D86), sides: 8);
            // The snow's rim, at 0.68 of the radius, is wider than the green beneath it and hides
            // the join. The last tip ends at 1.8 + 1.15 = 2.95.
            model.Lathe((0, foot, 0), [(0, 1.15), (radius * 0.68, 0.42)], White, sides: 8);
        }
    }

    public static void Palm(ModelBuilder model)
    {
        const int Fronds = 7;
        Point[] trunk = [default, (0.1, 1, 0), (0.32, 1.9, 0), (0.62, 2.6, 0)];
        for (var i = 1; i < trunk.Length; i++)
        {
            model.Rod(trunk[i - 1], trunk[i], 0.19 - 0.025 * i, i % 2 == 0 ? Wood : Bark, sides: 5);
        }

        for (var i = 0; i < Fronds; i++)
        {
            // Fronds start from the trunk's last point, so they follow it if the trunk is
            // reshaped; alternate ones tilt by 14 and 26 degrees.
            using (model.At(trunk[^1], turnX: 14 + 12 * (i % 2), turnY: 360f * i / Fronds))
            {
                model.Ball((0, 0, 0.65), (0.27, 0.2, 0.75), i % 2 == 0 ? Green : Lime.Darker(0.1f), sides: 6, upTo: 90);
            }
        }

        model.Ball((0.75, 2.42, -0.16), 0.15, Brown, sides: 5);
    }

    public static void Bush(ModelBuilder model) => Mound(model, Green.Lighter(0.1f));

    public static void Rock(ModelBuilder model) => Mound(model, Silver, sides: 5);

    public static void Mound(ModelBuilder model, Color color, int sides = 8)
    {
        model.Ball(default, (0.45, 0.5, 0.45), color, sides, upTo: 90);
        model.Ball((0.38, 0, -0.15), (0.3, 0.32, 0.3), color.Lighter(0.12f), sides, upTo: 90);
    }

    public static Action<ModelBuilder> Flowers(Color petals) => model =>
    {
        foreach (var flower in (Vector3[])[new(0, 0.16f, 0.15f), new(0.24f, 0.1f, -0.12f), new(-0.22f, 0.12f, -0.1f)])
        {
            model.Disc(flower, 0.13, petals, sides: 5);
            model.Disc(flower + Vector3.UnitY * 0.01f, 0.05, Gold, sides: 4);
        }
    };

    public static Action<ModelBuilder> Tuft(Color color) => model =>
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            // The outer blades lean outwards and are shorter: their tips are at x ±0.19 and height
            // 0.26, against 0 and 0.34 for the middle one.
            model.Shape((blade * 0.09, 0, 0), [(-0.05, 0), (0.05, 0), (blade * 0.1, 0.34 - 0.08 * Math.Abs(blade))], color);
        }
    };
}
