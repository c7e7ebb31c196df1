/*
 * Assembles counters and machines from solids, fills them with goods and adds a sign or canopy.
 * PrizeCounter draws at once, whereas ClawMachine and Barrow capture their colours and return an
 * action that draws when it is run on a builder. Toy supplies the plush animals for the first two,
 * and the token and awning come from the neighbouring prop classes.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities.Props;

/// <summary>Where prizes and treats are handed out.</summary>
internal static class Stalls
{
    private static readonly Color[] Plush = [Pink, Yellow, Sky, Lime, Lilac, Orange];

    public static void PrizeCounter(ModelBuilder model)
    {
        model.RoundedBox((0, 1.05, 0.3), (1.5, 2.1, 0.2), Violet);
        model.RoundedBox((0, 0.35, -0.15), (1.5, 0.7, 0.6), Pink);
        model.Box((0, 0.72, -0.15), (1.56, 0.06, 0.66), Cream);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // The lowest row stands forward on the counter, and the upper two stand back on
            // shelves at 1.25 and 1.75.
            var (y, z) = (0.75 + 0.5 * shelf, shelf == 0 ? -0.2 : 0.05);
            model.Box((0, y - 0.03, 0.08), (1.5, 0.05, 0.34), Cream);
            for (var i = 0; i < 3; i++)
            {
                // Shifting by two colours per shelf keeps columns from repeating: the rows begin
                // with Pink, Sky and Lilac, and the last wraps round to Pink at its end.
                Toy(model, (0.48 * i - 0.48, y, z), Plush[(i + 2 * shelf) % Plush.Length]);
            }
        }

        using var front = model.At((0, 0.36, -0.47));
        HallProps.Token(model, 0.22);
    }

    public static Action<ModelBuilder> ClawMachine(Color paint) => model =>
    {
        model.RoundedBox((0, 0.38, 0), (0.95, 0.76, 0.8), paint);
        model.RoundedBox((0, 1.85, 0.15), (0.95, 0.28, 0.5), paint);
        model.Panel((-0.2, 0.3, -0.41), 0.3, 0.28, Ink);
        model.Ball((0.25, 0.8, -0.36), 0.07, Red, sides: 5);
        model.Rod((0, 1.75, -0.05), (0, 1.4, -0.05), 0.02, Silver, sides: 4);
        model.Cone((0, 1.33, -0.05), 0.16, 0.04, 0.16, Gold, sides: 5);
        foreach (var side in (int[])[-1, 1])
        {
            model.Box((side * 0.43, 1.25, 0.15), (0.07, 1, 0.46), White);
            Toy(model, (side * 0.2, 0.74, -0.1), side > 0 ? Yellow : Blush);
        }

        // Comes last so that only the back panel and the sign glow, not the cabinet or the toys.
        using var glowing = model.Glowing();
        model.Panel((0, 1.25, 0.3), 0.8, 1, Cyan.Lighter());
        model.Panel((0, 1.85, -0.11), 0.7, 0.13, Yellow);
    };

    /// <summary>A barrow under an awning, heaped with round wares.</summary>
    public static Action<ModelBuilder> Barrow(Color awning, params Color[] wares) => model =>
    {
        model.RoundedBox((0, 0.5, 0), (1.4, 0.4, 0.8), Wood.Lighter(0.2f));
        model.Rod((-0.3, 0.3, -0.47), (-0.3, 0.3, 0.47), 0.3, awning, sides: 10);
        model.Rod((-0.3, 0.3, -0.49), (-0.3, 0.3, 0.49), 0.1, Cream, sides: 6);
        model.Box((0.55, 0.15, 0), (0.1, 0.3, 0.7), Brown);
        for (var i = 0; i < 8; i++)
        {
            // i / 2 is a whole-number column from 0 to 3 and i % 2 the row, the rear one being 0.1
            // higher. For i = 5 that gives x 0.16, height 0.84 and the third ware's colour.
            // Colours beyond the fourth don't show, and an empty list throws when the barrow is
            // drawn, not when it is made.
            model.Ball((i / 2 * 0.32 - 0.48, 0.74 + i % 2 * 0.1, i % 2 * 0.3 - 0.2), 0.17, wares[i / 2 % wares.Length], sides: 6);
        }

        foreach (var side in (int[])[-1, 1])
        {
            model.Rod((side * 0.65, 0.6, 0.35), (side * 0.65, 1.65, 0.35), 0.035, Cream, sides: 4);
        }

        using var tilted = model.At((0, 1.62, 0.25), turnX: -14);
        TownProps.Awning(model, 1.55, 0.6, awning);
    };

    private static void Toy(ModelBuilder model, Point seat, Color fur)
    {
        using var seated = model.At(seat);
        // Reaches 0.02 below the seat, so that no gap shows under the round body.
        model.Ball((0, 0.16, 0), 0.18, fur, sides: 7);
        foreach (var side in (int[])[-1, 1])
        {
            model.Ball((side * 0.12, 0.32, 0), 0.075, fur, sides: 5);
            model.Panel((side * 0.065, 0.21, -0.17), 0.04, 0.05, Ink);
        }
    }
}
