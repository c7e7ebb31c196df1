/*
 * Builds the four screens around the collectible cards, each as a tree bound to a new panel of its
 * own. The counter shows a waiting egg machine and the draw buttons, the egg screen plays the
 * working machine, and the result and the album show cards through the template they share. The
 * small helpers below keep the backdrops and the draw buttons alike from screen to screen. In each
 * method the panel comes first, since the Bind calls fill its fields.
 */
using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Cards;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Cards;

/// <summary>The egg machine's counter, the draw, its result and the album.</summary>
internal static class CardTemplates
{
    /// <summary>
    /// Makes the album's cells 444 by 696 for a card of 540 by 850. Three of them with their
    /// spacing take 1348 of the 1384 units inside the well. CardViewTemplate divides its smallest
    /// text by the same 0.8, so the two must change together.
    /// </summary>
    private const float SlotScale = 0.8f;
    /// <summary>
    /// Enlarges a card to 864 by 1360, which still leaves room for the ribbon above it and the hint
    /// below.
    /// </summary>
    private const float ResultScale = 1.6f;

    /// <summary>Opaque, so that the counter's machine does not show behind the one at work.</summary>
    private static readonly Sprite Glow = Artwork.Compose("draw-glow", 100, 100, $"""
        <radialGradient id="glow" r=".7">
          <stop stop-color="{Tone.Pink.Top.ToHex()}"/><stop offset=".5" stop-color="{Tone.Violet.Bottom.ToHex()}"/><stop offset="1" stop-color="{Ink.ToHex()}"/>
        </radialGradient>
        <rect width="100" height="100" fill="url(#glow)"/>
        """);

    /// <summary>
    /// The free draw has the size and place of BtnGetOne. The paid draws are 560 wide at -300 and
    /// 300, so 40 units remain between them.
    /// </summary>
    public static Node Counter()
    {
        var panel = new UIGetCardPanel();
        return Screen(panel,
            Backdrop(Dimmer()).Bind(out panel.Bg),
            Picture("Curtain", Glow).Stretch().ToScreenSides().Hidden().Bind(out panel.Curtain),
            Dialog("1150", height: 2060, width: 1320).With(
                Plate("Showcase", Lilac, 60).Sized(1200, 1330).At(Anchor.Top, 0, -815).With(
                    Rays(1180).At(0, 60),
                    EggMachine.Waiting().At(0, -20),
                    Onlooker("img_doll_rabbit", -440),
                    Onlooker("img_Customer_Strawberry", 440),
                    Twinkles(1040, 900).At(0, 120)),
                Button("BtnCard", Tone.Blue, 200, 200).At(Anchor.TopLeft, 200, -290).Bind(out panel.BtnCard).With(
                    Icon("album", 130).At(0, 12),
                    Localized("Text", Loud(46), "1164").Sized(260, 60).At(Anchor.Bottom, 0, -6),
                    RedDot()),
                Localized("Invitation", Plain(54).Wrapped(), "1151").Sized(1140, 150).At(Anchor.Bottom, 0, 475),
                PaidDraw("BtnGetOne", "1208", -300).Bind(out panel.BtnGetOne),
                PaidDraw("BtnGetTen", "1209", 300).Bind(out panel.BtnGetTen),
                Draw("BtnGetOneFree", "1210", -300).Moving(Motions.Pulse(0.025f)).Bind(out panel.BtnGetOneFree).With(
                    Icon("capsule", 96).At(-70, -36),
                    Text("Mul", Loud(84).Left()).Sized(180, 100).At(84, -36).Bind(out panel.Mul)),
                CloseButton().Bind(out panel.BtnClose)));
    }

    public static Node Egg()
    {
        // The enlarged stage shows the machine 1500 units high, and the machine's clip starts it
        // without a call from here.
        var panel = new UIEggPanel();
        return Screen(panel,
            Spotlight().Bind(out panel.Bg),
            Group("Stage").Scaled(1.25f).With(Twinkles(1100, 1300), EggMachine.Working()));
    }

    /// <summary>
    /// The pop-in and the enlargement sit on separate nodes, so the motion of AnimParent does not
    /// disturb the scale of Zoom. Parent has the exact size of a card, which makes its clickable
    /// area match the card's.
    /// </summary>
    public static Node Result()
    {
        var panel = new UIGetGiftPanel { jigsaw_4 = CardViewTemplate.View, jigsaw_5 = CardViewTemplate.View };
        return Screen(panel,
            Spotlight().Bind(out panel.Bg),
            Ribbon(Title("1197").Bind(out panel.TextTitle)).At(0, 900),
            Group("AnimParent").Moving(Motions.PopIn).Bind(out panel.AnimParent).With(
                Group("Zoom").At(0, -30).Scaled(ResultScale).With(
                    Group("Parent").Sized(CardViewTemplate.Size.X, CardViewTemplate.Size.Y).Clickable().Bind(out panel.Parent))),
            Localized("Hint", Loud(68), Phrases.TapToContinue).Sized(1000, 90).At(0, -880).Moving(Motions.Pulse()));
    }

    public static Node Album()
    {
        var panel = new UICardPanel { jigsaw_4 = CardViewTemplate.View, jigsaw_5 = CardViewTemplate.View };
        // The list has to be made before the tree, because it hands out the content node that the
        // panel needs and that receives the first slot.
        var list = ScrollList(out var content, columns: 3, CardViewTemplate.Size * SlotScale + new Vector2(12, 16), spacing: 8);
        content.Bind(out panel.Content).With(new Template(() => Group("Slot")).Build());
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog("1164", height: 2100, width: 1440).With(
                Plate("Well", Lilac).Stretch(left: 28, top: 130, right: 28, bottom: 60).With(list.Stretch(top: 12, bottom: 12)),
                CloseButton().Bind(out panel.BtnClose)));
    }

    /// <summary>
    /// Makes the whole cover a button, without the feedback that would make the entire background
    /// react to a tap. The name is set here, so it replaces the one the cover came with.
    /// </summary>
    private static RectNode Backdrop(RectNode cover) => cover.Named("Bg").Has(new Button { ShowsFeedback = false });

    private static RectNode Spotlight() => Backdrop(Picture("Glow", Glow).Stretch().ToScreenSides()).With(
        Rays(2200).Set<Image>(rays => rays.Color = Color.White with { A = 0.5f }));

    /// <summary>
    /// The pivot at the feet keeps them in place while the figure sways. The sway takes the sign of
    /// x, -4 on the left and 4 on the right, so the pair mirror each other.
    /// </summary>
    private static RectNode Onlooker(string picture, float x) =>
        Drawing("Cards/" + picture, 330, "Onlooker").Pivoted(Anchor.Bottom).At(x, -630).Moving(Motions.Sway(MathF.CopySign(4, x)));

    /// <summary>
    /// The label keeps to the upper half; the lower is left for what the caller adds, a price or a
    /// number of free draws.
    /// </summary>
    private static RectNode Draw(string name, string textId, float x) => Button(name, Tone.Green, 560, 260).At(Anchor.Bottom, x, 230).With(
        Localized("Text", Loud(68), textId).Sized(480, 84).At(0, 62));

    private static RectNode PaidDraw(string name, string textId, float x) => Draw(name, textId, x).With(
        Icon("gem", 96).At(-94, -36),
        Text("Money", Loud(84).Left()).Sized(240, 100).At(90, -36));
}
