using TokenHall.Content.Kit;
using TokenHall.Game.Core.Settings;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Bridge;

/// <summary>
/// A clip that fills the window, with its countdown and the way out of it. In a window of another shape it keeps its
/// own in the middle.
/// </summary>
public sealed class ClipView : OverlayView
{
    /// <summary>The second half of a double click on the button that started the clip must not end it.</summary>
    private const float DeafSeconds = 0.3f;

    private static readonly Phrase Skip = new("Skip", "跳过");
    private static readonly Phrase KeepWatching = new("Watch to the end for your reward!", "看完就能领取奖励！");
    private static readonly Phrase ClickOn = new("Click to continue", "点击继续");

    private readonly VideoPlayer _player;
    private RawImage _screen = null!;
    private Node _shield = null!;
    private Label? _countdown;
    private Slider? _progress;
    private int _shownSeconds;

    private ClipView(VideoClip clip)
    {
        _player = new VideoPlayer { Clip = clip };
        _player.Finished += () => End(true);
        _player.Play();
    }

    public static OverlayView Rewarded(VideoClip clip)
    {
        var view = new ClipView(clip);
        return view.Showing(
            Framed(
                view.Screen(),
                Card("Countdown", Cream, 80).Sized(170, 170).At(Anchor.TopLeft, 140, -140).With(
                    Text("Seconds", Plain(104)).Stretch().Bind<RectNode, Label>(out view._countdown)),
                view.Ending(Button("BtnSkip", Tone.Grey, 320, 140), false).At(Anchor.TopRight, -215, -140).With(
                    Localized("Text", Loud(64), Skip).OnFace()),
                Card("Promise", Cream, 64).Sized(1380, 250).At(Anchor.Bottom, 0, 190).With(
                    Drawing("Moods/gift", 180).At(Anchor.Left, 135, 0).Moving(Motions.Wiggle),
                    Localized("Text", Plain(60), KeepWatching).Sized(1060, 90).At(95, 45),
                    Bar("Progress", Tone.Green, 1060, 60).At(95, -50).Bind<RectNode, Slider>(out view._progress))),
            view.Shield());
    }

    public static OverlayView Interstitial()
    {
        var view = new ClipView(Clips.Interstitial);
        return view.Showing(
            view.Ending(
                Framed(view.Screen(), Localized("Hint", Loud(80), ClickOn).Sized(1200, 120).At(Anchor.Bottom, 0, 200).Moving(Motions.Pulse()))
                    .Has(new Button { ShowsFeedback = false }),
                false),
            view.Shield());
    }

    public override void LateUpdate()
    {
        base.LateUpdate();
        _screen.Picture = _player.Picture;
        _shield.IsActive = _player.Time < DeafSeconds;
        var length = _player.Clip!.Seconds;
        _progress?.Value = _player.Time / length;
        var seconds = Math.Max(1, (int)MathF.Ceiling(length - _player.Time));
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _countdown?.Text = seconds.ToText();
        }
    }

    /// <summary>The clip and what goes over it, at the shape of the clip, on ink that fills the rest of the window.</summary>
    private static RectNode Framed(params RectNode[] picture) => Group("Frame").Stretch().Has(new RawImage { Color = Ink }).With(
        Group("Picture").Sized(GameContent.ScreenSize.X, GameContent.ScreenSize.Y).With(picture));

    private RectNode Screen() => Group("Clip").Stretch().Has(new RawImage(), _player, new ClipArea()).Bind(out _screen);

    private RectNode Shield() => Group("Shield").Stretch().Has(new RawImage { Color = Color.Clear }).Blocking().Bind(out _shield);
}
