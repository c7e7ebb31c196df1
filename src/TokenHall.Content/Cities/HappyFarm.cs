/*
 * Supplies the style of a farm city and fills the land around the hall with a dirt road, fields,
 * fences, a barn, windmills and animals. Build paves and paints the ground by layers, places the
 * larger things one by one, and ends by strewing animals, trees and tufts. Still models are
 * functions that draw into a ModelBuilder, handed to the Site to be placed. Windmill also adds
 * nodes of its own, because its sails and vane move.
 */
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using static TokenHall.Content.Cities.Props.TownProps;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>Fields, a red barn and a windmill, along a dirt track.</summary>
internal static class HappyFarm
{
    /// <summary>
    /// These colours must stay above Style: static initialisers run in the order they are written,
    /// and Style reads Straw and BarnRed.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0xA9D95C);
    private static readonly Color Soil = Color.Hex(0xB07A4C);
    private static readonly Color Straw = Color.Hex(0xFFD25E);
    private static readonly Color BarnRed = Color.Hex(0xE8504F);

    public static HallStyle Style { get; } = new(
        Wall: BarnRed, Trim: Cream, Floor: Brown, Stripe: Straw, Neon: Yellow, Pavement: Color.Hex(0xEBCB98),
        Rugs: [Green, Orange, Teal, Gold, Red, Sky, Lime, Pink], Plants.AppleTree, Emblems.Clover, Eaves.Pennant);

    public static void Build(Site site, HallBuilding hall)
    {
        Streets.Ground(site, Grass);
        site.Pave(1, Site.Between(HallBuilding.Kerb, -Streets.Reach, Streets.Opposite, Streets.Reach), Soil.Lighter(0.4f));
        // Each rut is 0.24 wide and centred on its distance from the kerb, the first at 0.5 and
        // the next at 1.36. Layer 2 lifts them above the paved soil on layer 1.
        for (var rut = 0.5f; rut < Streets.RoadWidth; rut += 0.86f)
        {
            site.Paint(2, new Rect(HallBuilding.Kerb + rut - 0.12f, -Streets.Reach, 0.24f, 2 * Streets.Reach), Soil.Lighter(0.25f));
        }

        Streets.Stations(site, hall, Gatehouse(Cream, Straw, Green));
        Streets.Traffic(site, Tractor(Green), Tractor(BarnRed));
        site.Put(-4.2, 12.6, Barn, radius: 3);
        Windmill(site, -9.6f, 9.6f, scale: 1);
        Windmill(site, 1.9f, -8.4f, scale: 0.72f);
        Field(site, Site.Between(-3, -15.6, 3.5, -9.9), Soil, Pumpkin);
        Field(site, Site.Between(-12, -14, -4, -8.6), Straw.Darker(0.06f), Wheat);
        Field(site, Site.Between(9.4, -12, 16, -3), Straw.Darker(0.06f), Wheat);
        Field(site, Site.Between(9.4, -2, 16, 8), Soil, Cabbage);
        Field(site, Site.Between(-22, 2, -15, 10), Straw.Darker(0.06f), Wheat);
        Field(site, Site.Between(-16, 13, -10, 21), Soil, Cabbage);
        site.Line((8.7, -16), (8.7, 22), 1.2, -90, 0.2f, Fence(White));
        site.Line((-12, -8), (0, -8), 1.2, 0, 0.2f, Fence(White));
        // A strip of meadow laid over the forecourt's paving on layers 2 and 3. It begins at x =
        // 2.9, clear of the queue's carpet, which shares layer 4 and ends at 2.02.
        site.Paint(4, Site.Between(2.9, -0.9, HallBuilding.Kerb, 14), Grass);
        site.Line((3.8, -0.2), (3.8, 14), 1.45, -50, 0.5f, Cow, Pumpkin, Wheat, Sheep, HayBale, Wheat);
        site.Put(-1.2, -7.1, Stalls.Barrow(Green, Red, Orange, Lime, Yellow));
        site.Strew(16, 0.9f, Cow, Sheep, Sheep, HayBale);
        site.Strew(40, 0.95f, Plants.AppleTree, Plants.LeafyTree);
        site.Strew(120, 0.25f, Plants.Tuft(Green), Plants.Flowers(Yellow), Plants.Tuft(Green), Plants.Flowers(White));
    }

