/*
 * Builds a dialog from a Prompt and ties its buttons to the OverlayView that it returns. That
 * view's Outcome stays null until a button or Escape ends it, and the first result stands.
 * Accepting gives true, declining or Escape gives false.
 */
using TokenHall.Content.Kit;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Bridge;

/// <summary>The template of the platform's message boxes and questions.</summary>
public static class PromptView
{
    private const float Height = 1300;
    private const float SecondChoiceHeight = 150;

    /// <summary>
    /// Grows quickly and settles slowly: halfway through, t * (2 - t) is 0.75 and the scale about
    /// 0.96.
    /// </summary>
    private static readonly NodeClip Appear = new(0.18f, (node, t) => node.Scaled(Calc.Lerp(0.85f, 1, t * (2 - t))), Loops: false);

    public static OverlayView Build(Prompt prompt)
    {
        // Made before its contents, because the buttons need it for their click handlers.
        var view = new OverlayView();
        var height = Height + (prompt.Decline is null ? 0 : SecondChoiceHeight);
        return view.Showing(
            Dimmer(),
            Dialog(Localized("Title", Loud(92), prompt.Title), height).Moving(Appear).With(
            [
                Group("Illustration").At(Anchor.Top, 0, -400).With(
                    Rays(640),
                    Drawing("Notices/" + prompt.Drawing, 480).Moving(Motions.Bob())),
                Localized("Text", Plain(60).Wrapped(), prompt.Text).Sized(1060, 260).At(Anchor.Top, 0, -840),
                .. Choices(view, prompt),
            ]));
    }

    /// <summary>The main action of a question is the harmless one.</summary>
    private static RectNode[] Choices(OverlayView view, Prompt prompt) => prompt.Decline is { } decline
        ?
        [
            view.Ending(MainButton("BtnDecline", decline), false),
            view.Ending(QuietButton("BtnAccept", 520), true).At(Anchor.Bottom, 0, 140).With(
                Localized("Text", Plain(60, Muted), prompt.Accept)),
        ]
        : [view.Ending(MainButton("BtnAccept", prompt.Accept), true)];

    /// <summary>
    /// Placed from the top, so it keeps its place under the text when a second choice makes the
    /// dialog taller.
    /// </summary>
    private static RectNode MainButton(string name, Phrase text) =>
        Button(name, Tone.Green, 780, 200).At(Anchor.Top, 0, -1110).With(Localized("Text", Loud(84), text).OnFace());
}
