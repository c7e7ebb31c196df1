/*
 * Builds one city's surroundings: a style for the hall and, through Build, the sea, shore,
 * stations, beach pieces, plants and birds. One list of circles, Land, drives the painted shore,
 * the scattering on dry ground and the areas closed to floating things, so a change to it moves
 * all three. Build depends on its order: ground first, then what stands on land, then the land is
 * reserved and the sea's pieces fill what is left.
 */
using TokenHall.Content.Characters;
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using static TokenHall.Content.Cities.Props.TownProps;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>A beach under palms, with the sea on three sides.</summary>
internal static class SummerIsland
{
    /// <summary>
    /// Static fields are set from top to bottom. ShoreBands and Style read Sand, and ShoreBands
    /// reads Sea, so both colours must stay above them.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xFFE6A3);
    private static readonly Color Sea = Color.Hex(0x2BB8E8);
    private static readonly Color Thatch = Color.Hex(0xEDB95C);

    /// <summary>The island is these circles together.</summary>
    private static readonly (float X, float Z, float Radius)[] Land =
        [(-1.2f, -3, 7.9f), (-1.6f, 6, 8), (0, 15, 6.6f), (-6, -4, 6.6f), (-9, 1, 10), (-14, -4, 7), (-22, -6, 6.5f)];

    /// <summary>The bands around the land, from the sea inwards: how far beyond the land's edge each reaches.</summary>
    private static readonly (float Beyond, Color Color)[] ShoreBands =
        [(2.6f, Sea.Lighter(0.2f)), (1.3f, Cyan.Darker(0.04f)), (0.3f, White), (0, Sand.Darker(0.05f)), (-0.7f, Sand)];

    public static HallStyle Style { get; } = new(
        Wall: Cyan.Lighter(0.4f), Trim: Teal, Floor: Wood, Stripe: Sky.Lighter(), Neon: Pink, Pavement: Sand,
        Rugs: [Blue, Orange, Teal, Red, Sky, Yellow, Pink, Green], Plants.Palm, Emblems.Sun, Eaves.Thatch);

    public static void Build(Site site, HallBuilding hall)
    {
        // The sea goes one layer below the lowest band: with five bands it lies in layer -5 and
        // they take -4 to 0.
        Streets.Ground(site, Sea, layer: -ShoreBands.Length);
        Shore(site);
        Streets.Stations(site, hall, Gatehouse(Cream, Thatch, Teal));
        Beach(site);
        site.Line((3.9, 8), (3.9, 14), 3, 0, 0.6f, Plants.Palm);
        site.Line((-9, -7.9), (-3, -8.2), 3, 20, 0.6f, Plants.Palm, Parasol(Red));
        foreach (var (x, z, radius) in Land)
        {
            // With a side of 1.35 radii the square's corners stay inside the circle: for radius 10
            // they lie about 9.55 from the centre.
            var dry = Rect.Around(new Vector2(x, z), new Vector2(radius * 1.35f));
            site.Strew(dry, 5, 0.8f, Plants.Palm);
            site.Strew(dry, 9, 0.3f, Starfish, Plants.Tuft(Green), Plants.Rock);
        }

        // What is left after the land and the shallows is open water.
        Array.ForEach(Land, land => site.Reserve(Rect.Around(new Vector2(land.X, land.Z), new Vector2(2 * land.Radius + 1))));
        // The pieces from here on belong to the water, so they must follow the reservation above;
        // scattered earlier, boats and waves could land on the sand.
        site.Put(-17, 15, Lighthouse, radius: 2);
        site.Strew(12, 1.6f, Boat(Red), SwimRing, Boat(Yellow), Plants.Rock);
        site.Strew(90, 0.6f, Wave);
        site.Root.With(Seabirds(9, 0), Seabirds(-12, 9));
    }

    /// <summary>Paints each band in a layer of its own, the sand in layer 0 and the others below it, over the sea.</summary>
    private static void Shore(Site site)
    {
        // Every circle gets one band before the next band goes on top, so where circles overlap
        // the inner bands hide the outer ones and the land looks like one shape. Around radius 10
        // the bands reach 12.6, 11.3, 10.3, 10 and 9.3.
        foreach (var (i, band) in ShoreBands.Index())
        {
            site.Paint(i + 1 - ShoreBands.Length, ground =>
                Array.ForEach(Land, land => ground.Disc((land.X, 0, land.Z), land.Radius + band.Beyond, band.Color, sides: 48)));
        }
    }

    private static void Beach(Site site)
    {
        foreach (var (x, z, color) in ((float, float, Color)[])[(4.9f, -2.6f, Red), (4.6f, 4.6f, Blue), (-4, 11.5f, Orange), (-9, 9, Pink)])
        {
            site.Put(x - 0.2, z + 1, Parasol(color));
            site.Put(x, z - 0.3, model => Towel(model, color), turn: -90, radius: 0.8f);
        }

        site.Put(1.2, -8.6, SandCastle, radius: 1);
        site.Put(3.5, -7.7, Plants.Palm, turn: 150, scale: 0.85f);
        site.Line((-0.6, -6.9), (0.6, -6.9), 0.6, -20, 0.3f, Surfboard(Orange), Surfboard(Blue), Surfboard(Pink));
        site.Put(3.4, 2.2, Starfish);
        site.Put(8.6, -3, SwimRing);
        site.Put(4.8, -9.6, Boat(Blue), turn: -40, radius: 1.6f);
        site.Root.With(Figures.Tourist().At(4, 0, 0.6f).Turned(y: 120).Has(new Idle_tourist_004Script()));
    }

