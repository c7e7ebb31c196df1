using System.Globalization;
using TokenHall.Content.Bridge;
using TokenHall.Game.Services.Analytics;
using TokenHall.Game.Services.Bridge;
using static TokenHall.Game.Services.Bridge.ZephUtils;

namespace TokenHall.Desktop.Bridge;

/// <summary>
/// The platform's side of the bridge on a desktop. A host runs its frames through <see cref="RunFrame"/>, queues events
/// on <see cref="Input"/> and draws <see cref="Overlay"/> above the game.
/// </summary>
public sealed partial class DesktopBridge : INativeBridge
{
    private const string BannerAtTop = "-1";

    private readonly Runtime _game;
    private readonly Presenter _presenter;
    private readonly Queue<int> _reports = new();
    private int _videosPlayed;

    /// <summary>Connects to a game, and gives it the desktop's other platform services too.</summary>
    /// <param name="browser">Opens an address, and answers whether that worked.</param>
    public DesktopBridge(Runtime game, Func<string, Task<bool>> browser)
    {
        (_game, _browser, _presenter) = (game, browser, new Presenter(game));
        var plugins = game.Host.Plugins;
        plugins.Set<INativeBridge>(this);
        plugins.Set<IGameService>(new NoGameService());
        plugins.Set<IAttributionSdk>(new LoggedAttributionSdk());
        plugins.Set<ISocialSdk>(new LoggedSocialSdk());
    }

    /// <summary>The runtime that holds the clips, the dialogs and the banner.</summary>
    public Runtime Overlay => _presenter.Runtime;

    /// <summary>Whether a clip or a dialog is up, so that the game gets no input and no frames.</summary>
    public bool IsCovering => _presenter.IsCovering;

    /// <summary>Where the window's events go now.</summary>
    public InputState Input => (IsCovering ? Overlay : _game).Input;

    /// <summary>Gives the game and the overlay the shape of the window.</summary>
    public void Shape(Vector2 window)
    {
        _game.Shape(window);
        Overlay.Shape(window);
    }

    /// <summary>Runs a frame of the game unless it is covered, one of the overlay, and then delivers the reports.</summary>
    public void RunFrame(float seconds)
    {
        using var scope = _game.Enter();
        if (!IsCovering)
        {
            _game.RunFrame(seconds);
        }

        while (App.Notices.TryTake(out var notice))
        {
            _presenter.Show(Prompts.For(notice));
        }

        CheckOpenings();
        RunOverlay(seconds);

        // What follows a clip or a dialog comes up at once, or the game would flash between the two.
        if (_presenter.IsBetweenTurns)
        {
            RunOverlay(0);
        }
    }

    public void Call(int action, string parameter)
    {
        switch (action)
        {
            case ACTION_VOID_OPENURL:
                Open(parameter);
                break;
            case ACTION_VOID_CONFIRM_QUIT:
                _presenter.Show(Prompts.Quit, onAccept: () => _reports.Enqueue(ACTION_VOID_CONFIRM_QUIT));
                break;
            case ACTION_VOID_ADCOLONY_PLAY_VIDEO:
                PlayRewardedVideo();
                break;
            case ACTION_VOID_CHARTBOOST:
                _presenter.Play(
                    ClipView.Interstitial,
                    onStart: () => _reports.Enqueue(_ACTION_VOID_CALLBACK_INTERSTITIAL_START),
                    onEnd: _ => _reports.Enqueue(_ACTION_VOID_CALLBACK_INTERSTITIAL_STOP));
                break;
            case _ACTION_VOID_SHOW_ADS:
                _presenter.ShowBanner(isAtTop: parameter.Split(',') is [_, _, BannerAtTop, ..]);
                break;
            case _ACTION_VOID_HIDE_ADS or _ACTION_VOID_REMOVE_ADS:
                _presenter.RemoveBanner();
                break;
            case ACTION_VOID_UPLOAD_PHOTO_FACEBOOK:
                Log.Info("Share: " + parameter);
                break;
            case _ACTION_VOID_LOCAL_NOTIFI_CLEARALL:
                Log.Info("Notifications cleared.");
                break;
            default:
                WarnOfUnknown(action);
                break;
        }
    }

    public void CallWithCallback(int action, int callbackTag, string parameter)
    {
        if (action != ACTION_VOID_CALLBACK_DIALOG_OK)
        {
            WarnOfUnknown(action);
            return;
        }

        _presenter.Show(parameter.Split('|', 2) is [var title, var text] ? Prompts.Message(text, title) : Prompts.Message(parameter));
    }

    private static void WarnOfUnknown(int action) =>
        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The bridge has no action {action} of this shape."));

    private void RunOverlay(float seconds)
    {
        _presenter.RunFrame(seconds);
        while (_reports.TryDequeue(out var action))
        {
            App.Stage.Send(NativeMessage.ReceiverName, NativeMessage.Method, NativeMessage.Compose(action));
        }
    }

    private void PlayRewardedVideo()
    {
        var clip = Clips.Rewarded[_videosPlayed++ % Clips.Rewarded.Count];
        Log.Info("A rewarded video began.");
        _presenter.Play(
            () => ClipView.Rewarded(clip),
            onStart: () => _reports.Enqueue(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START),
            onEnd: wasWatched =>
            {
                Log.Info(wasWatched ? "The rewarded video was watched." : "The rewarded video was skipped.");
                if (wasWatched)
                {
                    _reports.Enqueue(_ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
                }

                _reports.Enqueue(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
            });
    }
}
