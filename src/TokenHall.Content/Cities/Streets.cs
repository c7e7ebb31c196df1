using TokenHall.Content.Art;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Cities;

/// <summary>The pieces that every city's surroundings share: its ground, its roads and traffic, and its two stations.</summary>
internal static class Streets
{
    public const float RoadWidth = 3.6f;

    /// <summary>The far side of the road that passes the forecourt.</summary>
    public const float Opposite = HallBuilding.Kerb + RoadWidth;

    public const float Reach = 60;

    private const float DriveLength = 76;

    /// <param name="layer">The layer of the ground, below which nothing lies: 0, or lower for water with shores over it.</param>
    public static void Ground(Site site, Color color, int layer = 0) => site.Paint(layer, Site.Between(-Reach, -Reach, Reach, Reach), color);

    public static void Stations(Site site, HallBuilding hall, Action<ModelBuilder> gatehouse)
    {
        site.Put(hall.QueueEnd.X, hall.QueueEnd.Y, gatehouse, radius: 3);
        site.Put(hall.Departure.X, hall.Departure.Y, gatehouse, turn: -90, radius: 3.4f);
    }

    /// <summary>A road along the forecourt and one that crosses it at a z, with pavements, markings and a zebra crossing.</summary>
    public static void Crossroads(Site site, float crossZ, Color tarmac, Color pavement)
    {
        const float Middle = HallBuilding.Kerb + RoadWidth / 2;
        const float Walkway = 1.1f;
        site.Pave(1, Site.Between(HallBuilding.Kerb - Walkway, -Reach, Opposite + Walkway, Reach), pavement);
        site.Pave(1, Rect.Around(new Vector2(0, crossZ), new Vector2(2 * Reach, RoadWidth + 2 * Walkway)), pavement);
        site.Paint(4, Site.Between(HallBuilding.Kerb, -Reach, Opposite, Reach), tarmac);
        site.Paint(4, Rect.Around(new Vector2(0, crossZ), new Vector2(2 * Reach, RoadWidth)), tarmac);
        for (var along = RoadWidth + 1.6f; along < Reach * 0.7f; along += 2)
        {
            foreach (var side in (int[])[-1, 1])
            {
                site.Paint(5, Rect.Around(new Vector2(Middle, crossZ + side * along), new Vector2(0.12f, 0.9f)), Palette.Cream);
                site.Paint(5, Rect.Around(new Vector2(Middle + side * along, crossZ), new Vector2(0.9f, 0.12f)), Palette.Cream);
            }
        }

        for (var across = -1.3f; across < 1.4f; across += 0.65f)
        {
            site.Paint(5, Rect.Around(new Vector2(Middle + across, crossZ + 3), new Vector2(0.36f, 1.4f)), Palette.White);
            site.Paint(5, Rect.Around(new Vector2(Middle - 3, crossZ + across), new Vector2(1.4f, 0.36f)), Palette.White);
        }
    }

    /// <summary>One vehicle each way on the road along the forecourt. Their drives begin and end out of sight.</summary>
    public static void Traffic(Site site, Action<ModelBuilder> northbound, Action<ModelBuilder> southbound)
    {
        // A drive runs at x = -0.6 of its lane and ends at z = 24.
        var middle = HallBuilding.Kerb + RoadWidth / 2;
        site.Root.With(
            new Node("Lane").At(middle + 1.45f, 0, 18).With(Vehicle(northbound, seconds: 13)),
            new Node("Lane").At(middle - 1.45f, 0, -10).Turned(y: 180).With(Vehicle(southbound, seconds: 17)));
    }

    /// <summary>Something light that drifts down over the whole city.</summary>
    public static void Weather(Site site, string drawing, float size, params Color[] tints) => site.Root.With(
        new Node("Weather").At(-6, 3, 3).Has(new ParticleRenderer(), new ParticleSystem(new(Artwork.Get(drawing))
        {
            Count = 70,
            LifeSeconds = 9,
            Size = size,
            Area = new Vector2(2600, 3000),
            Direction = (235, 265),
            Speed = (50, 90),
            Spin = 70,
            Tints = tints,
        })
        { Loops = true }));

    private static Node Vehicle(Action<ModelBuilder> model, float seconds) => Site.Mover("Car", model).At(0, 0, 24 - DriveLength)
        .Has(new CarScript { isXnotZ = false, Distance = DriveLength, m_time_AllTime = seconds });
}
