/*
 * Builds the guide overlay: a dimmed mask, a frame with the secretary, a speech bubble and a next
 * button, and an arrow. Build makes the panel first, then writes nodes and components into its
 * fields through the out argument of each Bind call while the tree takes shape. The finished tree
 * and the panel are joined by Screen, which gives the result.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Guide;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Guide;

internal static class GuideTemplate
{
    public static Node Build()
    {
        var panel = new UIGameGuidePanel();
        // The mask and the pointer share this one object, so it must exist before the tree does.
        // With two instances the arrow would follow a different hole from the one in the mask.
        var hole = new RectGuideCtrl();
        return Screen(panel,
            Group("Mask").Stretch().Has(new Image { Color = Dim }, hole).Blocking().ToScreenSides().Bind(out panel.Mask),
            Group("Frame").Bind(out panel.Frame).With(
                Group("Secretary").At(-250, 330).With(Drawing("Pictures/secretary", 600).Moving(Motions.Sway(1.5f))),
                Card("Bubble", Cream, 72).Sized(1080, 400).At(0, -110).Moving(Motions.PopIn).With(
                    Picture("NameTag", Shapes.Button(Tone.Pink)).Sized(340, 120).At(Anchor.Top, 270, 6).With(
                        Localized("Name", Loud(62), "1165").OnFace()),
                    Text("LocalTextInfo", Plain(66).Wrapped()).Stretch(60, 70, 60, 44).Bind(out panel.LocalTextInfo)),
                Button("BtnNext", Tone.Green, 480, 180).At(0, -440).Moving(Motions.Pulse()).Bind(out panel.BtnNext).With(
                    Localized("Text", Loud(84), "1206").OnFace())),
            Group("Arrow").Bind(out panel.Arrow).With(Drawing("Pictures/pointer", 190).Has(new GuidePointer(hole))));
    }
}
