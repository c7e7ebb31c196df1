/*
 * Works out the edition from the bridge's channel name and sends attribution events only in the
 * edition they belong to. Init hands the SDK its key and app id, then starts it in the way the
 * channel needs. The Track methods check the edition again at each call, and those for levels and
 * tutorials go through the store edition's method. Without a matching edition or a registered
 * plugin, they do nothing.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Game.Services.Analytics;

/// <summary>Tells the editions apart by their channel, and drives the attribution SDK in those that have it.</summary>
public static class AppsFlyerEventHelper
{
    private const string AppStore = "APP_STORE";
    private const int SecondsBetweenSessions = 2;

    /// <summary>The store editions.</summary>
    public static bool IsBrantleVersion => ZephUtils.GetChannelName() is AppStore or "GOOGLE_PLAY";

    /// <summary>The publisher's edition.</summary>
    public static bool IsSarnelVersion => ZephUtils.GetChannelName() is "SN_ORVANE" or "SN_ORVANE_EXT";

    public static bool IsAppsFlyerEnabled => IsBrantleVersion || IsSarnelVersion;

    /// <summary>
    /// Looked up at each use and null when no such plugin is found, so callers have to allow for
    /// that.
    /// </summary>
    private static IAttributionSdk? Sdk => App.Plugins.Find<IAttributionSdk>();

    public static string GetDevKey() =>
        IsBrantleVersion ? App.Settings["Analytics:StoreKey"] : IsSarnelVersion ? App.Settings["Analytics:PublisherKey"] : "";

    public static void Init(string iosAppId, string androidPackageName)
    {
        if (!IsAppsFlyerEnabled || Sdk is not { } sdk)
        {
            return;
        }

        sdk.SetDeveloperKey(GetDevKey());
        // This channel takes the iOS app id and finishes with ReportLaunch; the other enabled
        // channels go on to the Android package name and Initialise.
        if (ZephUtils.GetChannelName() == AppStore)
        {
            sdk.SetAppId(iosAppId);
            sdk.ReportLaunch();
            return;
        }

        sdk.SetAppId(androidPackageName);
        sdk.Initialise(GetDevKey(), "AppsFlyerTrackerCallbacks");
        if (IsSarnelVersion)
        {
            sdk.SetCollectImei(true);
            sdk.SetCollectAndroidId(true);
            sdk.SetMinTimeBetweenSessions(SecondsBetweenSessions);
        }
    }

    /// <summary>
    /// In other editions the null receiver skips the call; missing parameters become an empty
    /// dictionary, so the SDK is not handed null.
    /// </summary>
    public static void TrackBrantleEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        (IsBrantleVersion ? Sdk : null)?.LogEvent(eventName, parameters ?? []);

    public static void TrackSarnelEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        (IsSarnelVersion ? Sdk : null)?.LogEvent(eventName, parameters ?? []);

    public static void TrackLevelAchievedEvent(int level) =>
        TrackBrantleEvent("af_level_achieved", new() { ["af_level"] = level.ToText() });

    public static void TrackTutorialCompleteEvent(string tutorialId, string tutorialName) => TrackBrantleEvent(
        "af_tutorial_completion", new() { ["af_success"] = "1", ["af_content_id"] = tutorialId, ["af_content_type"] = tutorialName });
}
