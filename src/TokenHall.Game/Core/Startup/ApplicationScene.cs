/*
 * Boots the application when its scene wakes: logging is switched on, the platform services are
 * started, and then the game scene is loaded. After that it only listens for focus and pause
 * changes, to swap the local reminders and to report activation.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Analytics;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Services.Tracking;
using static System.FormattableString;

namespace TokenHall.Game.Core.Startup;

/// <summary>The application object of the boot scene: it starts the platform services, then loads the game scene.</summary>
public sealed class ApplicationScene : ZephApplication, IApplicationListener
{
    public const string PackageId = "com.pelgrove.fennimore.quessa";
    public const string GameSceneName = "GameScene";

    private const int NativeInterfaceVersion = 2;

    public static void Initialize()
    {
        ZephUtils.Start(PackageId);
        // Without a game service the lookup gives null and sign-in is skipped; the start-up goes
        // on either way.
        App.Plugins.Find<IGameService>()?.Authenticate(static success => Log.Info($"*** Authenticate: success = {success}"));
        LumBrookHelper.Init(App.Settings["Tracking:AppId"], App.Settings["Tracking:AppKey"]);
        LumBrookHelper.TriggerAppStartEvent();
        AppsFlyerEventHelper.Init("", PackageId);
        SarnelAdTracker.Init();
        ZephUtils.SetVantorNativeAndroidVersion(NativeInterfaceVersion);
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        // Clearing runs on gaining and on losing focus. On a loss it comes before the three
        // reminders are added, so leaving the game repeatedly does not pile them up.
        ZephUtils.ClearAllLocalNotifications();
        if (hasFocus)
        {
            Log.Info(Invariant($"ApplicationScene--------进入前台 {App.Time.Now}"));
            return;
        }

        ZephUtils.AddCommonLocalNotifications(Common.GetString("nextday"), Common.GetString("thirdday"), Common.GetString("fourthday"));
        Log.Info(Invariant($"ApplicationScene--------进入后台 {App.Time.Now}"));
    }

    public void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            FacebookEventHelper.TrackAppActivateEvent();
        }
    }

    protected override void SuperOnAwake()
    {
        // Comes first so that the messages logged during the start-up are subject to the enabled
        // log. The scene is loaded last, after the calls that start the services.
        Log.Enabled = true;
        base.SuperOnAwake();
        Initialize();
        App.Stage.LoadScene(GameSceneName);
    }
}
