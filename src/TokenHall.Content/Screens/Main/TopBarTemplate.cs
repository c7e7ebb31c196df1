/*
 * Builds the bar along the top: the head button, the coin and gem purses, the level with its
 * progress, and the level-up button. Build places all but one backing plate inside a group named
 * by UIPanel.OffsetName, so that they can be shifted together. Purse and LevelUp make the compound
 * pieces, and Shower the particles that are nested in the purses. The arrow and the gained gems
 * move by clips, which rely on node names and components set in the tree.
 */
using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Main;

internal static class TopBarTemplate
{
    /// <summary>
    /// The purses and the level row are 120 apart. Purses are 96 high and end at -126, and the
    /// level badge starts at -136, so there are only 10 units to spare.
    /// </summary>
    private const float PurseY = -78;
    private const float LevelY = -198;
    /// <summary>
    /// Serves both as the key in ArrowClips and as the name given to SetAnimation, which have to
    /// match.
    /// </summary>
    private const string Hop = "Hop";

    private static readonly Color Backing = Ink with { A = 0.92f };

    /// <summary>
    /// The curves drive the bone "Arrow", which is the name given to the icon inside LevelUp;
    /// rename both or neither. Each curve ends on the value it starts with, -6 for the height and
    /// 0.85 for the stretch, so the loop has no jump.
    /// </summary>
    private static readonly Dictionary<string, SkeletonClip> ArrowClips = new()
    {
        [Hop] = new(0.8f,
            new BoneCurve("Arrow", BoneChannel.Y, KeyframeCurve.Through((0, -6), (0.4f, 22), (0.8f, -6))),
            new BoneCurve("Arrow", BoneChannel.ScaleY, KeyframeCurve.Through((0, 0.85f), (0.25f, 1.1f), (0.8f, 0.85f)))),
    };

    /// <summary>
    /// Sinks from -110 to -150 and stays opaque until t = 0.7, about 1.1 seconds in, then fades to
    /// nothing. The node must carry a Fade, as AddGem does. The clip sets the whole position, so an
    /// At on that node would be lost.
    /// </summary>
    private static readonly NodeClip SinkAndFade = new(1.6f, Loops: false, Apply: (node, t) =>
    {
        node.At(0, -110 - 40 * t, 0);
        node.Get<Fade>().Opacity = Calc.Progress(1, 0.7f, t);
    });

    public static Node Build()
    {
        var panel = new UITopSubPanel();
        return Screen(panel,
            Plate("TopBg", Backing).Sized(1600, 200).At(Anchor.Top, 0, -50),
            Group(UIPanel.OffsetName).Stretch().With(
                Plate("Backing", Backing, 64).Sized(1576, 342).At(Anchor.Top, 0, -103).Blocking(),
                Drawing("Pictures/secretary-badge", 216, "BtnHead").At(Anchor.TopLeft, 138, -134).Clickable().Bind(out panel.BtnHead),
                Purse("Coins", "coin", 590, out panel.TotalCoin).At(Anchor.TopLeft, 620, PurseY).With(
                    Shower("Fx_money2_1", "coin").Bind(out panel.Fx_money2_1)),
                Bar("Slider", Tone.Blue, 770, 64).At(Anchor.TopLeft, 715, LevelY).Bind(out panel.Slider),
                Picture("Level", Shapes.RoundButton(Tone.Violet)).Sized(124, 124).At(Anchor.TopLeft, 326, LevelY).With(
                    Text("TextLevel", Loud(58)).Sized(96, 70).At(0, 4).Bind(out panel.TextLevel)),
                LevelUp(panel).At(Anchor.TopRight, -218, LevelY),

                // Last, so that the gems gained sink over the level-up button and not behind it.
                Purse("Gems", "gem", 480, out panel.TotalGem).At(Anchor.TopRight, -272, PurseY).With(
                    Shower("Fx_diamond_1", "gem").Bind(out panel.Fx_diamond_1).With(
                        Text("AddGem", Loud(84, Tone.Pink.Top)).Sized(400, 100).Has(new Fade()).Moving(SinkAndFade).Bind(out panel.AddGem)),
                    RoundButton("BtnShop", Tone.Green, 96).At(Anchor.Right, -40, 0).Bind(out panel.BtnShop).With(Icon("bag", 60)))));
    }

    /// <summary>
    /// Returns the plate so that the caller can place it and add more, and passes the total's label
    /// out for binding. The left inset of 80 keeps the number clear of the icon, which overhangs
    /// the plate's edge.
    /// </summary>
    private static RectNode Purse(string name, string icon, float width, out Label total) => Plate(name, DeepInk, 48).Sized(width, 96).With(
        Icon(icon, 120).At(Anchor.Left, 4, 0),
        Text("Total", Plain(72, Color.White)).Stretch(left: 80, right: 30).Bind(out total));

    /// <summary>Coins or gems that spill from a purse each time that it is shown.</summary>
    private static RectNode Shower(string name, string icon) =>
        Particles(name, loops: false, new ParticleEffect(Artwork.Get("Icons/" + icon))
        {
            Count = 14,
            EmitSeconds = 0.3f,
            LifeSeconds = 0.9f,
            Size = 84,
            Area = new Vector2(260, 20),
            Direction = (20, 160),
            Speed = (150, 420),
            Gravity = 1700,
            Spin = 240,
        }).Hidden();

    /// <summary>
    /// The plate and the button carry the same words. The button starts hidden, so the muted plate
    /// shows first; once shown, the button covers it. The arrow's animation is started here, at
    /// build time, and loops.
    /// </summary>
    private static RectNode LevelUp(UITopSubPanel panel) => Group("LevelUp").Sized(376, 120).With(
        Plate("Bg", DeepInk).Stretch(top: 12, bottom: 12).With(
            Localized("Text", Plain(52, Muted), "1105").Stretch(left: 24, right: 24)),
        Button("BtnLevelUp", Tone.Green, 376, 124).Moving(Motions.Pulse()).Hidden().Bind(out panel.BtnLevelUp).With(
            Group("Skeleton").Has(new Skeleton(ArrowClips)).Set<Skeleton>(arrow => arrow.SetAnimation(0, Hop, loops: true))
                .Bind(out panel.BtnLevelUpSkeleton).With(
                    Icon("arrow-up", 104, "Arrow").At(-186, 0),
                    Twinkles(400, 130)),
            Localized("Text", Loud(60), "1105").OnFace()));
}
