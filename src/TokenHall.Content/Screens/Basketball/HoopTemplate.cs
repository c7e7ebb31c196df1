/*
 * Builds the basketball hoop in layers: the backboard, the back half, the Goal group and the front
 * half, so that a ball put into Goal passes between the halves. Both halves carry a clip under the
 * name Ballhoop, and the panel receives each of them to play it. Funnel works on its own in the
 * meantime, and centres whatever hangs under Goal.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Basketball;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Basketball;

/// <summary>The hoop, about the middle of its rim: two halves, with room between them for the balls that score.</summary>
internal static class HoopTemplate
{
    /// <summary>
    /// The bone names must match the nodes that Half builds. Each curve ends on its resting value,
    /// so the net and the rim are left as they were.
    /// </summary>
    private static readonly BoneCurve[] Swish =
    [
        new("Net", BoneChannel.ScaleY, KeyframeCurve.Through((0, 1), (0.2f, 1.35f), (0.38f, 0.85f), (0.52f, 1.08f), (0.7f, 1))),
        new("Net", BoneChannel.Turn, KeyframeCurve.Through((0, 0), (0.25f, 3), (0.42f, -4), (0.56f, 2), (0.7f, 0))),
        new("Rim", BoneChannel.Y, KeyframeCurve.Through((0, 0), (0.08f, -12), (0.2f, 5), (0.32f, 0))),
    ];

    private static readonly SkeletonClip BackGoal = new(0.7f, Swish);

    /// <summary>
    /// Point hangs under the front half alone, so only this clip moves it. It begins and ends
    /// unseen: Build gives it no opacity, and the last key takes it back to 0.
    /// </summary>
    private static readonly SkeletonClip FrontGoal = new(0.7f,
    [
        .. Swish,
        new("Point", BoneChannel.Y, KeyframeCurve.Through((0, 0), (0.7f, 130))),
        new("Point", BoneChannel.Opacity, KeyframeCurve.Through((0.45f, 1), (0.7f, 0))),
    ]);

    public static RectNode Build(UIBabyGamePanel panel) => Group("Hoop").With(
        Drawing("Court/backboard", 480, "Backboard").At(0, 154),
        Half("B", "back", BackGoal).Bind(out panel.B),
        Group("Goal").Has(new Funnel()).Bind(out panel.Goal),
        Half("F", "front", FrontGoal).Bind(out panel.F).With(
            Text("Point", Theme.Loud(130, Tone.Yellow.Top), "+1").Sized(200, 164).At(0, 130).Has(new Fade { Opacity = 0 })));

    /// <summary>
    /// The net's pivot is six sevenths of the way up, so it stretches and swings from near its top
    /// instead of its middle.
    /// </summary>
    private static RectNode Half(string name, string side, SkeletonClip goal) =>
        Group(name).Has(new Skeleton(new Dictionary<string, SkeletonClip> { ["Ballhoop"] = goal })).With(
            Drawing("Court/net-" + side, 280, "Net").Pivoted(new Vector2(0.5f, 6 / 7f)),
            Drawing("Court/rim-" + side, 110, "Rim"));

    /// <summary>Draws the balls that came in off-centre to the middle of the net.</summary>
    private sealed class Funnel : Component, IUpdatable
    {
        private const float Speed = 900;

        /// <summary>
        /// Moves sideways only and stops at 0 without overshooting: a ball 90 units off is centred
        /// after a tenth of a second.
        /// </summary>
        public void Update()
        {
            for (var i = 0; i < Node.Children.Count; i++)
            {
                var ball = Node.Children[i];
                ball.LocalPosition = ball.LocalPosition with { X = Calc.MoveTowards(ball.LocalPosition.X, 0, Speed * App.Time.Delta) };
            }
        }
    }
}
