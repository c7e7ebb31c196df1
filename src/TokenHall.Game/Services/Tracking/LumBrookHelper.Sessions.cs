using System.Globalization;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Game.Services.Tracking;

public sealed partial class LumBrookHelper : IApplicationListener
{
    public const int SESSION_INTERUPTION_THRESHOLD = 60;

    private const string InstallKey = "_LX_INSTALL";
    private const string SessionIndexKey = "SessionIndex";
    private const string SessionOverKey = "SessionOver";

    private static string AppKey = "";

    private DateTime sessionStartTime;

    static LumBrookHelper() => StaticState.OnReset(() => (AppID, AppKey, Instance) = ("", "", null));

    public static string AppID { get; private set; } = "";

    public static LumBrookHelper? Instance { get; private set; }

    /// <summary>The map in the hundreds and the player's level below them; "0" until the game has started.</summary>
    public static string Level =>
        GameGate.isLoad ? (UserDataManager.instance.Level + UserDataManager.instance.CurMissionId * 100).ToText() : "0";

    private static int SessionIndex => App.Preferences.GetInt(SessionIndexKey);

    private double SessionSeconds => (App.Time.Now - sessionStartTime).TotalSeconds;

    public static void Init(string appId, string appKey)
    {
        (AppID, AppKey) = (appId, appKey);
        if (Instance is not { IsDestroyed: false })
        {
            Instance = App.Stage.Add(new Node("__Lum__Brook__Helper__")).Add(new LumBrookHelper());
            App.Stage.KeepAcrossScenes(Instance.Node);
        }

        LXBrokenNetworkLog.Init(Instance.Node, Instance.ResendTrackLXEvent, Instance.ResendTrackLXEvent);
    }

    /// <summary>Whole seconds since 1970, the date being taken as universal time.</summary>
    public static long ConvertToUnixTimestamp(DateTime date) => (long)Math.Floor((date - DateTime.UnixEpoch).TotalSeconds);

    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            TrackLXEvent(LX_EVENT_BACKGROUND, SessionSeconds);
            App.Preferences.SetString(SessionOverKey, ConvertToUnixTimestamp(App.Time.Now).ToString(CultureInfo.InvariantCulture));
            if (SessionSeconds >= 1)
            {
                RecordSession();
            }

            return;
        }

        LogIn();
        _ = long.TryParse(App.Preferences.GetString(SessionOverKey, "0"), CultureInfo.InvariantCulture, out var over);
        if (ConvertToUnixTimestamp(sessionStartTime) - over is < 0 or > SESSION_INTERUPTION_THRESHOLD)
        {
            BeginNextSession();
        }
    }

    protected override void OnWake()
    {
        WarnIfInsecure(EventServerSetting);
        WarnIfInsecure(InstallServerSetting);
        sessionStartTime = App.Time.Now;
        if (App.Preferences.GetInt(InstallKey) == 0)
        {
            ReportInstall();
        }

        AbTest.LoginInit();
        Log.Info($"是否是测试版：{AbTest.IsTheTestB()}");
        Repeat(OnTickBySecond, firstAfter: 1, interval: 1);
    }

    private static void BeginNextSession() => GameSetting.SetConfig(SessionIndexKey, SessionIndex + 1);

    private void ReportInstall()
    {
        AbTest.InstallInit();
        AbTest.LoginInit();
        GameSetting.SetConfig(InstallKey, 1);
        TrackLXEvent(LX_EVENT_INSTALL, ZephUtils.GetTrelvikBIStyleDeviceType(),
            ZephUtils.GetDeviceOSFullname(), 0, App.Time.TimeZone.StandardName);
        TrackLXEvent(LX_EVENT_DEVICEINFO, TrackingText.DeviceInfo(App.Device));
        StartRoutine(SendInstallReport());
    }

    /// <summary>Midnight ends one session and begins the next.</summary>
    private void OnTickBySecond()
    {
        if (App.Time.Now is { Hour: 23, Minute: 59, Second: 59 })
        {
            TrackLXEvent(LX_EVENT_BACKGROUND, SessionSeconds);
            RecordSession();
        }
        else if (App.Time.Now is { Hour: 0, Minute: 0, Second: 0 })
        {
            LogIn();
            BeginNextSession();
        }
    }

    private void LogIn()
    {
        TrackLXEvent(LX_EVENT_LOGIN);
        sessionStartTime = App.Time.Now;
    }

    private void RecordSession() => TrackLXEvent(LX_EVENT_SESSION, (long)Math.Floor(SessionSeconds), SessionIndex);
}
