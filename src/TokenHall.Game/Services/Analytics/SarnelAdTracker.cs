/*
 * Sends app starts, retention and ad messages to the publisher's attribution account while the
 * install is no more than 48 hours old. Init adds one node that outlives scene changes, and OnWake
 * reads or stores the install time and sets beyond48Hours from it. That flag then silences both
 * OnApplicationPause and the messages that come in through Receive; it is not worked out again as
 * time passes. Install time, last start and sent marks are kept in the preferences, so they carry
 * over between runs.
 */
using System.Globalization;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Bridge;
using static TokenHall.Game.Services.Analytics.AppsFlyerEventHelper;

namespace TokenHall.Game.Services.Analytics;

/// <summary>In the publisher's edition, reports starts, retention and ad revenue during the first 48 hours.</summary>
public sealed class SarnelAdTracker : Component, IApplicationListener, IMessageReceiver
{
    private const string SceneIdParam = "item_id";
    private const string SceneDespParam = "description";
    private const string AdTypeParam = "type";
    private const string AdEcpmParam = "ecpm";
    private const string AdSdkNetworkParam = "sdk_name";
    private const string AdUnitIdParam = "pid";
    private const string AdLabelParam = "label";
    private const string delimeter = "###";
    private const string SarnelInstallTime = "sarnel_install_time";
    private const string SarnelLastAppStartTime = "sarnel_app_start_time";
    private const string SarnelAppStartEvent = "w_app_start";
    private const string SarnelDay1RetentionEvent = "day1_retention";
    private const string SarnelDay1Retention24HourEvent = "day1_retention_24h";
    private const string SarnelDay1RetentionSend = "sarnel_day1_retention_send";
    private const string SarnelDay1Retention24HourSend = "sarnel_day1_retention_24h_send";
    private const string DateTimeFormat = "yyyyMMddHHmmss";
    private const int sceneId = 1;
    private const string sceneDesp = "Default";
    /// <summary>
    /// Stands for a time that was never stored, as opposed to null, which stands for one that can't
    /// be read.
    /// </summary>
    private const double Never = -1;
    private const int Hour = 3600;
    private const int SecondsBetweenStarts = 150;

    private static bool beyond48Hours;

    static SarnelAdTracker() => StaticState.OnReset(() => (Instance, beyond48Hours) = (null, false));

    public static SarnelAdTracker? Instance { get; private set; }

    public static void Init()
    {
        // A second call finds Instance set and adds no second node.
        if (IsSarnelVersion && Instance is null)
        {
            Instance = App.Stage.Add(new Node("__SARNEL_AD_TRACKER__")).Add(new SarnelAdTracker());
            App.Stage.KeepAcrossScenes(Instance.Node);
        }
    }

    public static void TrackSarnelAdEvent(string param)
    {
        // For example, "show###video###12###net###p1" sends the event "show" with type "video",
        // ecpm "12", sdk_name "net" and pid "p1"; pieces after the fifth are ignored.
        if (Split(param, "Sarnel Ad Track Event : ", 5, "Wrong Parameter for Sarnel Ad Tracker.") is { } pieces)
        {
            TrackSarnelEvent(pieces[0], new()
            {
                [SceneIdParam] = sceneId.ToText(),
                [SceneDespParam] = sceneDesp,
                [AdTypeParam] = pieces[1],
                [AdEcpmParam] = pieces[2],
                [AdSdkNetworkParam] = pieces[3],
                [AdUnitIdParam] = pieces[4],
            });
        }
    }

    public static void TrackSarnelAdIPUEvent(string param)
    {
        // Needs only the event name and a label.
        if (Split(param, "Sarnel Ad Track IPU Event : ", 2, "Wrong Parameter for Sarnel Ad Tracker IPU Event.") is { } pieces)
        {
            TrackSarnelEvent(pieces[0], new() { [AdLabelParam] = pieces[1] });
        }
    }

