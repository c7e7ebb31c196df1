using TokenHall.Game.UI.Screens.Basketball;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Basketball;

/// <summary>A thrown ball. Its node stays where it was thrown from: "part1" flies up to the rim, and "part2" goes on from there.</summary>
internal static class BallTemplate
{
    private const float NearSize = 260;
    private const float FarSize = 164;
    private const float EndSeconds = 0.8f;

    /// <summary>How high the flight ends, with the ball just above the rim.</summary>
    private const float Arrival = UIBabyGamePanel.HoopY - UIBabyGamePanel.BallStartY + FarSize / 2;

    /// <summary>What gravity takes from the flight's height, which sets how far above the hoop the arc peaks.</summary>
    private const float Drop = 3900;

    private static readonly NodeClip Flight = new(UIBabyGamePanel.FlightSeconds, (ball, t) => ball
        .At(0, (Arrival + Drop) * t - Drop * t * t, 0)
        .Scaled(Calc.Lerp(1, FarSize / NearSize, t))
        .Turned(z: 360 * t), Loops: false);

    private static readonly Dictionary<string, SkeletonClip> Ends = new()
    {
        ["Ballpart2_1"] = Rebound(side: -1),
        ["Ballpart2_2"] =
            End(new BoneCurve("Ball", BoneChannel.Y, new(new(0, 0, 0, -1600), new(0.25f, -240, -500, -500), new(EndSeconds, -900, -1900)))),
        ["Ballpart2_3"] = Rebound(side: 1),
    };

    public static Node Build() => Group("BallClone").With(
        Drawing("Court/ball", NearSize, "part1").Has(new Animator(Flight)),
        Group("part2").At(0, Arrival).Hidden().Has(new Skeleton(Ends)).With(Drawing("Court/ball", FarSize, "Ball").Has(new Fade())));

    private static SkeletonClip Rebound(int side) => End(
        new BoneCurve("Ball", BoneChannel.X, new(new(0, 0, 0, side * 600), new(EndSeconds, side * 300, side * 200))),
        new BoneCurve("Ball", BoneChannel.Y, new(new(0, 0, 0, 1100), new(EndSeconds, -800, -3100))),
        new BoneCurve("Ball", BoneChannel.Turn, new(new(0, 0, 0, side * -500), new(EndSeconds, side * -300, side * -300))));

    private static SkeletonClip End(params BoneCurve[] motion) =>
        new(EndSeconds, [.. motion, new("Ball", BoneChannel.Opacity, KeyframeCurve.Through((0.55f, 1), (EndSeconds, 0)))]);
}