    private static void Field(Site site, Rect area, Color ground, Action<ModelBuilder> crop)
    {
        const float Furrow = 1.15f;
        site.Pave(1, area, ground);
        // Starts half a furrow inside the edge, and paints a darker band half a unit wide under
        // each row of crops. A field 5.7 deep, such as the first pumpkin patch, gets five rows.
        for (var z = area.Min.Y + Furrow / 2; z < area.Max.Y; z += Furrow)
        {
            site.Paint(2, new Rect(area.Min.X, z - 0.25f, area.Width, 0.5f), ground.Darker(0.1f));
            site.Line((area.Min.X + 0.6, z), (area.Max.X - 0.6, z), Furrow, -30, 0, crop);
        }
    }

    private static void Windmill(Site site, float x, float z, float scale)
    {
        // Only the tower, cap and door go in as a placed model. Its turn of -30 and its scale must
        // match those of the node below, or the sails would part from it.
        site.Put(x, z, model =>
        {
            model.Cone((0, 1.6, 0), 1.35, 0.85, 3.2, Cream, sides: 8);
            model.Cone((0, 3.7, 0), 1.1, 0, 1.1, BarnRed, sides: 8);
            model.Box((0, 0.55, -1.2), (0.7, 1.1, 0.3), Brown);
        }, turn: -30, scale, radius: 1.8f * scale);
        var sails = Site.Mover("Sails", model =>
        {
            model.Ball(default, 0.24, BarnRed, sides: 6);
            // Blades alternate between white and red, so the sails look the same again after half
            // a turn, not after a quarter.
            for (var sail = 0; sail < 4; sail++)
            {
                using var turned = model.At(default, turnZ: 90 * sail);
                model.Box((0, 1.05, 0), (0.1, 2.1, 0.1), Brown);
                model.Box((0.3, 1.3, 0), (0.55, 1.5, 0.04), sail % 2 == 0 ? White : BarnRed);
            }
        });
        // The height is multiplied by the scale here, but the children's offsets are not, since
        // the node's own scale covers them. Sails sit 1.3 in front, clear of a tower about 0.88
        // thick from its axis at that height, and the vane's foot at 3 + 1.2 = 4.2 is just inside
        // the cap's tip at 4.25. The clip ends on a full turn, so it can begin again without a
        // jump.
        site.Root.With(new Node("Windmill").At(x, 3 * scale, z).Scaled(scale).Turned(y: -30).With(
            sails.At(0, 0, -1.3f).Has(new Animator(new NodeClip(11, (node, t) => node.Turned(z: -360 * t)))),
            Site.Mover("Vane", model =>
            {
                model.Rod(default, (0, 0.5, 0), 0.03, Ink, sides: 4);
                model.Prism((0, 0.45, 0), [(-0.4, -0.14), (0.45, 0), (-0.4, 0.14)], 0.04, Gold);
            }).At(0, 1.2f, 0).Has(new ObjectRotate { RotateSpeed = 0.4f })));
    }

    private static void Barn(ModelBuilder model)
    {
        model.Box((0, 1.3, 0), (4.4, 2.6, 4.4), BarnRed);
        Roof(model, (0, 2.6, 0), 4.4, 4.4, BarnRed, Slate);
        // The barn's front is at z = -2.2; frame, door and crossed planks each need to be in front
        // of it, and the door 0.01 in front of its frame.
        model.Panel((0, 1, -2.21), 2.2, 2, White);
        model.Panel((0, 0.95, -2.22), 1.9, 1.8, BarnRed.Darker(0.15f));
        model.Rod((-0.95, 0.05, -2.22), (0.95, 1.85, -2.22), 0.07, White, sides: 4);
        model.Rod((0.95, 0.05, -2.22), (-0.95, 1.85, -2.22), 0.07, White, sides: 4);
        Window(model, (0, 3, -2.2), 0, isLit: true);
        Window(model, (2.2, 1.4, -1), -90, isLit: false);
        // With a radius of 1 the silo stops at x = -2.3, a narrow gap away from the barn's side at
        // -2.2.
        model.Cylinder((-3.3, 1.8, 0.6), 1, 3.6, Silver, sides: 12);
        model.Ball((-3.3, 3.6, 0.6), (1.05, 0.8, 1.05), BarnRed, sides: 12, upTo: 90);
    }

