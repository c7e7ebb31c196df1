/*
 * Builds the overlay for numbers and progress rings that appear over the hall. Build makes one
 * hidden number and one hidden ring from the methods Number and Ring, and adds three empty groups,
 * all bound to the panel. A number carries its own Animator, whose clip calls Float to lift it,
 * fade it and keep its coin beside the text.
 */
using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Main;

internal static class HudTemplate
{
    private const float NumberSize = 58;
    private const float CoinSize = 58;
    private const string CoinName = "Coin";

    /// <summary>How far a number rises, in heights of its own.</summary>
    private const float Rise = 1.3f;

    /// <summary>
    /// The clip lasts exactly as long as HudNumber.ShownSeconds, so the number has faded out when
    /// that time ends.
    /// </summary>
    private static readonly NodeClip FloatUp = new(HudNumber.ShownSeconds, Float, Loops: false);

    public static Node Build()
    {
        var panel = new UIHudPanel();
        return Screen(panel,
            new Template(Number).Build().Hidden().Bind(out panel.Hud_number),
            new Template(Ring).Build().Hidden().Bind(out panel.Hud_schedule),
            Group("Parent").Bind(out panel.Parent),
            Group("Parent_pig").Bind(out panel.Parent_pig),
            Group("ParentNumber").Bind(out panel.ParentNumber));
    }

    /// <summary>
    /// Bind runs before Has, so fill is already set when HudSchedule receives it. The fill is
    /// radial, drawn over the track.
    /// </summary>
    private static RectNode Ring() => Picture("Hud_schedule", Artwork.Get("Hud/ring-track"))
        .With(Picture("value", Artwork.Get("Hud/ring-fill")).Bind(out Image fill).Set<Image>(image => image.FillMode = FillMode.Radial))
        .Has(new HudSchedule { value = fill });

    /// <summary>
    /// Float depends on what is attached here: it reads the Label and the Fade, and finds the coin
    /// by CoinName.
    /// </summary>
    private static RectNode Number() => Text("Hud_number", Loud(NumberSize, Tone.Yellow.Top)).Sized(400, 80)
        .Has(new HudNumber(), new Fade(), new Animator(FloatUp))
        .With(Icon("coin", CoinSize, CoinName));

    /// <summary>The node itself is held on its anchor, so the number rises by its pivot.</summary>
    private static void Float(Node node, float t)
    {
        var box = (RectNode)node;
        // The coin adds 58 to the left of the text, so the pair's middle is 29 left of the box's.
        // At width 400 the pivot's x is 0.5 - 29/400 = 0.4275, which centres the pair. The y eases
        // out from 0.5 through -0.475 at half time to -0.8.
        box.Pivot = new Vector2(0.5f - CoinSize / 2 / box.Size.X, 0.5f - Rise * t * (2 - t));
        // The first factor fades in up to t = 0.08, and the second fades out from t = 0.75 to the
        // end.
        box.Get<Fade>().Opacity = Calc.Progress(0, 0.08f, t) * Calc.Progress(1, 0.75f, t);
        ((RectNode)box.Child(CoinName)).At(-(box.Get<Label>().PreferredWidth + CoinSize) / 2, 0);
    }
}
