/*
 * Sends the game's requests to the platform and keeps what has to be remembered between them. Its
 * wrappers build a parameter text, pick an action number and go through one of the three
 * CallAction methods, which look the bridge up anew at each call. Answers come back either at once
 * as a string or later through Native_Callback. The static fields hold the callback handler, the
 * channel name and the reward video state, and Reset clears them together with the event
 * listeners.
 */
using System.Globalization;

namespace TokenHall.Game.Services.Bridge;

/// <summary>The game's side of the platform bridge. On a host without one, calls go nowhere and every answer is null.</summary>
public static partial class ZephUtils
{
    private const string FirstRunKey = "isFirstRunAfterInstall2";
    private const string OldFirstRunKey = "isFirstRunAfterInstall";
    private const string NativeVersionKey = "IsNewVantorAndroidNativeVersion";
    private const int NoCallbackTag = -1;

    private static readonly Dictionary<string, bool> s_getFreeUnlockedMap = [];
    private static string? sChannelName;

    static ZephUtils() => StaticState.OnReset(Reset);

    public delegate void OnActionCallbackDelegate(int callbackTag, string callbackValue);

    /// <summary>The handler of the latest call with a callback; there is one slot for all tags.</summary>
    public static OnActionCallbackDelegate? last_callback_delegate { get; private set; }

    public static string? s_lastWatchGetFreeLockKey { get; private set; }

    private static INativeBridge? Native => App.Plugins.Find<INativeBridge>();

    public static void CallAction_Void(int actiontype, string param) => Native?.Call(actiontype, param);

    public static string? CallAction_Retstr(int actiontype, string param) => Native?.Ask(actiontype, param);

    public static void CallAction_Void_Callback(
        int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate)
    {
        // The handler is stored before the call goes out, and a null replaces the earlier one too:
        // a ShowMessageBox ends the wait of the call before it.
        last_callback_delegate = callbackDelegate;
        Native?.CallWithCallback(actiontype, callbackTag, param);
    }

    public static void Start(string packageName)
    {
        // On the first start FirstRunKey is missing, reads as 1 and is set to 0. On the second it
        // reads as 0, so OldFirstRunKey is set instead, and so on at later starts.
        App.Preferences.SetInt(App.Preferences.GetInt(FirstRunKey, 1) == 1 ? FirstRunKey : OldFirstRunKey, 0);
        App.Preferences.Flush();
    }

    public static void SetVantorNativeAndroidVersion(int version)
    {
        if (CallAction_Retstr(_ACTION_RETSTR_VANTOR_ANDROID_NATIVE_VERSION, version.ToString(CultureInfo.InvariantCulture)) == Yes)
        {
            App.Preferences.SetInt(NativeVersionKey, 1);
        }
    }

    /// <summary>
    /// Only an answer that isn't null is kept, so after a null the platform is asked again at the
    /// next call.
    /// </summary>
    public static string? GetChannelName() => sChannelName ??= Ask(_ACTION_RETSTR_GET_VANTOR_CHANNEL_NAME);

    public static string? GetDeviceOSFullname() => Ask(_ACTION_RETSTR_GET_DEVICE_OS_FULLNAME);

    public static string? GetTrelvikBIStyleDeviceType() => Ask(_ACTION_RETSTR_GET_TRELVIKBI_STYLE_DEVICE);

    public static string? GetDeviceUID()
    {
        var id = Ask(ACTION_RETSTR_GET_IDFA_ORIGINAL);
        // The second id is asked for only when the first is empty; null, as on a host without a
        // bridge, is returned as it is.
        return id == "" ? Ask(ACTION_RETSTR_GET_IDFV_ORIGINAL) : id;
    }

    public static bool IsNetworkAvailable() => Ask(_ACTION_RETSTR_CHECK_NETWORK_AVAILABLE) == Yes;

    public static bool IsWifiNetworkAvailable() => Ask(_ACTION_RETSTR_CHECK_WIFI_AVAILABLE) == Yes;

    public static bool IsAdsVisible() => Ask(_ACTION_RETSTR_ADS_VISIBLE) == Yes;

    public static bool IsInterstitialReady() => Ask(ACTION_RETSTR_INTERSTITIAL_READY) == Ready;

    public static bool IsGetFreeRewardVideoReady(string getFreeLockKey) =>
        CallAction_Retstr(ACTION_RETSTR_ADCOLONY_IS_READY, getFreeLockKey) == Ready;

    public static bool IsIphoneXSeries() => false;

    public static void PlayGetFreeRewardVideo(string getFreeLockKey, bool removeThisGetFreeUnlocked)
    {
        // Stored before the call, because the messages about the video carry no key and Dispatch
        // reads it from here.
        s_lastWatchGetFreeLockKey = getFreeLockKey;
        if (removeThisGetFreeUnlocked)
        {
            // Forgets an earlier reward, so IsGetFreeUnlocked stays false until a new one is
            // reported.
            SetGetFreeUnlocked(getFreeLockKey, false);
        }

        CallAction_Void(ACTION_VOID_ADCOLONY_PLAY_VIDEO, getFreeLockKey);
    }

    /// <summary>Whether the reward of the video that was played under a key has been reported.</summary>
    public static bool IsGetFreeUnlocked(string? getFreeLockKey) =>
        getFreeLockKey is not null && s_getFreeUnlockedMap.GetValueOrDefault(getFreeLockKey);

    public static void SetGetFreeUnlocked(string getFreeLockKey, bool value) => s_getFreeUnlockedMap[getFreeLockKey] = value;

    public static void OpenURL(string url, bool openInApp) =>
        CallAction_Void(ACTION_VOID_OPENURL, openInApp ? url + InAppSuffix : url);

    public static void ShowMessageBox(string titleAndMessage) =>
        CallAction_Void_Callback(ACTION_VOID_CALLBACK_DIALOG_OK, NoCallbackTag, titleAndMessage, null);

    public static void ShowMessageBox(string title, string message) => ShowMessageBox($"{title}|{message}");

    /// <summary>
    /// With an empty id, "a.png" and "Hi" become "|a.png|Hi"; the empty first field keeps the
    /// others in place.
    /// </summary>
    public static void SharePhoto(string photoFileName, string description, string facebookId) =>
        CallAction_Void(ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, $"{facebookId}|{photoFileName}|{description}");

    /// <summary>
    /// For id "a", size 'B', x 0 and y 10 the text is "B,0,10,0,0,a,0,0".
    /// </summary>
    public static void ShowAds(string adsId, char adSize, int x, int y) =>
        CallAction_Void(_ACTION_VOID_SHOW_ADS, FormattableString.Invariant($"{adSize},{x},{y},0,0,{adsId},0,0"));

    public static void HideAds() => CallAction_Void(_ACTION_VOID_HIDE_ADS, "");

    public static void RemoveAds() => CallAction_Void(_ACTION_VOID_REMOVE_ADS, "");

    /// <summary>Reads a packaged text. Throws when it is missing or the path leaves the assets folder.</summary>
    public static string ReadStreamingAssetsFileAllText(string path)
    {
        // Path parts are compared whole: "store/../a" throws, while "store/a..b" passes.
        if (path.Contains("://", StringComparison.Ordinal) || Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
        {
            throw new ArgumentException($"The packaged path {path} leaves the assets folder.", nameof(path));
        }

        return App.Files.ReadPackagedText(path);
    }

    private static string? Ask(int action) => CallAction_Retstr(action, "");

    private static void Reset()
    {
        last_callback_delegate = null;
        sChannelName = null;
        s_lastWatchGetFreeLockKey = null;
        s_getFreeUnlockedMap.Clear();
        ResetListeners();
    }
}
