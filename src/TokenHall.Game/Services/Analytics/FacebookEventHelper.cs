/*
 * Initialises the Facebook SDK when the component starts and forwards app events to it. Sdk is
 * null outside the store editions or without a plugin, and the tracking methods then do nothing.
 * Once initialisation succeeds, InitCallback activates the app and starts a routine that reports
 * the experiment group. Events that come before that are dropped, not queued.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Config;

namespace TokenHall.Game.Services.Analytics;

/// <summary>Starts and drives the social SDK, in the store editions only.</summary>
public sealed class FacebookEventHelper : Component
{
    private const float RemoteConfigWait = 3;

    private static bool facebookInitCalled;

    static FacebookEventHelper() => StaticState.OnReset(() => facebookInitCalled = false);

    private static ISocialSdk? Sdk => AppsFlyerEventHelper.IsBrantleVersion ? App.Plugins.Find<ISocialSdk>() : null;

    public static void TrackAppActivateEvent()
    {
        if (Sdk is { IsInitialised: true } sdk)
        {
            sdk.ActivateApp();
        }
    }

    public static void TrackEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        // Null doesn't match this pattern, so a missing SDK passes quietly to the conditional call
        // below, and only one that is present but not ready is logged.
        if (Sdk is { IsInitialised: false })
        {
            Log.Info("Facebook SDK Has Not Initialize!");
            return;
        }

        Sdk?.LogEvent(eventName, parameters ?? []);
    }

    public static void TrackLevelAchievedEvent(int level) =>
        TrackEvent("fb_mobile_level_achieved", new() { ["fb_level"] = level.ToText() });

    public static void TrackTutorialCompleteEvent(string tutorialId, string tutorialName) => TrackEvent(
        "fb_mobile_tutorial_completion", new() { ["fb_success"] = 1, ["fb_content_id"] = tutorialId, ["fb_content_type"] = tutorialName });

    public static void TrackPurchaseEvent(float revenue, string currency, string contentId, string contentType) => TrackEvent(
        "purchase",
        new() { ["revenue"] = revenue, ["currency"] = currency, ["fb_content_id"] = contentId, ["fb_content_type"] = contentType });

    protected override void OnStart()
    {
        // The flag is static, so a further component, for instance in another scene, doesn't
        // initialise the SDK again.
        if (facebookInitCalled || Sdk is not { } sdk)
        {
            return;
        }

        // An SDK that is already running needs only the activation; the flag stays unset on this
        // path.
        if (sdk.IsInitialised)
        {
            sdk.ActivateApp();
            return;
        }

        sdk.Initialise(InitCallback);
        facebookInitCalled = true;
    }

    private static IEnumerable<Wait> ReportExperimentGroup()
    {
        // Waits once, for 3 seconds, and then reads the group whether or not the configuration has
        // arrived.
        if (!RemoteConfig.IsInited())
        {
            yield return Wait.Seconds(RemoteConfigWait);
        }

        TrackEvent("experiment_group", new() { ["param"] = RemoteConfig.GetRemoteConfigFacebookExperimentGroup() });
    }

    private void InitCallback()
    {
        if (Sdk is not { IsInitialised: true } sdk)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }

        Log.Info("Success to Initialize the Facebook SDK");
        sdk.ActivateApp();
        StartRoutine(ReportExperimentGroup());
    }
}