    private static void Wheat(ModelBuilder model)
    {
        foreach (var x in (double[])[-0.36, 0, 0.36])
        {
            // The three sheaves stand slightly askew, as z is a third of x, and the middle one is
            // lighter so that they read apart.
            model.Lathe((x, 0, x / 3), [(0, 0.85), (0.15, 0.55), (0.03, 0)], Straw.Lighter(x == 0 ? 0.25f : 0), sides: 4);
        }
    }

    private static void Pumpkin(ModelBuilder model)
    {
        model.Ball((0, 0.24, 0), (0.36, 0.27, 0.36), Orange, sides: 8);
        model.Lathe((0, 0.48, 0), [(0, 0.18), (0.08, 0)], Green, sides: 4);
    }

    private static void Cabbage(ModelBuilder model)
    {
        model.Disc((0, 0.06, 0), 0.42, Green, sides: 6);
        model.Ball((0, 0.06, 0), (0.28, 0.34, 0.28), Lime, sides: 6, upTo: 90);
    }

    private static void HayBale(ModelBuilder model)
    {
        model.Rod((0, 0.42, -0.4), (0, 0.42, 0.4), 0.45, Straw, sides: 10);
        // Slightly longer than the bale around it, so the gold shows as a round at both ends.
        model.Rod((0, 0.42, -0.41), (0, 0.42, 0.41), 0.22, Gold, sides: 6);
    }

    private static void Cow(ModelBuilder model)
    {
        // The shared body comes first; the patch and the muzzle are then set to bulge out of its
        // back and its head.
        Animal(model, White, White);
        model.Ball((0.16, 0.86, 0.15), (0.26, 0.16, 0.26), Ink, sides: 6);
        model.Ball((0, 0.76, -0.84), (0.2, 0.14, 0.12), Blush, sides: 6);
    }

    private static void Sheep(ModelBuilder model) => Animal(model, Cream, Slate);

    /// <summary>
    /// Faces -z, with feet on the ground: legs 0.36 high are centred at 0.18 and run up into the
    /// body, whose underside is at 0.2.
    /// </summary>
    private static void Animal(ModelBuilder model, Color coat, Color head)
    {
        model.Ball((0, 0.6, 0), (0.42, 0.4, 0.6), coat, sides: 8);
        model.Ball((0, 0.86, -0.62), 0.26, head, sides: 8);
        model.Box((0, 1, -0.58), (0.75, 0.07, 0.14), head);
        foreach (var side in (int[])[-1, 1])
        {
            model.Box((side * 0.22, 0.18, -0.3), (0.13, 0.36, 0.13), Slate);
            model.Box((side * 0.22, 0.18, 0.3), (0.13, 0.36, 0.13), Slate);
            model.Ball((side * 0.12, 0.98, -0.8), 0.045, Ink, sides: 4);
        }
    }

    private static Action<ModelBuilder> Tractor(Color paint) => model =>
    {
        model.RoundedBox((0, 0.65, 0.3), (0.75, 0.55, 1.5), paint, bevel: 0.1);
        model.RoundedBox((0, 1.15, -0.4), (0.8, 0.75, 0.75), Sky.Lighter(0.5f));
        model.RoundedBox((0, 1.56, -0.4), (0.98, 0.12, 0.95), paint);
        model.Rod((0.2, 0.9, 0.7), (0.2, 1.4, 0.7), 0.06, Slate, sides: 5);
        // The radius is also the axle's height, so large and small wheels both touch the ground.
        // Hubs are 0.02 wider on each side to show outside the tyres. The small wheels and the
        // bonnet make +z the front, the reverse of the animals.
        foreach (var (z, radius) in ((double, double)[])[(-0.45, 0.5), (0.75, 0.28)])
        {
            model.Rod((-0.6, radius, z), (0.6, radius, z), radius, Ink, sides: 10);
            model.Rod((-0.62, radius, z), (0.62, radius, z), radius / 2, Yellow, sides: 6);
        }
    };
}
