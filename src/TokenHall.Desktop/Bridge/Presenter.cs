using TokenHall.Content.Bridge;

namespace TokenHall.Desktop.Bridge;

/// <summary>Shows clips and dialogs one after another, and the banner, in a runtime of their own above the game.</summary>
internal sealed class Presenter
{
    /// <summary>The first is the one that is up, once it has a view.</summary>
    private readonly List<Turn> _turns = [];

    private OverlayView? _view;
    private Node? _banner;

    public Presenter(Runtime game)
    {
        // A new runtime makes itself the current one.
        using var scope = Runtime.Current.Enter();
        Runtime = new Runtime(game.Host with { Plugins = new Plugins(), Mixer = new AudioMixer() });
        Content.GameContent.Register(Runtime.Resources);
    }

    public Runtime Runtime { get; }

    public bool IsCovering => _turns.Count > 0;

    public bool IsBetweenTurns => IsCovering && _view is null;

    public bool HasBanner => _banner is not null;

    /// <summary>Queues a dialog, unless the same one is up or waiting.</summary>
    public void Show(Prompt prompt, Action? onAccept = null)
    {
        if (!_turns.Exists(turn => turn.Prompt == prompt))
        {
            _turns.Add(new Turn(prompt, () => PromptView.Build(prompt), null, isAccepted => (isAccepted ? onAccept : null)?.Invoke()));
        }
    }

    /// <summary>Queues a clip. Its end comes with whether it played through.</summary>
    public void Play(Func<OverlayView> build, Action onStart, Action<bool> onEnd) => _turns.Add(new Turn(null, build, onStart, onEnd));

    public void ShowBanner(bool isAtTop)
    {
        RemoveBanner();
        using var scope = Runtime.Enter();
        _banner = App.Stage.Add(BannerTemplate.Build(isAtTop));
    }

    public void RemoveBanner()
    {
        using var scope = Runtime.Enter();
        _banner?.DestroyNow();
        _banner = null;
    }

    public void RunFrame(float seconds)
    {
        using var scope = Runtime.Enter();
        if (_view is null && _turns is [var next, ..])
        {
            _view = next.Build();
            App.Stage.Add(_view.Node);
            next.OnStart?.Invoke();
        }

        Runtime.RunFrame(seconds);
        if (_view?.Outcome is { } outcome)
        {
            _view.Node.DestroyNow();
            _view = null;
            _turns[0].OnEnd(outcome);
            _turns.RemoveAt(0);
        }
    }

    private sealed record Turn(Prompt? Prompt, Func<OverlayView> Build, Action? OnStart, Action<bool> OnEnd);
}
