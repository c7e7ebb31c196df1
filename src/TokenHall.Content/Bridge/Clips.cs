namespace TokenHall.Content.Bridge;

/// <summary>The built-in clips, in which the game's customers have a day off.</summary>
public static class Clips
{
    public const float RewardedSeconds = 5;

    private const float InterstitialSeconds = 2;
    private const float FrameRate = 60;

    /// <summary>Shown in turn.</summary>
    public static IReadOnlyList<VideoClip> Rewarded { get; } =
        [Film(RewardedSeconds, DanceClip.Paint), Film(RewardedSeconds, ClawClip.Paint)];

    public static VideoClip Interstitial { get; } = Film(InterstitialSeconds, ParadeClip.Paint);

    private static VideoClip Film(float seconds, Action<Easel, float> paint) =>
        VideoClip.Painted(GameContent.ScreenSize, seconds, FrameRate, (painter, time) => paint(new Easel(painter), time));
}
