/*
 * Describes one city: Style gives the hall its colours and ornaments, and Build lays out what
 * surrounds it. CityScenery holds the two as a pair and calls Build once the hall and its
 * decorations are made. Build goes from ground, roads and stations to houses, then single props,
 * and ends with strewn plants. Places are given as x and z.
 */
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using static TokenHall.Content.Cities.Props.TownProps;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>A small town where it is always spring.</summary>
internal static class BreezeTown
{
    /// <summary>
    /// Shared by the crossroads and the row of houses behind it, which stands 5.6 further back at
    /// -15.9, so both move together.
    /// </summary>
    private const float CrossZ = -10.3f;

    private static readonly Color Grass = Color.Hex(0x9BDD6E);

    /// <summary>
    /// Build reads Pavement from here too, for the crossroads and the fountain's disc, so a new
    /// colour changes the town as well as the hall.
    /// </summary>
    public static HallStyle Style { get; } = new(
        Wall: Cream, Trim: Pink, Floor: Night, Stripe: Blush, Neon: Cyan, Pavement: Color.Hex(0xF7DFC4),
        Rugs: [Violet, Sky, Orange, Teal, Pink, Blue], Plants.BlossomTree, Emblems.Blossom, Eaves.Garland);

    public static void Build(Site site, HallBuilding hall)
    {
        Streets.Ground(site, Grass);
        Streets.Crossroads(site, CrossZ, Color.Hex(0x6B709C), Style.Pavement.Lighter(0.3f));
        Streets.Stations(site, hall, Gatehouse(Cream, Blue, Pink));
        Streets.Traffic(site, Car(Yellow), Car(Red));
        Streets.Weather(site, "Effects/petal", 26, Blush, White);

        // These are drawing actions, not finished houses, so one entry can be placed many times.
        // Entries 2 and 3 are also picked by index below, so their order matters.
        Action<ModelBuilder>[] houses =
            [House(Cream, Red, 2), House(Yellow.Lighter(), Teal), House(Blush, Violet, 2), House(Sky.Lighter(0.5f), Orange)];
        site.Line((12, -3), (12, 22), 5, 0, 2, houses);
        site.Line((-22, 17), (-4, 17), 4.5, 0, 2, houses);
        site.Line((-20, CrossZ - 5.6), (0, CrossZ - 5.6), 5, 0, 2, houses);
        site.Put(-17, 6, houses[2], turn: -90, radius: 2.2f);
        site.Put(-17, 10.5, houses[3], turn: -90, radius: 2.2f);

        // Shares its centre with the fountain on the next line; move both together.
        site.Paint(2, ground => ground.Disc((-6, 0, 11.6), 2.6, Style.Pavement, sides: 20));
        site.Put(-6, 11.6, Fountain, radius: 2.3f);
        site.Line((4.1, 0), (4.1, 14), 7, 0, 0.3f, Lamp);
        site.Put(3.7, -7.6, Plants.BlossomTree, scale: 0.85f);
        site.Put(0.9, -7.5, Stalls.Barrow(Violet, Pink, Yellow, White, Red), turn: -20);
        site.Line((4, -2.9), (4, -1.3), 1.6, -90, 0.5f, FlowerBed(Yellow), FlowerBed(Red));
        site.Line((3.9, 2.6), (3.9, 11), 2.1, -90, 0.5f, FlowerBed(Pink), Bench, FlowerBed(White));
        site.Line((-8, -6.8), (-2, -6.8), 2, 0, 0.5f, FlowerBed(Yellow), Bench, FlowerBed(Red));
        site.Line((-11, 9), (-2, 9), 3, 0, 0.8f, Plants.BlossomTree);
        site.Strew(70, 0.95f, Plants.BlossomTree, Plants.LeafyTree, Plants.BlossomTree);
        site.Strew(40, 0.45f, Plants.Bush);
        site.Strew(170, 0.25f, Plants.Flowers(White), Plants.Tuft(Green), Plants.Flowers(Pink), Plants.Tuft(Green), Plants.Flowers(Yellow));
    }
}
