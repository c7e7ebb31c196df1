using TokenHall.Content.Modelling;

namespace TokenHall.Content.Cities.Props;

/// <summary>Draws a flat figure of radius 1 that lies around the origin, in a colour and a second one for its heart.</summary>
internal delegate void Emblem(ModelBuilder model, Color color, Color heart);

/// <summary>The figures that the cities repeat on their floors and walls.</summary>
internal static class Emblems
{
    /// <summary>Keeps a figure's heart clear of what lies under it, at the smallest size at which it is drawn.</summary>
    private const float Raised = 0.006f;

    public static void Blossom(ModelBuilder model, Color color, Color heart)
    {
        Around(model, 5, () => model.Disc((0, 0, 0.56), 0.44, color, sides: 9));
        model.Disc((0, Raised, 0), 0.3, heart, sides: 8);
    }

    public static void Sun(ModelBuilder model, Color color, Color heart)
    {
        Around(model, 10, () => model.Disc((0, 0, 0.76), 0.24, color, sides: 3));
        model.Disc(default, 0.58, color, sides: 14);
        model.Disc((0, Raised, 0), 0.42, heart, sides: 14);
    }

    public static void Clover(ModelBuilder model, Color color, Color heart)
    {
        Around(model, 4, () =>
        {
            model.Disc((-0.2, 0, 0.68), 0.28, color, sides: 7);
            model.Disc((0.2, 0, 0.68), 0.28, color, sides: 7);
            model.Disc((0, 0, 0.42), 0.4, color, sides: 4);
        });
        model.Disc((0, Raised, 0), 0.18, heart, sides: 6);
    }

    public static void Snowflake(ModelBuilder model, Color color, Color heart)
    {
        Around(model, 6, () =>
        {
            model.Tile((0, 0, 0.5), 0.13, 1, color);
            foreach (var side in (int[])[-1, 1])
            {
                using var branching = model.At((0, 0, 0.52), turnY: 50 * side);
                model.Tile((0, 0, 0.17), 0.11, 0.34, color);
            }
        });
        model.Disc((0, Raised, 0), 0.22, heart, sides: 6);
    }

    public static void Star(ModelBuilder model, Color color, Color heart)
    {
        Around(model, 5, () => model.Disc((0, 0, 0.5), 0.5, color, sides: 3));
        model.Disc((0, Raised, 0), 0.36, heart, sides: 5);
    }

    private static void Around(ModelBuilder model, int times, Action draw)
    {
        for (var i = 0; i < times; i++)
        {
            using var turned = model.At(default, turnY: 360f * i / times);
            draw();
        }
    }
}
