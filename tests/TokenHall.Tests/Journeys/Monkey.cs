/*
 * Sends a running game weighted random input, drawn from one seeded generator so that the same
 * seed gives the same choices. Each call of Act picks a frame length and a video outcome, then
 * does one thing. The ledger watches the rewards meanwhile, and a restart has it checked and then
 * tied to the new process. A draw that is added, dropped or moved changes what the later actions
 * of a seed do.
 */
using TokenHall.Game.UI.Framework;

namespace TokenHall.Tests.Journeys;

/// <summary>Clicks, drags, keys, focus changes, clock jumps and restarts, in any order.</summary>
internal sealed class Monkey(TestGame game, int seed)
{
    private static readonly float[] FrameLengths = [1 / 60f, 1 / 60f, 0.1f, GameClock.MaxFrameTime];

    private readonly Random _random = new(seed);

    public RewardLedger Ledger { get; } = new();

    public void Act()
    {
        game.FrameSeconds = Pick(FrameLengths);
        game.Bridge.Videos = Pick(Enum.GetValues<VideoOutcome>());
        // The bounds are running totals out of 1000: 560 are single clicks, the next 160 double
        // clicks, and the last 3 (997 to 999) restarts.
        switch (_random.Next(1000))
        {
            case < 560:
                game.ClickAt(OnAButton());
                break;
            case < 720:
                DoubleClick(OnAButton());
                break;
            case < 850:
                game.ClickAt(Anywhere());
                break;
            case < 900:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 920:
                App.Input.QueueWheel(_random.Next(-5, 6));
                game.Press(Pick(Enum.GetValues<Key>()));
                break;
            case < 945:
                game.Runtime.SetFocus(_random.Next(2) == 0);
                break;
            case < 955:
                game.Clock.AdjustTime(game.Clock.GetUtcNow().AddMinutes(_random.Next(-1500, 1500)));
                break;
            case < 997:
                game.RunFrames(_random.Next(12));
                break;
            default:
                Restart();
                break;
        }
    }

    private void DoubleClick(Vector2 point)
    {
        App.Input.QueuePress(point);
        App.Input.QueueRelease(point);
        game.ClickAt(point);
        game.RunFrames(2);
    }

    /// <summary>The clicks go on while the loading cover is still up.</summary>
    private void Restart()
    {
        game.Runtime.Quit();
        // The books are checked before the new process starts; Watch comes after Launch, since it
        // reads the gems of the game that is then running.
        Ledger.Check();
        game.Bridge.Calls.Clear();
        game.Log.Infos.Clear();
        game.Clock.Advance(TimeSpan.FromMinutes(Pick([0, 6, 200])));
        game.StartProcess();
        game.Launch();
        Ledger.Watch();
    }

    private Vector2 Anywhere() => App.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    private Vector2 OnAButton() =>
        UIManager.Instance.Node.AllBelow<Button>().Where(button => button.IsLive && TestGame.CanClick(button))
            .ToArray() is { Length: > 0 } buttons
            ? Pick(buttons).Box.ScreenRect.Center
            : Anywhere();

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
