/*
 * Builds the banner as a canvas of its own, with one strip that holds a greeting between two
 * swaying icons.
 */
using TokenHall.Content.Kit;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Bridge;

/// <summary>The banner: a small strip at the top or the bottom edge.</summary>
public static class BannerTemplate
{
    private const float Height = 150;

    private static readonly Phrase Greeting = new("Thanks for playing!", "感谢游玩！");

    /// <summary>
    /// Y grows upwards, so -75 at the top and 75 at the bottom both shift the strip inwards by half
    /// its height.
    /// </summary>
    public static Node Build(bool isAtTop) => Group("Banner").Has(new Canvas()).With(
        Picture("Strip", Shapes.Button(Tone.Violet)).Sized(1100, Height)
            .At(isAtTop ? Anchor.Top : Anchor.Bottom, 0, isAtTop ? -Height / 2 : Height / 2)
            .With(Face(
                Icon("cabinet", 100).Moving(Motions.Sway()),
                Localized("Text", Loud(64), Greeting),
                Icon("star", 90).Moving(Motions.Sway()))));
}
