using TokenHall.Game.Services.Bridge;
using static TokenHall.Game.Services.Bridge.ZephUtils;

namespace TokenHall.Staging;

/// <summary>What becomes of a rewarded video.</summary>
public enum VideoOutcome
{
    Watched,
    Skipped,
    NotReady,
}

/// <summary>A platform that shows nothing and reports as soon as the frame is over: <c>Bridge.Videos = VideoOutcome.Skipped;</c></summary>
public sealed class ScriptedBridge : INativeBridge
{
    private readonly Queue<int> _reports = new();

    /// <summary>What becomes of the rewarded videos from now on.</summary>
    public VideoOutcome Videos { get; set; }

    public bool InterstitialsReady { get; set; }

    /// <summary>The answers to all other questions, by action.</summary>
    public Dictionary<int, string?> Answers { get; } = new() { [_ACTION_RETSTR_CHECK_NETWORK_AVAILABLE] = Yes };

    /// <summary>Everything that the game has sent, questions included.</summary>
    public List<(int Action, string Parameter)> Calls { get; } = [];

    /// <summary>The placements of the rewarded videos that were played.</summary>
    public IEnumerable<string> PlayedVideos => Sent(ACTION_VOID_ADCOLONY_PLAY_VIDEO);

    public int InterstitialsShown => Sent(ACTION_VOID_CHARTBOOST).Count();

    public IEnumerable<string> Sent(int action) => Calls.Where(call => call.Action == action).Select(call => call.Parameter);

    public void Call(int action, string parameter)
    {
        Calls.Add((action, parameter));
        if (action == ACTION_VOID_ADCOLONY_PLAY_VIDEO)
        {
            _reports.Enqueue(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
            if (Videos == VideoOutcome.Watched)
            {
                _reports.Enqueue(_ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
            }

            _reports.Enqueue(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
        }
        else if (action == ACTION_VOID_CHARTBOOST)
        {
            _reports.Enqueue(_ACTION_VOID_CALLBACK_INTERSTITIAL_START);
            _reports.Enqueue(_ACTION_VOID_CALLBACK_INTERSTITIAL_STOP);
        }
    }

    public string? Ask(int action, string parameter)
    {
        Calls.Add((action, parameter));
        return action switch
        {
            ACTION_RETSTR_ADCOLONY_IS_READY => Videos == VideoOutcome.NotReady ? "" : Ready,
            ACTION_RETSTR_INTERSTITIAL_READY => InterstitialsReady ? Ready : "",
            _ => Answers.GetValueOrDefault(action, ""),
        };
    }

    public void CallWithCallback(int action, int callbackTag, string parameter) => Calls.Add((action, parameter));

    /// <summary>Runs a frame of the game, then reports what has happened.</summary>
    public void RunFrame(Runtime game, float seconds)
    {
        game.RunFrame(seconds);
        while (_reports.TryDequeue(out var action))
        {
            Native_Callback(NativeMessage.Compose(action));
        }
    }
}
