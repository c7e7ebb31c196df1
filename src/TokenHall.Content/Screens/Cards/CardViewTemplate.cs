using TokenHall.Content.Art;
using TokenHall.Content.Kit;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Cards;

/// <summary>The view of one collectible, in the album and as a draw's result.</summary>
internal static class CardViewTemplate
{
    public static readonly Vector2 Size = new(540, 850);

    public static readonly Template View = new(Build);

    /// <summary>The album shows the view at four fifths of its size, where this is the theme's smallest text.</summary>
    private const float SmallestCardText = SmallestText / 0.8f;

    private const float PictureY = 170;

    /// <summary>The tint of a picture that is still locked. The screens' code lifts it from the others.</summary>
    private static readonly Color Silhouette = Tone.Violet.Lip with { A = 0.6f };

    private static readonly Sprite Backdrop = Artwork.Compose("card-backdrop", 480, 450, $"""
        <radialGradient id="glow" r=".7"><stop offset=".2" stop-color="#FFF"/><stop offset="1" stop-color="{Tone.Blue.Top.ToHex()}"/></radialGradient>
        <rect width="480" height="450" rx="36" fill="url(#glow)"/>
        <ellipse cx="240" cy="418" rx="150" ry="20" fill="{Tone.Blue.Lip.ToHex()}" opacity=".25"/>
        <path d="M50 190v36m-18-18h36M424 60v44m-22-22h44M436 330v24m-12-12h24" stroke="#FFF" stroke-width="9" stroke-linecap="round"/>
        """);

    private static RectNode Build() => Card("Card", Color.White, 60).Sized(Size.X, Size.Y).With(
        Picture("Frame", Backdrop).At(0, PictureY).With(
            Group("Icon").Has(new Image { Color = Silhouette }),
            Icon("lock", 190, "NotOpen").Hidden()),
        Badge("CurLevelBg", Text("CurLevel", Loud(68))).At(Anchor.TopLeft, 84, -42).Scaled(0.8f),
        Text("Name", Fitted(Plain(SmallestCardText))).Sized(510, 124).At(0, -118),
        ChipBar("Slider_ShowCard", levelSize: SmallestCardText),
        ChipBar("Slider_GetCard", levelSize: 60),
        Text("Des", Fitted(Plain(SmallestCardText, Muted))).Sized(520, 146).At(0, -342),
        LevelUp("Fx_lottery_done1").Hidden());

    private static TextStyle Fitted(TextStyle style) => style.Wrapped() with { MinSize = SmallestCardText };

    private static RectNode Badge(string name, RectNode level) =>
        Picture(name, Artwork.Get("Cards/tujiannew_level")).With(level.Stretch(left: 14, right: 14));

    /// <summary>The chips held, on their way to the badge of the next level.</summary>
    private static RectNode ChipBar(string name, float levelSize) => Bar(name, Tone.Green, 310, 72).At(-92, -226).Hidden().With(
        Text("CurNum", Loud(SmallestCardText)).Stretch(),
        Badge("LevelBg", Text("Level", Loud(levelSize))).At(Anchor.Right, 84, 0));

    private static RectNode LevelUp(string name) => Group(name).At(0, PictureY).With(
        Twinkles(640, 560),
        Twinkles(640, 900, "WideTwinkles").At(0, -PictureY),
        Card("Tag", Tone.Green.Bottom, 44).Sized(310, 92).At(150, 250).Turned(z: -7).Moving(Motions.Pulse(0.07f)).With(
            Row("Words", spacing: 6).Stretch().With(Icon("arrow-up", 56), Localized("Text", Loud(50), "1105"))),
        Confetti());
}
