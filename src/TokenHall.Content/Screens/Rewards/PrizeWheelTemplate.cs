/*
 * Builds the prize wheel screen: a sheet with the buttons, the machine above it and a ribbon on
 * top. Build makes the panel and Machine adds a WheelShow to it, which reads the panel's fields on
 * each update to run the lights, the pointer and the confetti. WheelShow finds some nodes by their
 * place in the tree, so the nesting in Machine matters as much as the bindings.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Rewards;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Rewards;

internal static class PrizeWheelTemplate
{
    /// <summary>
    /// Keep this a multiple of WheelShow's three bulbs per light. With 25, bulbs 24 and 0 would be
    /// dark together, side by side where the ring closes.
    /// </summary>
    private const int Bulbs = 24;
    private const float BulbRadius = 606;
    private const float HeapRadius = 310;
    private const float AmountRadius = 468;

    /// <summary>The heap that pictures each prize, in the table's order.</summary>
    private static readonly int[] HeapRanks = [1, 1, 2, 2, 3, 4, 5, 6];

    /// <summary>
    /// Later children are drawn over earlier ones. The wheel's frame reaches down to -640 and the
    /// sheet up to -580, so the machine must follow the sheet to cover its edge.
    /// </summary>
    public static Node Build()
    {
        var panel = new UIWelfarePanel { r = 1 };
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Group(UIPanel.OffsetName).With(
                Picture("Sheet", Shapes.Sheet).Sized(DialogWidth, 700).At(0, -930).With(
                    Localized("Offer", Plain(52).Wrapped(), "1155").Sized(1140, 150).At(Anchor.Top, 0, -160),
                    Button("BtnVideo", Tone.Green, 860, 210).At(Anchor.Bottom, 0, 340).Bind(out panel.BtnVideo).With(
                        Face(VideoBadge(136), Localized("Text", Loud(92), "1152"))),
                    QuietButton("BtnNoThanks", 860).At(Anchor.Bottom, 0, 140).Bind(out panel.BtnNoThanks).With(
                        Localized("Text", Plain(60, Muted), "1108"))),
                Machine(panel).At(0, 130),
                Ribbon(Title("1211")).At(0, 960)));
    }

    /// <summary>
    /// WheelShow switches the first child of each socket, so the light must stay first, and it
    /// reads the disc's turn from GetList's parent, so GetList must stay directly under Wheel. The
    /// confetti starts hidden because WheelShow changes it only when a spin starts or ends.
    /// </summary>
    private static RectNode Machine(UIWelfarePanel panel)
    {
        var show = new WheelShow(panel);
        return Group("Machine").Has(show).With(
            Drawing("Wheel/frame", 1440, "Frame").At(0, -50),
            Group("quans").Bind(out panel.quans).With(Enumerable.Range(0, Bulbs).Select(i =>
                Around(Drawing("Wheel/socket", 110, "Bulb"), BulbRadius, i * 360f / Bulbs).With(Drawing("Wheel/bulb", 110, "Light")))),
            Drawing("Wheel/disc", 1140, "Wheel").With(
                Group("Heaps").With(
                    HeapRanks.Select((rank, i) => Around(GemHeap(rank, 176), HeapRadius, i * UIWelfarePanel.SectorDegrees))),
                Group("GetList").Bind(out panel.GetList).With(new Template(Sector).Build().Bind(out panel.GetClone))),
            Drawing("Wheel/hub", 260, "Hub"),
            Drawing("Wheel/pointer", 220, "Pointer").Pivoted(new Vector2(0.5f, 0.7f)).At(0, 660).Bind(out show.Pointer),
            Twinkles(1440, 1300),
            Confetti().At(0, 400).Hidden().Bind(out show.Confetti));
    }

    /// <summary>
    /// The text is a child of a group already SectorRadius above the centre, so that much is taken
    /// off, and the amount stands 468 from the centre whatever SectorRadius is.
    /// </summary>
    private static RectNode Sector() => Group("GetClone").At(0, UIWelfarePanel.SectorRadius).With(
        Text("Text", Loud(92)).Sized(310, 116).At(0, AmountRadius - UIWelfarePanel.SectorRadius));

    /// <summary>Stands a node on a circle, anticlockwise from the top, with its feet to the middle.</summary>
    private static RectNode Around(RectNode node, float radius, float degrees) =>
        node.Turned(z: degrees).At(Vector3.Transform(Vector3.UnitY * radius, node.LocalRotation));
}
