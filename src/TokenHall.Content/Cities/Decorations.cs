/*
 * Places the queue's sign and the things a player can earn around the hall. Build creates each
 * earned thing hidden and stores its node in the AroundEnvironment, through which it can be
 * reached and shown later. Showing it triggers the Flourish attached to it, which plays confetti
 * if the city was already on show in an earlier frame. The helper methods each make one
 * decoration, and the two clips animate the horn's bell and the pig.
 */
using TokenHall.Content.Art;
using TokenHall.Content.Characters;
using TokenHall.Content.Cities.Props;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Cities;

/// <summary>What the player's upgrades and cards add to a hall, and the queue's sign.</summary>
internal static class Decorations
{
    private const float DollSpacing = 1.35f;
    private const float PlinthHeight = 0.75f;

    private static readonly NodeClip Blare = new(0.7f, (node, t) => node.Scaled(1 + 0.07f * Calc.Wave(t)));

    /// <summary>
    /// The absolute value keeps the hop from going below the ground, while the signed wave swings
    /// the turn to both sides of its middle.
    /// </summary>
    private static readonly NodeClip Hop = new(1.1f, (node, t) =>
        node.At(0, 0.22f * MathF.Abs(Calc.Wave(t)), 0).Turned(y: HallPlan.CameraYaw + 22 + 12 * Calc.Wave(t)));

    public static void Build(Site site, HallBuilding hall, AroundEnvironment shown)
    {
        // The plan's positions are made relative to the door, which is the origin that the
        // fixtures below are placed from.
        var sign = site.Plan.QueueSign - site.Plan.Door;
        var stand = site.Plan.Stand - site.Plan.Door;
        // Put takes only x and z, so the sign's height goes into the drawing itself.
        site.Put(sign.X, sign.Z, model => HallProps.QueueSign(model, sign.Y), turn: HallPlan.CameraYaw);
        site.Root.With(
            Earned(Site.Fixture("Railing", model => Railing(model, hall.QueueEnd.Y)), new(2, 0.5f, 2)).Bind(out shown.Railing),
            Earned(Horn().At(0.25f, 0, 2.2f), new(0, 2, 0)).Bind(out shown.Horn),
            Earned(Site.Fixture("Gift", GiftTable).At(2.85f, 0, -1.7f)).Bind(out shown.Gift),
            Earned(AirConditioning(hall)).Bind(out shown.Air_conditioning),
            Earned(Site.Fixture("Lannes", HallProps.BeverageStand).At(stand).Turned(y: -70)).Bind(out shown.Lannes),
            Earned(Site.Fixture("BarInstructions", HallProps.MenuBoard).At(stand + new Vector3(1.3f, 0, 1.5f)).Turned(y: -60))
                .Bind(out shown.BarInstructions),
            PigBank().At(stand + Vector3.UnitY * 2.5f).Bind(out shown.PigBank),
            Doll(site, "idle_doll_rabbit", 0).Bind(out shown.Doll_rabbit),
            Doll(site, "idle_doll_chicken", 1).Bind(out shown.Doll_chicken),
            Doll(site, "idle_doll_cat", 2).Bind(out shown.Doll_cat),
            Doll(site, "idle_doll_bear", 3).Bind(out shown.Doll_bear));
    }

    /// <summary>
    /// The offset moves the confetti away from the node's origin. The railing needs that because
    /// its node stays at the origin while its posts stand elsewhere.
    /// </summary>
    private static Node Earned(Node node, Vector3 flourishAt = default) => node.Hidden().Has(new Flourish(flourishAt));