    /// <summary>
    /// Three birds share one mesh and one flap clip, and the index sets them apart: the first has
    /// speed 34, the last has 20, sits 0.6 higher and beats its wings 1.3 times as fast.
    /// </summary>
    private static Node Seabirds(float x, float z)
    {
        var rig = new Rig();
        // The bones must exist before the mesh is built, because each wing is modelled on its bone
        // and the clip turns the same two.
        Bone[] wings = [rig.Add(Vector3.Zero), rig.Add(Vector3.Zero)];
        var gull = ModelBuilder.Build(model =>
        {
            model.Ball(default, (0.13, 0.12, 0.34), White, sides: 6);
            model.Ball((0, 0.02, 0.38), (0.05, 0.04, 0.12), Orange, sides: 4);
            foreach (var (i, wing) in wings.Index())
            {
                using var carried = model.On(wing);
                model.Ball((0.7 * i - 0.35, 0, 0), (0.36, 0.04, 0.16), White, sides: 6);
                model.Ball((1.3 * i - 0.65, 0, -0.03), (0.14, 0.04, 0.09), Slate, sides: 4);
            }
        }, rig);
        var flap = new PoseClip(1.1f, (pose, t) =>
        {
            // The wings mirror each other, so opposite angles make them rise and fall together.
            pose.Turn(wings[0], z: -28 * Calc.Wave(t));
            pose.Turn(wings[1], z: 28 * Calc.Wave(t));
        });
        var center = new Node("Seabirds").At(x, 4, z);
        return center.With(Enumerable.Range(0, 3).Select(i => new Node("Seabird").At(-2.5f - i, 0.3f * i, 0)
            .Has(new Animator(flap) { Speed = 1 + 0.15f * i }, new MeshRenderer(gull),
                new SeabirdScript { Center = center, speed = 34 - 7 * i })));
    }

    private static void Towel(ModelBuilder model, Color color)
    {
        model.Tile((0, 0.01, 0), 0.8, 1.5, color);
        // The stripes lie 0.005 above the towel; at equal height the surfaces would flicker
        // through each other.
        model.Tile((0, 0.015, 0.45), 0.8, 0.14, White);
        model.Tile((0, 0.015, -0.45), 0.8, 0.14, White);
    }

    private static Action<ModelBuilder> Surfboard(Color paint) => model =>
    {
        using var leaning = model.At((0, 0.6, 0), turnX: 10);
        model.Ball(default, (0.26, 0.8, 0.05), paint, sides: 8);
        model.Panel((0, 0, -0.055), 0.08, 1.2, White);
    };

    private static void Starfish(ModelBuilder model)
    {
        using var lying = model.At((0, 0.03, 0), turnX: 90);
        model.Shape(default, Outlines.Star(0.24), Pink);
    }

    private static void SandCastle(ModelBuilder model)
    {
        model.Box((0, 0.2, 0), (1.1, 0.4, 1.1), Thatch);
        foreach (var (x, z, height) in ((double, double, double)[])[(-0.5, -0.5, 0.6),
            (0.5, -0.5, 0.6), (0.5, 0.5, 0.6), (-0.5, 0.5, 0.6), (0, 0, 1)])
        {
            // The point given is the cone's middle, so half the height stands it on the ground.
            // The corner towers reach 0.6, which is 0.2 above the block, and the central one
            // reaches 1, where the flag starts.
            model.Cone((x, height / 2, z), 0.26, 0.19, height, Thatch.Lighter(0.2f), sides: 6);
        }

        model.Shape((0, 1, 0), [(0, 0), (0.4, 0.25), (0, 0.5)], Red);
    }

    private static void Lighthouse(ModelBuilder model)
    {
        model.Ball(default, (1.7, 0.6, 1.7), Silver, sides: 7, upTo: 90);
        for (var band = 0; band < 4; band++)
        {
            // Each band begins where the last ended: the first spans heights 0.5 to 1.3 and
            // narrows from 0.85 to 0.77, the radius at which the second starts.
            model.Cone((0, 0.9 + 0.8 * band, 0), 0.85 - 0.08 * band, 0.77 - 0.08 * band, 0.8, band % 2 == 0 ? Red : White);
        }

        model.Cone((0, 4.5, 0), 0.6, 0, 0.5, Red);
        // The glow lasts until the method ends, so the lamp must come last for the tower and roof
        // to stay unlit.
        using var glowing = model.Glowing();
        model.Cylinder((0, 4, 0), 0.42, 0.6, Yellow, sides: 8);
    }

    private static Action<ModelBuilder> Boat(Color hull) => model =>
    {
        model.Disc((0, 0.004, 0), 1.2, Sea.Lighter(0.3f), sides: 12);
        model.Prism(default, [(-0.8, 0), (0.7, 0), (1.15, 0.42), (-1, 0.42)], 0.75, hull);
        model.Tile((0, 0.425, 0), 1.8, 0.55, Cream);
        model.Rod((0, 0.4, 0), (0, 2.3, 0), 0.04, Brown, sides: 4);
        // The sails leave 0.05 free on either side of the mast and end at 2.25 and 1.95, below its
        // top at 2.3.
        model.Prism((0, 0.65, 0), [(-1, 0), (-0.05, 0), (-0.05, 1.6)], 0.04, White);
        model.Prism((0, 0.65, 0), [(0.05, 0), (0.85, 0), (0.05, 1.3)], 0.04, hull.Lighter());
    };

    private static void SwimRing(ModelBuilder model) => model.Ring((0, 0.06, 0), 0.42, 0.17, Pink);

    private static void Wave(ModelBuilder model)
    {
        model.Tile((0, 0.004, 0), 0.8, 0.09, Sea.Lighter(0.6f));
        model.Tile((0.3, 0.004, 0.25), 0.45, 0.09, Sea.Lighter(0.4f));
    }
}
