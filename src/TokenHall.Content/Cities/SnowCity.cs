/*
 * Defines the look of the snowy city and fills a Site with it. Build lays the ground and streets,
 * then the rows of houses and the single props, and strews loose greenery and snowmen at the end.
 * That order matters: Strew avoids ground already taken, whereas Put and Line place their props
 * without checking and then reserve the spot. The private methods describe props found only here,
 * and FestiveTree also draws its colours from Style.
 */
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using static TokenHall.Content.Cities.Props.TownProps;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>Deep snow, pines and lit windows.</summary>
internal static class SnowCity
{
    private const float CrossZ = -14;

    private static readonly Color Snow = Color.Hex(0xF2F6FF);
    private static readonly Color Ice = Color.Hex(0xA5E4FF);

    public static HallStyle Style { get; } = new(
        Wall: Color.Hex(0x6F86E0), Trim: White, Floor: Navy, Stripe: Sky, Neon: Pink, Pavement: Color.Hex(0xCBD9FA),
        Rugs: [Red, Teal, Violet, Orange, Blue, Pink, Green, Sky, Gold, Lilac], Plants.Pine, Emblems.Snowflake, Eaves.Icicles);

    public static void Build(Site site, HallBuilding hall)
    {
        Streets.Ground(site, Snow);
        Streets.Crossroads(site, CrossZ, Color.Hex(0x8590C4), Style.Pavement.Lighter(0.4f));
        Streets.Stations(site, hall, Gatehouse(Red.Darker(0.1f), White, Teal, isLit: true));
        Streets.Traffic(site, Car(Red), Car(Teal));
        Streets.Weather(site, "Effects/snowflake", 30, White, Ice);

        Action<ModelBuilder>[] houses =
            [House(Violet, White, 2, true), House(Wood, White, 1, true), House(Teal.Darker(0.1f), White, 3, true),
                House(Pink.Darker(0.1f), White, 2, true)];
        // The length of 30 at a spacing of 5 makes seven places, where the four houses take turns.
        // Places out of view are skipped but still use up their turn.
        site.Line((12, -7), (12, 23), 5, 0, 2, houses);
        site.Line((-26, 17.5), (-4, 17.5), 4.4, 0, 2, houses);
        site.Line((-22, -1), (-22, 12), 4.4, -90, 2, houses);

        site.Paint(1, ground => ground.Disc((-9.5, 0, 11.8), 3, Ice, sides: 24));
        site.Paint(2, ground => ground.Disc((-9.2, 0, 11.6), 2.1, Ice.Lighter(), sides: 24));
        // Painting doesn't reserve ground, so this large radius is what keeps pines and drifts off
        // most of the ice.
        site.Put(-9.5, 11.8, Snowman, turn: -40, radius: 2.8f);
        site.Put(-3.6, 10.6, FestiveTree, radius: 1.6f);
        site.Put(-1, -9.3, Igloo, turn: -60, radius: 1.4f);
        site.Put(3.6, 2.6, Snowman, turn: -50);
        // The scale doesn't change the reserved radius, so it is given separately. With the tree's
        // own 1.6 the result is about the size of a plain pine.
        site.Put(3.2, -8.2, FestiveTree, scale: 0.62f, radius: 1);
        site.Put(0.6, -7.4, Stalls.Barrow(Red, Gold, White, Green, Red), turn: -20);
        site.Line((4, 0), (4, 20), 7, 0, 0.3f, Lamp);
        site.Line((3.8, 8), (3.8, 17), 3, -90, 0.5f, Bench, Drift);
        // The counts are upper limits, since Strew gives up after 30 tries per prop. These calls
        // share one random source and the list of taken ground, so reordering them or changing a
        // count moves what follows.
        site.Strew(8, 0.6f, Snowman);
        site.Strew(95, 0.85f, Plants.Pine);
        site.Strew(50, 0.45f, Drift);
    }

    private static void Drift(ModelBuilder model) => Plants.Mound(model, White);

    private static void Snowman(ModelBuilder model)
    {
        // Sinks 0.1 into the ground, so that the ball seems to rest on it.
        model.Ball((0, 0.4, 0), 0.5, White);
        model.Ball((0, 1.08, 0), 0.34, White);
        model.Ring((0, 0.84, 0), 0.27, 0.08, Red, sides: 8);
        model.Cylinder((0, 1.48, 0.08), 0.19, 0.3, Ink, sides: 8);
        model.Rod((0, 1.1, -0.3), (0, 1.12, -0.58), 0.05, Orange, sides: 4);
        foreach (var side in (int[])[-1, 1])
        {
            model.Ball((side * 0.12, 1.22, -0.28), 0.045, Ink, sides: 4);
            model.Rod((side * 0.4, 0.65, 0), (side * 0.85, 1, 0), 0.035, Brown, sides: 4);
        }
    }

    private static void Igloo(ModelBuilder model)
    {
        model.Ball(default, (1.25, 1.15, 1.25), White, sides: 14, upTo: 90);
        // The rings follow the dome's own radius at their height, about 1.17 at 0.4 and 0.90 at
        // 0.8, so they must change with the dome.
        model.Ring((0, 0.4, 0), 1.16, 0.03, Ice, sides: 14);
        model.Ring((0, 0.8, 0), 0.89, 0.03, Ice, sides: 14);
        model.Rod((0, 0.15, -0.8), (0, 0.15, -1.55), 0.55, White, sides: 10);
        // Sticks out 0.02 beyond the tunnel, so its dark end reads as the opening.
        model.Rod((0, 0.15, -1.5), (0, 0.15, -1.57), 0.38, Night, sides: 10);
    }

    private static void FestiveTree(ModelBuilder model)
    {
        const int Lights = 18;
        using var large = model.At(default, scale: 1.6f);
        Plants.Pine(model);
        using var glowing = model.Glowing();
        model.Prism((0, 3.05, 0), Outlines.Star(0.26), 0.08, Yellow);
        for (var i = 0; i < Lights; i++)
        {
            // i / 6 is the tier, whose reach equals Pine's radius there, and each tier is turned
            // 0.08 further. For i = 13 the tier is 2, the reach 0.47 and the height 1.86. The
            // colour index runs up to 5, so Style needs at least six rugs.
            var (reach, turn) = (0.95 - 0.24 * (i / 6), i / 6f + i / 6 * 0.08f);
            model.Ball((reach * Calc.Wave(turn), 0.46 + 0.7 * (i / 6), reach * Calc.Wave(turn + 0.25f)), 0.09, Style.Rugs[i % 6], sides: 5);
        }
    }
}
