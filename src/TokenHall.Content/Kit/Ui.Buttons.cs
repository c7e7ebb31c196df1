using TokenHall.Game.UI.Framework;

namespace TokenHall.Content.Kit;

public static partial class Ui
{
    private const float ButtonLip = 14;
    private const float ButtonPadding = 28;

    /// <summary>Makes any node a button that clicks audibly.</summary>
    public static RectNode Clickable(this RectNode node) => node.Has(new Button(), new ButtonSoundEffect());

    /// <summary>Makes the pointer stop at a node that shows something.</summary>
    public static RectNode Blocking(this RectNode node) => node.Set<Graphic>(graphic => graphic.BlocksPointer = true);

    public static RectNode Button(string name, Tone tone, float width, float height) =>
        Picture(name, Shapes.Button(tone)).Sized(width, height).Clickable();

    public static RectNode RoundButton(string name, Tone tone, float size) =>
        Picture(name, Shapes.RoundButton(tone)).Sized(size, size).Clickable();

    /// <summary>A button without a face, for the choice of lesser weight. Its children stand in a row.</summary>
    public static RectNode QuietButton(string name, float width) =>
        Plate(name, Theme.Lilac, 56).Sized(width, 116).Clickable().Has(new RowLayout { Spacing = 16 });

    /// <summary>The round "BtnClose" at a dialog's upper right corner.</summary>
    public static RectNode CloseButton() =>
        RoundButton("BtnClose", Tone.Pink, 140).At(Anchor.TopRight, -28, -28).With(Icon("close", 84).At(0, 5));

    /// <summary>Makes a node fill its button's face, above the lip.</summary>
    public static RectNode OnFace(this RectNode node) => node.Stretch(ButtonPadding, 0, ButtonPadding, ButtonLip);

    /// <summary>Icons and labels side by side on a button's face, in a child "Face".</summary>
    public static RectNode Face(params IEnumerable<Node> items) => Row("Face").OnFace().With(items);

    /// <summary>The badge of every button that plays a video.</summary>
    public static RectNode VideoBadge(float size = 120) => Icon("video", size, "Video");
}
