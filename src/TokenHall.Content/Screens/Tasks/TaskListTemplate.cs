/*
 * Builds the task list screen: a heading with a trophy above a scrolling list. The list's content
 * is bound to the panel and gets a single row built from TaskRow, as the pattern for the tasks.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Tasks;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Tasks;

internal static class TaskListTemplate
{
    /// <summary>
    /// Sizes both the list's cells and the row itself, so the two cannot drift apart.
    /// </summary>
    private static readonly Vector2 RowSize = new(1300, 290);

    public static Node Build()
    {
        var panel = new UITaskPanel();
        // ScrollList answers with the outer node, which goes into the dialog, and gives the inner
        // one through content, which holds the rows. The dialog leaves the list 1560 - 420 - 70 =
        // 1070 of height, so fewer than four rows of 290 fit at once.
        var list = ScrollList(out var content, 1, RowSize, 24);
        content.Bind(out panel.Content).With(new Template(TaskRow).Build());
        return Screen(panel,
            Dimmer().Bind(out panel.Mask),
            Dialog("1160", height: 1560, width: 1400).With(
                Group("Cup").At(Anchor.TopLeft, 220, -270).With(Rays(380), Icon("trophy", 240).Moving(Motions.Sway()), Twinkles(300, 220)),
                Localized("Subtitle", Plain(60).Left().Wrapped(), "1161").Sized(900, 170).At(Anchor.TopRight, -520, -270),
                list.Stretch(left: 30, top: 420, right: 30, bottom: 70),
                CloseButton().Bind(out panel.BtnClose)));
    }

    /// <summary>
    /// Nothing here is bound to a field, so the names and the nesting are all there is to find a
    /// row's parts by; rename them only together with the code that looks them up.
    /// </summary>
    private static RectNode TaskRow() => Plate("Task", Lilac).Sized(RowSize.X, RowSize.Y).With(
        Plate("Well", Color.White, 36).Sized(190, 240).At(Anchor.Left, 120, 0).With(Icon("medal", 170)),
        Text("Name", Plain(62).Left()).Sized(680, 76).At(Anchor.Left, 580, 86),
        Text("Des", Plain(46, Muted).Left()).Sized(720, 60).At(Anchor.Left, 600, 10),
        Bar("Slider", Tone.Blue, 680, 68).At(Anchor.Left, 580, -80).With(Text("Num", Loud(46)).Stretch()),
        Text("Money", Loud(64).Left()).Sized(200, 80).At(Anchor.Right, -128, 78).With(Icon("gem", 80, "MoneyIcon").At(Anchor.Left, -52, 0)),
        Button("BtnGet", Tone.Grey, 310, 140).At(Anchor.Right, -182, -52).With(
            Twinkles(280, 110, "RawImage_mask_button1"),
            Localized("Text", Loud(62), "1162").OnFace()));
}
