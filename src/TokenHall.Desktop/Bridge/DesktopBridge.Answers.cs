using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using TokenHall.Game.Services.Config;
using static TokenHall.Game.Services.Bridge.ZephUtils;

namespace TokenHall.Desktop.Bridge;

public sealed partial class DesktopBridge
{
    private const string DeviceIdKey = "DesktopDeviceId";
    private const string No = "N";
    private const string NotReady = "0";
    private const int DefaultCloseCountdown = 5;
    private const string CloseCountdownSetting = "Bridge:Rating:CloseCountdown";
    private const string ChannelSetting = "Bridge:Channel";

    private static readonly string[] Switches = ["NetworkReachable", "RewardedVideosReady", "InterstitialsReady", "Rating:Show"];

    /// <summary>
    /// Why the platform's settings cannot be used, or null when they can. A value of the wrong kind stops the start: left to
    /// its default, a typo would silently turn something on or off.
    /// </summary>
    public static string? FindProblem(ISettings settings)
    {
        if (Array.Find(Switches, name => settings["Bridge:" + name] is { Length: > 0 } value && !bool.TryParse(value, out _)) is { } wrong)
        {
            return $"The setting Bridge:{wrong} must be true or false.";
        }

        if (settings[ChannelSetting] is { Length: > 0 } channel && !EditionName().IsMatch(channel))
        {
            return $"The setting {ChannelSetting} must be the name of an edition, such as DESKTOP or GOOGLE_PLAY.";
        }

        return settings[CloseCountdownSetting] is { Length: > 0 } countdown && !(ParseCount(countdown) >= 0)
            ? $"The setting {CloseCountdownSetting} must be a whole number of seconds, 0 or more."
            : null;
    }

    /// <summary>Letters first, then letters, digits and underscores: the install report puts the name in its address as it is.</summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*$")]
    private static partial Regex EditionName();

    /// <summary>The network for a game with these settings.</summary>
    public static HttpNetwork CreateNetwork(ISettings settings) => new() { IsReachable = IsOn(settings, "NetworkReachable", true) };

    public string? Ask(int action, string parameter)
    {
        switch (action)
        {
            case _ACTION_RETSTR_ADS_VISIBLE:
                return _presenter.HasBanner ? Yes : No;
            case ACTION_RETSTR_ADCOLONY_IS_READY:
                return IsOn(App.Settings, "RewardedVideosReady", true) ? Ready : NotReady;
            case ACTION_RETSTR_INTERSTITIAL_READY:
                return IsOn(App.Settings, "InterstitialsReady", true) ? Ready : NotReady;
            case _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE or _ACTION_RETSTR_CHECK_WIFI_AVAILABLE:
                return App.Network.IsReachable ? Yes : No;
            case ACTION_RETSTR_GET_IDFA_ORIGINAL or ACTION_RETSTR_GET_IDFV_ORIGINAL:
                return DeviceId();
            case _ACTION_RETSTR_GET_DEVICE_OS_FULLNAME:
                // The game relies on this beginning, and takes it off again for the install report.
                return "Android " + App.Device.OperatingSystem;
            case _ACTION_RETSTR_GET_TRELVIKBI_STYLE_DEVICE:
                return App.Device.Model;
            case _ACTION_RETSTR_GET_VANTOR_CHANNEL_NAME:
                return App.Settings[ChannelSetting] is { Length: > 0 } channel ? channel : "DESKTOP";
            case _ACTION_RETSTR_VANTOR_ANDROID_NATIVE_VERSION:
                return parameter is "1" or "2" ? Yes : No;
            case _ACTION_GET_PRAISE_REWARD_PARAMS:
                return RatingParameters();
            default:
                WarnOfUnknown(action);
                return null;
        }
    }

    private static int? ParseCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : null;

    private static bool IsOn(ISettings settings, string name, bool fallback) =>
        bool.TryParse(settings["Bridge:" + name], out var isOn) ? isOn : fallback;

    /// <summary>Random, so that it says nothing about the machine.</summary>
    private static string DeviceId()
    {
        if (App.Preferences.GetString(DeviceIdKey) == "")
        {
            App.Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        }

        return App.Preferences.GetString(DeviceIdKey);
    }

    private static string RatingParameters() => JsonSerializer.Serialize(new RewardModel(
        IsOn(App.Settings, "Rating:Show", false),
        ParseCount(App.Settings[CloseCountdownSetting]) ?? DefaultCloseCountdown));
}
