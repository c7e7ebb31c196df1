/*
 * Supplies the style of a city at night and sets out its streets, rows of towers, lamps and trees.
 * Build first lets the Streets helpers lay the ground, road and stations, then places its own
 * rows. Models travel as functions that draw into a ModelBuilder, so Tower returns one that
 * remembers a wall colour and a height.
 */
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using static TokenHall.Content.Cities.Props.TownProps;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>Tower blocks at night.</summary>
internal static class GameCity
{
    public static HallStyle Style { get; } = new(
        Wall: Night, Trim: Violet, Floor: Ink, Stripe: Lilac, Neon: Pink, Pavement: Color.Hex(0x5A54A0),
        Rugs: [Pink, Blue, Teal, Violet, Orange], Plants.LeafyTree, Emblems.Star, Eaves.Bulb);

    public static void Build(Site site, HallBuilding hall)
    {
        Streets.Ground(site, Color.Hex(0x2F2A66));
        Streets.Crossroads(site, crossZ: -11.6f, Ink, Style.Pavement);
        Streets.Stations(site, hall, Gatehouse(Night, Violet, Pink, isLit: true));
        Streets.Traffic(site, Car(Yellow), Car(Pink));
        Action<ModelBuilder>[] towers = [Tower(Navy, 4), Tower(Night, 3), Tower(Violet.Darker(0.4f), 5)];
        site.Line((-24, 12), (-4, 12), 4, 0, 2, towers);
        site.Line((-24, 18), (-4, 18), 4, 0, 2, towers);
        site.Line((-21, -1), (-21, 7), 4, 0, 2, towers);
        site.Line((4, -7), (4, 21), 4, 0, 0.3f, Lamp);
        site.Strew(50, 0.95f, model => Plants.Tree(model, Teal.Darker(0.45f)));
    }

    private static Action<ModelBuilder> Tower(Color wall, int storeys) => model =>
    {
        model.RoundedBox((0, 0.65 * storeys, 0), (3, 1.3 * storeys, 3), wall, bevel: 0.1);
        for (var i = 0; i < 2 * storeys; i++)
        {
            // The remainder picks one of two columns and the integer half picks the row: i = 5
            // lands 0.65 along and 0.7 + 2 * 1.25 = 3.2 up. One pair serves both the -z and the +x
            // face.
            var (along, y) = (i % 2 * 1.3 - 0.65, 0.7 + i / 2 * 1.25);
            Window(model, (along, y, -1.5), 0, isLit: i % 3 != 0);
            Window(model, (1.5, y, along), -90, isLit: i % 4 != 1);
        }
    };
}
