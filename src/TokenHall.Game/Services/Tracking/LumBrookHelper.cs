using TokenHall.Game.Services.Bridge;

namespace TokenHall.Game.Services.Tracking;

/// <summary>The client of the publishing partner's tracking server.</summary>
public sealed partial class LumBrookHelper : Component
{
    public const string LX_EVENT_INSTALL = "install";
    public const string LX_EVENT_DEVICEINFO = "deviceinfo";
    public const string LX_EVENT_LOGIN = "login";
    public const string LX_EVENT_BACKGROUND = "background";
    public const string LX_EVENT_SESSION = "sessionRecord";
    public const string LX_EVENT_ADS = "rewardedVideo";
    public const string LX_EVENT_DAMN_IT = "damnit";
    public const string LX_EVENT_NEWGUIDE = "newGuide";
    public const string LX_EVENT_LEVELUP = "levelUp";
    public const string LX_EVENT_GETDIAMOND = "getDiamond";
    public const string LX_EVENT_USEDIAMOND = "useDiamond";
    public const string LX_EVENT_USECOIN = "useCoin";
    public const string LX_EVENT_ACHIEVEMENT = "achievement";
    public const string LX_EVENT_OFFLINEREVENUE = "offlineRevenue";
    public const string LX_EVENT_DAILYREWARD = "dailyReward";
    public const string LX_EVENT_ILLUSTRATION = "illustration";
    public const string LX_EVENT_GASHAPON = "gashapon";
    public const string LX_EVENT_VENDINGMACHINE = "vendingMachine";
    public const string LX_EVENT_UnlockMap = "unlockMap";
    public const string LX_EVENT_MINIGAMESTART = "minigameStart";
    public const string LX_EVENT_MINIGAMEEND = "minigameEnd";

    /// <summary>Why a video did not play to its end.</summary>
    public enum ADS_FAILED
    {
        None = 0,
        NetworkNotReachable = 1,
        NotReady = 2,
        UserCancel = 3,
        Timeout = 4,
        Cooldown = 5,
    }

    /// <summary>Takes the reports of the gameplay, and discards them: only the client's own events are sent.</summary>
    public static void Track(string eventName, params object?[] values)
    {
    }

    public static void TrackADS(string eventName, int actionID, int originID, ADS_FAILED failed)
    {
        var network = ZephUtils.IsWifiNetworkAvailable() ? "ReachableViaLocalAreaNetwork"
            : ZephUtils.IsNetworkAvailable() ? "ReachableViaCarrierDataNetwork"
            : "NotReachable";
        Track(eventName, actionID, originID, failed == ADS_FAILED.None ? "" : failed.ToString(), network);
    }

    /// <summary>Does nothing: the start of a session is reported when the application resumes.</summary>
    public static void TriggerAppStartEvent()
    {
    }
}
