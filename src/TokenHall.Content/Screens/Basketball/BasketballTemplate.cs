/*
 * Builds the node tree of the basketball match and hands its live parts to the UIBabyGamePanel
 * that runs it. Build makes the panel first, because each Bind writes a node or component into one
 * of its fields while the tree is being put together. The lanes, their buttons, the hoop and the
 * balls take their places from the panel's own constants, so the picture and the game's sums
 * agree. Balls are not part of the tree: the panel gets a template for them and a BallParent
 * beside the hoop.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Basketball;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Basketball;

internal static class BasketballTemplate
{
    private const float LaneButtonY = -1130;

    /// <summary>The origin of the hoop and the balls, such that a ball leaves from its lane's button.</summary>
    private const float CourtY = LaneButtonY + 50 - UIBabyGamePanel.BallStartY;

    /// <summary>
    /// Left, middle and right, in the order in which Build hands them to the buttons. The lane
    /// pictures use the same values, so a button cannot drift away from its lane.
    /// </summary>
    private static readonly float[] Lanes = [-UIBabyGamePanel.HoopSwing, 0, UIBabyGamePanel.HoopSwing];

    public static Node Build()
    {
        var panel = new UIBabyGamePanel { BallClone = new Template(BallTemplate.Build) };
        return Screen(panel,
            Dimmer(),
            Drawing("Court/arena", GameContent.ScreenSize.Y, "Arena").Stretch().Blocking(),
            Group("Lanes").With(Lanes.Select(x => Drawing("Court/lane", 600, "Lane").At(x, -600))),
            Scoreboard(panel).At(Anchor.Top, 0, -230),
            LaneButton("BtnLeft", Tone.Pink, Lanes[0]).Bind(out panel.BtnLeft),
            LaneButton("BtnMid", Tone.Blue, Lanes[1]).Bind(out panel.BtnMid),
            LaneButton("BtnRight", Tone.Green, Lanes[2]).Bind(out panel.BtnRight),
            Group("Court").At(0, CourtY).With(
                HoopTemplate.Build(panel).At(0, UIBabyGamePanel.HoopY).Bind(out panel.Hoop),
                Group("BallParent").Bind(out panel.BallParent)),
            Button("TextBegin", Tone.Green, 860, 230).At(0, -400).Moving(Motions.Pulse(0.02f)).Bind(out panel.TextBegin).With(
                Face(Localized("Text", Loud(104), "1191")),
                Card("Hint", Cream).Sized(860, 190).At(0, -240).With(
                    Localized("Text", Plain(54).Wrapped(), Phrases.HowToThrow).Stretch(60, 16, 60, 16))),
            CloseButton().Named("BtnQuit").At(Anchor.TopRight, -110, -120).Bind(out panel.BtnQuit));
    }

    private static RectNode LaneButton(string name, Tone tone, float x) =>
        RoundButton(name, tone, 330).At(x, LaneButtonY).With(Drawing("Court/ball", 210).At(0, 12));

    /// <summary>
    /// Fills the panel's clock and score fields, so it needs the panel that Build has just made.
    /// The displays span -500 to 60 and 100 to 500 on a board that reaches from -540 to 540, which
    /// leaves 40 units at either side and between them.
    /// </summary>
    private static RectNode Scoreboard(UIBabyGamePanel panel) => Picture("Scoreboard", Shapes.Button(Tone.Pink)).Sized(1080, 350).With(
        Display("Clock", Phrases.Time, 560).At(-220, -22).With(
            Digit("Time_1", -200).Bind(out panel.Time_1),
            Digit("Time_2", -90).Bind(out panel.Time_2),
            Text("Colon", Plain(120, Tone.Yellow.Top), ":").Sized(60, 150).At(0, 8),
            Digit("Time_3", 90).Bind(out panel.Time_3),
            Digit("Time_4", 200).Bind(out panel.Time_4)),
        Display("Score", Phrases.Score, 400).At(300, -22).With(
            Text("ScoreText", Plain(160, Tone.Green.Top)).Stretch(left: 20, right: 20).Bind(out panel.ScoreText)));

    /// <summary>
    /// The caption's middle lies 42 above the card's top edge, so the caption stands clear of the
    /// digits.
    /// </summary>
    private static RectNode Display(string name, Phrase caption, float width) => Card(name, DeepInk, 36).Sized(width, 200).With(
        Localized("Caption", Loud(58), caption).Sized(width, 72).At(Anchor.Top, 0, 42));

    private static RectNode Digit(string name, float x) => Drawing("Basketball/game_no0", 150, name).At(x, 0);
}
