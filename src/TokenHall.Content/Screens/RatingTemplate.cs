/*
 * Builds the rating popup as a node tree that carries its own FiveStarRate component and canvas.
 * It does not go through Screen and has no entry in ScreenCatalog, so whoever shows it calls Build
 * directly.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.Services.Config;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens;

/// <summary>The rating popup, on a canvas of its own above the screens.</summary>
public static class RatingTemplate
{
    /// <summary>
    /// Keep this odd: the places run from -2 to 2, with one star in the middle, while 4 would give
    /// -2 to 1 and lean left.
    /// </summary>
    private const int Stars = 5;

    /// <summary>
    /// Stars shrink and sink with the square of their place: the middle one is 230 wide at height
    /// 0, the outermost 182 wide at x ±400 and y -56.
    /// </summary>
    public static Node Build()
    {
        var popup = new FiveStarRate();
        return Group("Rating").Has(new Canvas { Order = 1 }).With(
            Group("FiveStarRate").Stretch().Has(popup).With(
                Dimmer(),
                Dialog(Localized("Title", Loud(92), Phrases.RateTitle), height: 1080).With(
                    Group("Stars").At(Anchor.Top, 0, -330).With(
                        Enumerable.Range(-Stars / 2, Stars).Select(place =>
                            Icon("star", 230 - 24 * Math.Abs(place)).At(place * 200, -14 * place * place).Moving(Motions.Sway(6)))),
                    Twinkles(1000, 300).At(Anchor.Top, 0, -330),
                    Localized("Text", Plain(64).Wrapped(), Phrases.RateRequest).Sized(1000, 180).At(0, -70),
                    Button("BtnOpen", Tone.Green, 860, 200).At(Anchor.Bottom, 0, 190).Bind(out popup.open).With(Face(
                        Localized("Text", Loud(84), Phrases.Rate),
                        Icon("gem", 104).Bind(out popup.GoldImg),
                        Text("Reward", Loud(84)).Bind(out popup.jiangliNum))),
                    CloseButton().Bind(out popup.close))));
    }
}
