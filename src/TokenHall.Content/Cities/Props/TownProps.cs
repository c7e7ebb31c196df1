/*
 * Builds houses, stations and street furniture from boxes, rods and cones. Methods with options
 * capture them and return an action, which Site can later run in the frame where the prop stands;
 * the plain ones draw directly. House and Gatehouse share Roof and Window, and Awning also serves
 * the stalls. Fronts face −z, except for the car's. Glowing scopes are opened last in a method, so
 * that only lamps, panes and car lights fall inside them.
 */
using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities.Props;

/// <summary>Houses and street furniture.</summary>
internal static class TownProps
{
    private static readonly Color Lamplight = Color.Hex(0xFFE98F);

    /// <summary>A house whose gable faces the street.</summary>
    public static Action<ModelBuilder> House(Color wall, Color roof, int storeys = 1, bool isLit = false) => model =>
    {
        // One storey gives walls 1.8 high, two 3.1 and three 4.4. There should be at least one,
        // because the door alone is 1.2 high.
        var height = 0.5 + 1.3 * storeys;
        model.Box((0, height / 2, 0), (3, height, 3), wall);
        Roof(model, (0, height, 0), 3, 3, wall, roof);
        model.Box((0.8, height + 0.9, 0.7), (0.42, 0.9, 0.42), wall.Darker(0.12f));
        model.Box((-0.6, 0.6, -1.5), (0.7, 1.2, 0.1), Brown);
        model.Box((-0.6, 0.05, -1.7), (1, 0.1, 0.4), Silver);
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 1 + 1.3 * storey;
            Window(model, (0.65, y, -1.5), 0, isLit);
            // A turn of −90 makes a window face +x. Only this side and the front get windows.
            Window(model, (1.5, y, -0.65), -90, isLit);
            Window(model, (1.5, y, 0.65), -90, isLit);
            // On the ground floor the door takes this place.
            if (storey > 0)
            {
                Window(model, (-0.65, y, -1.5), 0, isLit);
            }
        }
    };

    /// <summary>A small station that customers walk out of or into. The origin is in its doorway.</summary>
    public static Action<ModelBuilder> Gatehouse(Color wall, Color roof, Color awning, bool isLit = false) => model =>
    {
        const double Height = 2.3;
        foreach (var side in (int[])[-1, 1])
        {
            // The wings leave a passage 1.4 wide, from −0.7 to 0.7, which the lintel, dark back
            // wall and floor below fill exactly. Changing a wing's width or place means changing
            // those too.
            model.Box((side * 1.25, Height / 2, 1.6), (1.1, Height, 3.2), wall);
            Window(model, (side * 1.25, 1.1, 0), 0, isLit);
            Window(model, (side * 1.8, 1.2, 1.6), side * -90, isLit);
        }

        model.Box((0, Height - 0.25, 1.6), (1.4, 0.5, 3.2), wall);
        model.Box((0, 0.9, 3.1), (1.4, 1.8, 0.2), Ink);
        model.Tile((0, 0.004, 1.6), 1.4, 3.2, Ink);
        Roof(model, (0, Height, 1.6), 3.6, 3.2, wall, roof);
        using (model.At((0, 1.98, -0.3), turnX: -20))
        {
            Awning(model, 1.9, 0.7, awning);
        }

        using (model.At((0, Height + 0.42, -0.06)))
        {
            HallProps.Token(model, 0.3);
        }
    };

    public static void Roof(ModelBuilder model, Point eaves, double width, double depth, Color gable, Color tiles)
    {
        const float Pitch = 36;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Pitch));
        // Half the width times the tangent of the pitch: a width of 3 gives a ridge about 1.09
        // above the eaves.
        var ridge = width / 2 * sin / cos;
        using var placed = model.At(eaves);
        model.Prism(default, Outlines.Gable(width, ridge), depth, gable);
        foreach (var side in (int[])[-1, 1])
        {
            // The length of the gable's slanting edge plus 0.35. For a width of 3 that is about
            // 1.85 + 0.35 = 2.2.
            var slope = width / 2 / cos + 0.35;
            // Each side turns about the ridge, by opposite angles, so that the slabs hang down
            // along the gable's two edges.
            using (model.At((0, ridge, 0), turnZ: -side * Pitch))
            {
                // The shift of 0.05 pushes the slab across the ridge to close the seam there,
                // which leaves 0.3 of the extra length as overhang at the eaves.
                model.RoundedBox((side * (slope / 2 - 0.05), 0.05, 0), (slope, 0.2, depth + 0.5), tiles, bevel: 0.08);
                // The slab's top is at 0.15, so a strip at 0.155 lies just clear of it.
                model.Tile((side * slope / 3, 0.155, 0), 0.06, depth + 0.3, tiles.Darker(0.08f));
                model.Tile((side * slope * 2 / 3, 0.155, 0), 0.06, depth + 0.3, tiles.Darker(0.08f));
            }
        }
    }

    /// <summary>A striped canopy around the origin, scalloped along its front.</summary>
    public static void Awning(ModelBuilder model, double width, double depth, Color color)
    {
        const int Stripes = 5;
        var stripe = width / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            // Centres the stripes on the origin: a width of 1.9 gives centres from −0.76 to 0.76.
            // The odd count puts the chosen colour at both ends.
            var (x, paint) = ((i + 0.5) * stripe - width / 2, i % 2 == 0 ? color : White);
            model.Box((x, 0, 0), (stripe, 0.07, depth), paint);
            model.Shape((x, 0, -depth / 2), [(-stripe / 2, 0), (-stripe / 4, -0.2), (stripe / 4, -0.2), (stripe / 2, 0)], paint);
        }
    }

    public static void Lamp(ModelBuilder model)
    {
        model.Cone((0, 0.12, 0), 0.17, 0.08, 0.24, Night, sides: 6);
        model.Rod(default, (0, 1.9, 0), 0.05, Night, sides: 5);
        model.Cone((0, 1.86, 0), 0.06, 0.16, 0.14, Night, sides: 6);
        using var glowing = model.Glowing();
        model.Ball((0, 2.04, 0), 0.22, Lamplight, sides: 8);
    }

    public static void Bench(ModelBuilder model)
    {
        model.Box((0, 0.32, 0), (1.3, 0.08, 0.42), Wood);
        model.Box((0, 0.6, 0.2), (1.3, 0.3, 0.06), Wood.Lighter(0.15f));
        model.Box((-0.55, 0.25, 0.03), (0.08, 0.5, 0.44), Night);
        model.Box((0.55, 0.25, 0.03), (0.08, 0.5, 0.44), Night);
    }

    public static Action<ModelBuilder> FlowerBed(Color petals) => model =>
    {
        model.RoundedBox((0, 0.16, 0), (1.4, 0.32, 0.7), Cream);
        model.Tile((0, 0.325, 0), 1.25, 0.55, Green);
        foreach (var x in (double[])[-0.3, 0.3])
        {
            using (model.At((x, 0.26, 0)))
            {
                // Flowers returns an action, which is run here on the same builder and so within
                // this scope. The lowest petals come to 0.26 + 0.1 = 0.36, above the green at
                // 0.325.
                Plants.Flowers(petals)(model);
            }
        }
    };

    public static Action<ModelBuilder> Fence(Color color) => model =>
    {
        model.Box((0, 0.35, 0), (0.12, 0.7, 0.12), color);
        // The rails reach 0.6 to either side of the post, so pieces placed 1.2 apart join up.
        model.Box((0, 0.5, 0), (1.2, 0.1, 0.05), color);
        model.Box((0, 0.25, 0), (1.2, 0.1, 0.05), color);
    };

    public static void Fountain(ModelBuilder model)
    {
        model.Ring((0, 0.16, 0), 1.35, 0.22, Cream, sides: 16);
        model.Disc((0, 0.2, 0), 1.3, Sky, sides: 16);
        model.Cone((0, 0.55, 0), 0.26, 0.16, 0.8, Cream, sides: 8);
        model.Cone((0, 1, 0), 0.3, 0.68, 0.22, Cream, sides: 12);
        model.Disc((0, 1.115, 0), 0.58, Cyan, sides: 12);
        model.Ball((0, 1.3, 0), (0.16, 0.34, 0.16), Cyan.Lighter(), sides: 6);
    }

    public static Action<ModelBuilder> Parasol(Color color) => model =>
    {
        const int Gores = 8;
        model.Rod(default, (0, 1.75, 0), 0.04, White, sides: 4);
        for (var i = 0; i < Gores; i++)
        {
            using (model.At((0, 1.3, 0), turnY: 360f * i / Gores))
            using (model.At((0, 0, -0.9), turnX: 66))
            {
                // Eight sides round a rim 0.9 from the pole need a width of about 0.75, and a
                // gable 0.99 long tilted by 66 degrees comes in about 0.9 and rises 0.4, so the
                // tips meet at the pole near height 1.7. A different number of gores needs a
                // different width.
                model.Shape(default, Outlines.Gable(0.75, 0.99), i % 2 == 0 ? color : White);
            }
        }
    };

    /// <summary>A car that drives towards +z.</summary>
    public static Action<ModelBuilder> Car(Color paint) => model =>
    {
        model.RoundedBox((0, 0.42, 0), (1.1, 0.46, 2.1), paint, bevel: 0.16);
        model.RoundedBox((0, 0.8, -0.15), (0.94, 0.44, 1.1), Sky.Lighter(0.5f), bevel: 0.14);
        model.RoundedBox((0, 1.02, -0.15), (0.9, 0.1, 0.95), paint.Lighter(0.2f));
        foreach (var z in (double[])[-0.65, 0.65])
        {
            model.Rod((-0.58, 0.23, z), (0.58, 0.23, z), 0.23, Ink, sides: 8);
            // Slightly longer than the tyre's rod, so the hub shows at both ends.
            model.Rod((-0.6, 0.23, z), (0.6, 0.23, z), 0.1, White, sides: 5);
        }

        using var glowing = model.Glowing();
        model.Box((0, 0.48, 1.03), (0.8, 0.12, 0.08), Lamplight);
        model.Box((0, 0.48, -1.03), (0.8, 0.1, 0.08), Red);
    };

    public static void Window(ModelBuilder model, Point place, float turn, bool isLit)
    {
        using var placed = model.At(place, turnY: turn);
        model.Panel((0, 0, -0.01), 0.72, 0.82, White);
        model.Panel((0, 0, -0.03), 0.05, 0.7, White);
        model.Panel((0, 0, -0.03), 0.6, 0.05, White);
        using var glowing = model.Glowing();
        // Lies between the frame at −0.01 and the bars at −0.03, so the bars stay in front
        // although the pane is drawn after them.
        model.Panel((0, 0, -0.02), 0.58, 0.68, isLit ? Lamplight : Sky.Darker(0.1f));
    }
}