    private static void Railing(ModelBuilder model, float end)
    {
        const float Outside = HallPlan.QueueOffset + 0.75f;
        const float Step = 1.1f;
        List<Vector3> posts = [new(0.2f, 0, -0.75f), new(1.2f, 0, -0.75f)];
        // Two posts stand along the front and the rest run back in steps of 1.1. With an end of 6,
        // 6.5 / 1.1 is cut to 5, so six posts stand from -0.75 to 4.75. The end must stay above
        // -2.7, as Range throws on a negative count.
        posts.AddRange(Enumerable.Range(0, (int)((end + 0.5f) / Step) + 1).Select(i => new Vector3(Outside, 0, -0.75f + i * Step)));
        foreach (var post in posts)
        {
            model.Cone(post + Vector3.UnitY * 0.05f, 0.16, 0.08, 0.1, Gold, sides: 6);
            model.Rod(post, post + Vector3.UnitY * 0.7f, 0.045, Gold, sides: 5);
            model.Ball(post + Vector3.UnitY * 0.74f, 0.1, Yellow, sides: 6);
        }

        // Pairs each post with the next, so there is one rope fewer than posts, and the corner
        // between the front and the long row is joined too.
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            // The rope is two straight rods that meet halfway, 0.2 below their ends: 0.42 against
            // 0.62.
            var sag = (from + to) / 2 + Vector3.UnitY * 0.42f;
            model.Rod(from + Vector3.UnitY * 0.62f, sag, 0.05, Violet, sides: 4);
            model.Rod(to + Vector3.UnitY * 0.62f, sag, 0.05, Violet, sides: 4);
        }
    }

    /// <summary>
    /// The post is a fixture and the bell a separate child with its own animator, so the pulsing
    /// scale does not touch the post.
    /// </summary>
    private static Node Horn() => Site.Fixture("Horn", model => model.Rod(default, (0, 2.3, 0), 0.06, Silver)).With(
        Site.Mover("Bell", model =>
        {
            // The frame stays in force to the end of this lambda, so the lathe, ring and disc are
            // all aimed together.
            using var aimed = model.At(default, turnX: -70, turnY: -118, scale: 1.2f);
            model.Lathe(default, [(0.46, 0.55), (0.24, 0.3), (0.13, 0), (0.17, -0.25), (0, -0.3)], Red);
            model.Ring((0, 0.55, 0), 0.45, 0.06, White);
            model.Disc((0, 0.54, 0), 0.44, Yellow);
        }).At(0, 2.35f, 0).Has(new Animator(Blare), new ParticleSystem(new(Artwork.Get("Icons/music"))
        {
            Count = 3,
            LifeSeconds = 1.8f,
            Size = 56,
            Direction = (60, 150),
            Speed = (70, 90),
            Spin = 20,
        })
        { Loops = true }, new ParticleRenderer()));

    private static void GiftTable(ModelBuilder model)
    {
        model.Cylinder((0, 0.22, 0), 0.68, 0.44, White, sides: 12);
        model.Ring((0, 0.42, 0), 0.68, 0.05, Pink, sides: 12);
        foreach (var (place, color, size) in ((Point, Color, double)[])
            [((-0.2, 0.44, 0.15), Red, 0.55), ((0.3, 0.44, 0.2), Teal, 0.36), ((0.1, 0.44, -0.35), Violet, 0.42)])
        {
            // The table top is at 0.22 + 0.44 / 2 = 0.44, the height of each place. The turn comes
            // from x, giving -20, 30 and 10 degrees, so that the presents do not line up.
            using (model.At(place, turnY: 100 * place.X))
            {
                HallProps.Present(model, color, Yellow, size);
            }
        }

        using (model.At((0.45, 0, 0.5)))
        {
            HallProps.Balloons(model, Pink, Sky, Yellow);
        }
    }

    private static Node AirConditioning(HallBuilding hall)
    {
        // One description serves both units, and each gets a ParticleSystem of its own to play it.
        var breeze = new ParticleEffect(Artwork.Get("Effects/sparkle"))
        {
            Count = 5,
            LifeSeconds = 1.6f,
            Size = 34,
            Area = new Vector2(90, 50),
            Direction = (280, 330),
            Speed = (60, 90),
            Spin = 90,
            Tints = [Cyan, White],
        };
        // Both units hang under one node, so hiding or showing that node affects the pair, and
        // Earned adds a single Flourish for them.
        return new Node("Air_conditioning").At(hall.Back + 0.3f, HallBuilding.WallHeight - 0.05f, 0).With(((float[])[-3.5f, 4]).Select(z =>
            Site.Fixture("Unit", HallProps.AirConditioner).At(0, 0, z).Turned(y: -90)
                .Has(new ParticleSystem(breeze) { Loops = true }, new ParticleRenderer())));
    }

    /// <summary>
    /// The collider and layer sit on the outer node and the hop on its child, so the area that can
    /// be hit stays still while the pig moves. It hides itself and adds its own Flourish, so Build
    /// does not wrap it in Earned.
    /// </summary>
    private static Node PigBank() => new Node("PigBank") { Layer = GameMap.PigBankLayer }.Hidden()
        .Has(new BoxCollider(Bounds.Around(Vector3.Zero, new Vector3(1.7f))), new Flourish())
        .With(Site.Mover("Pig", HallProps.Pig).Has(new Animator(Hop)));

    /// <summary>A doll's plinth is always there, waiting for it.</summary>
    private static Node Doll(Site site, string model, int place)
    {
        // Places count from 0 and move away from the front by 1.35 each: place 2 stands at Front -
        // 1.9 - 2.7.
        var (x, z) = (HallBuilding.Front - 1.9f - place * DollSpacing, HallBuilding.TallSide - 0.65f);
        site.Put(x, z, plinth =>
        {
            plinth.Cone((0, PlinthHeight / 2, 0), 0.42, 0.34, PlinthHeight, Cream, sides: 8);
            plinth.Cylinder((0, PlinthHeight - 0.04, 0), 0.46, 0.1, Gold, sides: 10);
        });
        // Only the doll is hidden until earned. The plinth was put on the site separately, and the
        // doll's node starts at its height of 0.75.
        return Earned(new Node(model).At(x, PlinthHeight, z).With(
            Figures.Doll(model, place).Turned(y: 180 + HallPlan.CameraYaw)));
    }
}