    public void Receive(string name, string argument)
    {
        // Messages are matched by method name, so renaming either method also changes the name
        // that senders must use; other names are ignored.
        if (name == nameof(TrackSarnelAdEvent))
        {
            TrackSarnelAdEvent(argument);
        }
        else if (name == nameof(TrackSarnelAdIPUEvent))
        {
            TrackSarnelAdIPUEvent(argument);
        }
    }

    public void OnApplicationPause(bool isPaused)
    {
        // Only a return to the foreground is of interest.
        if (isPaused || beyond48Hours)
        {
            return;
        }

        // Counts from the last reported start, not from the last pause: a return after 150 seconds
        // is no new start, one after 151 is. A first run has Never and is reported; null matches
        // neither case.
        if (SecondsSince(SarnelLastAppStartTime, "Time Since Last App Start : ") is Never or > SecondsBetweenStarts)
        {
            TrackSarnelEvent(SarnelAppStartEvent);
            StoreNow(SarnelLastAppStartTime);
        }

        var age = SecondsSince(SarnelInstallTime, "Time Since App Install : ");
        // Null and Never both fail these comparisons, so an unknown age sends nothing. At 25 hours
        // both events are due, and the first goes out too if it was not sent earlier.
        TrackOnce(age > 6 * Hour, SarnelDay1RetentionEvent, SarnelDay1RetentionSend);
        TrackOnce(age > 24 * Hour, SarnelDay1Retention24HourEvent, SarnelDay1Retention24HourSend);
    }

    protected override void OnWake()
    {
        if (!IsAppsFlyerEnabled)
        {
            ZephUtils.ShowMessageBox("Sarnel版本未启用AppsFlyer", "Sarnel版本未启用AppsFlyer");
        }

        var age = SecondsSince(SarnelInstallTime);
        // False for Never and for null, so a first run counts as inside the window.
        beyond48Hours = age > 48 * Hour;
        // Only a missing entry is filled in, since overwriting a stored one would restart the 48
        // hours.
        if (age == Never)
        {
            StoreNow(SarnelInstallTime);
        }
    }

    protected override void OnStart() => Log.Info("Sarnel Ad Tracker Start.");

    /// <summary>The pieces of a native ad message; null when it is not to be reported.</summary>
    private static string[]? Split(string message, string logLine, int fewest, string complaint)
    {
        // Tested before logging, so messages after the window leave no trace.
        if (beyond48Hours)
        {
            return null;
        }

        Log.Info(logLine + message);
        var pieces = message.Split(delimeter);
        if (pieces.Length < fewest)
        {
            Log.Error($"{complaint} Num of Params : {pieces.Length.ToText()}");
            return null;
        }

        return pieces;
    }

    /// <summary>Null when the stored time can't be read.</summary>
    private static double? SecondsSince(string key, string? logLine = null)
    {
        var stored = App.Preferences.GetString(key);
        // An empty entry fails to parse too, but it means that nothing was stored, so only other
        // text is logged as an error.
        if (!DateTime.TryParseExact(stored, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && stored != "")
        {
            Log.Error($"The entry {key} holds no time.");
            return null;
        }

        var seconds = stored == "" ? Never : (App.Time.Now - time).TotalSeconds;
        if (logLine is not null)
        {
            Log.Info(logLine + seconds.ToString(CultureInfo.InvariantCulture));
        }

        return seconds;
    }

    /// <summary>
    /// The format and culture must match those SecondsSince parses with, or times that are already
    /// stored become unreadable.
    /// </summary>
    private static void StoreNow(string key) =>
        App.Preferences.SetString(key, App.Time.Now.ToString(DateTimeFormat, CultureInfo.InvariantCulture));

    private static void TrackOnce(bool isDue, string eventName, string sentKey)
    {
        // The mark is kept in the preferences, so the event is sent once across runs and not once
        // per resume.
        if (isDue && App.Preferences.GetInt(sentKey) == 0)
        {
            TrackSarnelEvent(eventName);
            App.Preferences.SetInt(sentKey, 1);
        }
    }
}
