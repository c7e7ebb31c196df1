/*
 * Builds furnishings by adding simple solids and flat panels to the ModelBuilder it is given.
 * Calls to At and Glowing open scopes that cover what is drawn until they are disposed, so moving
 * a line across the end of a using block changes its place or its light. Token is shared: Pig sets
 * one in its back, and the stalls and gatehouses use it as a sign. BeverageStand in turn borrows
 * its canopy from TownProps. The only state is a fixed table of poster outlines.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities.Props;

/// <summary>The furnishings of a hall and its forecourt. Like all props they stand on the origin and face −z.</summary>
internal static class HallProps
{
    private static readonly (double, double)[][] Motifs =
    [
        Outlines.Star(0.3),
        [(0, -0.28), (0.28, 0.04), (0.24, 0.2), (0.1, 0.24), (0, 0.12), (-0.1, 0.24), (-0.24, 0.2), (-0.28, 0.04)],
        [(0, -0.28), (0.3, 0.08), (0.17, 0.24), (-0.17, 0.24), (-0.3, 0.08)],
    ];

    public static void Poster(ModelBuilder model, Color color, int motif)
    {
        model.Panel((0, 0, -0.01), 0.86, 1.06, White);
        model.Panel((0, 0, -0.02), 0.74, 0.94, color.Darker(0.1f));
        // The outline repeats after three motifs and the colour after two, so six posters differ:
        // motif 0 is a yellow star, motif 3 a white one. A negative motif can give a negative
        // index, which throws. The layers step 0.01 towards −z, so that each shows in front of the
        // last.
        model.Shape((0, 0.1, -0.03), Motifs[motif % Motifs.Length], motif % 2 == 0 ? Yellow : White);
        model.Panel((0, -0.32, -0.03), 0.46, 0.07, Cream);
    }

    /// <summary>An upright coin with a star, around the origin.</summary>
    public static void Token(ModelBuilder model, double radius)
    {
        // The quarter turn stands the cylinder on its rim with its flat faces along z. It ends
        // before the star is drawn, because the star's outline is already upright.
        using (model.At(default, turnX: 90))
        {
            model.Cylinder(default, radius, radius / 3, Gold, sides: 12);
        }

        using (model.Glowing())
        {
            // The coin is radius / 3 thick around the origin, so its front lies at −radius / 6 and
            // the star floats 0.01 before it. For a radius of 0.27 that is −0.045 and −0.055.
            model.Shape((0, 0, -radius / 6 - 0.01), Outlines.Star(radius * 0.7), Cream);
        }
    }

    public static void Present(ModelBuilder model, Color paper, Color ribbon, double size)
    {
        using var sized = model.At(default, scale: (float)size);
        model.RoundedBox((0, 0.42, 0), (1, 0.84, 1), paper);
        // Both ribbons stand out 0.01 from the paper's sides, and their tops differ, at 0.855 and
        // 0.86, so that the two faces don't share a plane where they cross.
        model.Box((0, 0.43, 0), (1.02, 0.85, 0.2), ribbon);
        model.Box((0, 0.43, 0), (0.2, 0.86, 1.02), ribbon);
        model.Ball((-0.17, 0.94, 0), (0.2, 0.14, 0.13), ribbon, sides: 6);
        model.Ball((0.17, 0.94, 0), (0.2, 0.14, 0.13), ribbon, sides: 6);
    }

    public static void Balloons(ModelBuilder model, params Color[] colors)
    {
        foreach (var (i, color) in colors.Index())
        {
            var turn = (float)i / colors.Length;
            // Two waves a quarter turn apart spread the balloons round a circle, and each hangs
            // 0.2 higher than the one before: three colours give heights of 1.15, 1.35 and 1.55.
            // Without colours the loop draws nothing.
            var top = new Vector3(0.26f * Calc.Wave(turn), 1.15f + 0.2f * i, 0.26f * Calc.Wave(turn + 0.25f));
            model.Rod(default, top, 0.012, White, sides: 3);
            model.Ball(top, (0.22, 0.27, 0.22), color, sides: 8);
        }
    }

    /// <summary>The board for the queue's two numbers, which leans back to face the camera.</summary>
    public static void QueueSign(ModelBuilder model, float height)
    {
        model.Cone((0, 0.06, 0.1), 0.34, 0.22, 0.12, Violet, sides: 8);
        model.Rod((0, 0, 0.1), (0, height - 0.1, 0.1), 0.07, Silver);
        using var leaning = model.At((0, height, 0), turnX: HallPlan.CameraPitch);
        model.RoundedBox((0, 0, 0.06), (1.74, 0.82, 0.12), Gold, bevel: 0.06);
        // Opened after the gold frame so that only the face and its slanting stroke glow. Both
        // scopes last to the end of the method.
        using var glowing = model.Glowing();
        model.Panel((0, 0, -0.01), 1.58, 0.66, Ink);
        model.Shape((0, 0, -0.02), [(-0.1, -0.2), (-0.04, -0.2), (0.1, 0.2), (0.04, 0.2)], White);
    }

    public static void BeverageStand(ModelBuilder model)
    {
        model.RoundedBox((0, 0.4, 0), (1.7, 0.8, 1), Teal);
        model.RoundedBox((0, 0.83, -0.1), (1.9, 0.1, 1.25), Cream);
        model.Panel((0, 0.4, -0.51), 1.4, 0.3, White);
        foreach (var side in (int[])[-1, 1])
        {
            model.Rod((side * 0.8, 0.8, 0.4), (side * 0.8, 1.95, 0.4), 0.05, Cream);
        }

        foreach (var (i, drink) in ((Color[])[Red, Orange, Lime]).Index())
        {
            // Puts the cups at x −0.5, 0 and 0.5, with their feet at 0.88, which is the top of the
            // counter (0.83 plus half of 0.1).
            using (model.At((i * 0.5 - 0.5, 0.88, -0.5), scale: 0.36f))
            {
                Cup(model, drink);
            }
        }

        using (model.At((0, 1.92, 0.25), turnX: -14))
        {
            TownProps.Awning(model, 2, 0.9, Red);
        }
    }

    public static void MenuBoard(ModelBuilder model)
    {
        using (model.At((0, 0.42, 0), turnX: 22))
        {
            model.RoundedBox(default, (0.74, 0.9, 0.08), Wood);
            model.Panel((0, 0, -0.045), 0.6, 0.76, Night);
            using var glowing = model.Glowing();
            model.Shape((0, -0.05, -0.05), [(-0.12, -0.22), (0.12, -0.22), (0.18, 0.2), (-0.18, 0.2)], Orange);
            model.Panel((0, 0.17, -0.055), 0.44, 0.06, White);
            model.Panel((0.05, 0.26, -0.055), 0.04, 0.16, Cyan);
        }

        // Drawn after the board's scope has closed, so the strut is measured upright from the
        // floor and doesn't glow.
        model.Rod((0, 0, 0.45), (0, 0.8, 0.18), 0.04, Wood, sides: 4);
    }

    public static void AirConditioner(ModelBuilder model)
    {
        // Centred on the origin, so it reaches 0.36 below it; whoever places it must raise it.
        model.RoundedBox(default, (1.9, 0.72, 0.6), White, bevel: 0.12);
        model.Panel((0, -0.14, -0.305), 1.56, 0.18, Blue);
        using var glowing = model.Glowing();
        model.Panel((0, -0.14, -0.31), 1.46, 0.05, Cyan);
        model.Panel((0.62, 0.12, -0.305), 0.2, 0.1, Lime);
    }

    /// <summary>A piggy bank around the origin.</summary>
    public static void Pig(ModelBuilder model)
    {
        model.Ball(default, (0.52, 0.46, 0.58), Pink.Lighter(), sides: 12);
        model.Rod((0, 0.06, -0.5), (0, 0.1, -0.7), 0.19, Pink, sides: 8);
        foreach (var side in (int[])[-1, 1])
        {
            model.Ball((side * 0.07, 0.11, -0.7), 0.04, Red.Darker(), sides: 5);
            model.Ball((side * 0.21, 0.28, -0.39), 0.065, Ink, sides: 6);
            model.Cone((side * 0.3, 0.48, -0.16), 0.15, 0, 0.28, Pink, sides: 5);
            model.Cylinder((side * 0.26, -0.42, -0.24), 0.11, 0.22, Pink, sides: 5);
            model.Cylinder((side * 0.26, -0.42, 0.24), 0.11, 0.22, Pink, sides: 5);
        }

        // The body's top is at 0.46 and the coin's centre at 0.62 with a radius of 0.27, so the
        // coin's lower part is sunk in the back as if in a slot.
        using (model.At((0, 0.62, 0.12), turnX: 20))
        {
            Token(model, 0.27);
        }
    }

    private static void Cup(ModelBuilder model, Color drink)
    {
        model.Cone((0, 0.45, 0), 0.3, 0.42, 0.9, drink, sides: 8);
        model.Cylinder((0, 0.92, 0), 0.47, 0.1, White, sides: 8);
        model.Rod((0, 0.9, 0), (0.15, 1.4, 0), 0.06, Sky, sides: 4);
    }
}
