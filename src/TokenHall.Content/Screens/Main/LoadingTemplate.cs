/*
 * Builds the loading cover: a backdrop, scattered coins, a marquee with the title in chasing
 * lights, and a progress bar. Two clips share UILoadingPanel.CoverSeconds: Fill drives the bar's
 * slider, and Dissolve, on the root, fades the whole cover. The bar therefore runs on time alone
 * and doesn't measure any loading.
 */
using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Main;

internal static class LoadingTemplate
{
    /// <summary>
    /// One full cycle of the marquee lights, in seconds.
    /// </summary>
    private const float ChaseSeconds = 0.4f;
    private const float FadeSeconds = 0.15f;

    /// <summary>Thins out over the cover's last moment, so that the hall does not cut in.</summary>
    private static readonly NodeClip Dissolve = new(
        UILoadingPanel.CoverSeconds,
        (node, t) => node.Get<Fade>().Opacity = Calc.Progress(0, FadeSeconds, (1 - t) * UILoadingPanel.CoverSeconds),
        Loops: false);

    /// <summary>
    /// Ends FadeSeconds before the cover does, so the bar is full just as Dissolve starts to thin
    /// it. It starts at 0.15 and not empty: halfway through, the value is 0.575. That 0.15 is a
    /// share of the bar and has nothing to do with FadeSeconds.
    /// </summary>
    private static readonly NodeClip Fill = new(
        UILoadingPanel.CoverSeconds - FadeSeconds, (node, t) => node.Get<Slider>().Value = Calc.Lerp(0.15f, 1, t), Loops: false);

    public static Node Build()
    {
        var panel = new UILoadingPanel();
        return Screen(panel,
            Group("Sides").Stretch().Has(new RawImage { Color = Ink }).Blocking().ToScreenSides(),
            Group("Mask").Stretch().Has(new RawImage { Picture = Artwork.Get("Cover/backdrop").Picture }).Blocking().Bind(out panel.Mask),
            Token(-610, 130, size: 170, tilt: 18),
            Token(590, 60, size: 200, tilt: -14),
            Token(-400, 10, size: 110, tilt: -10),
            Token(410, 170, size: 110, tilt: 24),
            Picture("Marquee", Artwork.Get("Cover/marquee")).At(0, 660).Turned(z: 3).With(
                Bulbs("even", phase: 0),
                Bulbs("odd", phase: 0.5f),
                Text("Title", Loud(270, Tone.Yellow.Top), "Token").Sized(940, 340).At(0, 105),
                Text("Subtitle", Loud(230), "Hall").Sized(940, 290).At(0, -120),
                Token(0, 410, size: 250, tilt: 0)),
            Twinkles(1400, 1100).At(0, 660),
            Bar("Progress", Tone.Yellow, 900, 76).At(Anchor.Bottom, 0, 230).Has(new Animator(Fill)))
            .Has(new Fade(), new Animator(Dissolve));
    }

    /// <summary>
    /// The outer group holds the place and the tilt, and only the icon inside moves, so the motion
    /// can't overwrite either. Bob's argument grows with the coin: size 110 gives about 9, size 250
    /// about 21.
    /// </summary>
    private static RectNode Token(float x, float y, float size, float tilt) =>
        Group("Token").At(x, y).Turned(z: tilt).With(Icon("coin", size).Moving(Motions.Bob(size / 12)));

    /// <summary>
    /// The name picks the artwork, so it must be "even" or "odd" to match the two pictures used. A
    /// phase of 0.5 puts the odd set half a cycle, or 0.2 seconds, behind the even one, which makes
    /// the lights seem to run.
    /// </summary>
    private static RectNode Bulbs(string which, float phase) => Picture("Bulbs", Artwork.Get($"Cover/bulbs-{which}")).Has(new Fade())
        .Moving(new NodeClip(ChaseSeconds, (node, t) => node.Get<Fade>().Opacity = Calc.Clamp01(0.5f + Calc.Wave(t + phase))));
}
