/*
 * Lists the action numbers that the game and the platform exchange, with a few fixed texts that go
 * with them. Numbers sent by the game leave through the CallAction methods, while those sent by
 * the platform arrive in Native_Callback and pick a case in Dispatch. An arriving number without a
 * case goes to the handler of the latest call with a callback.
 */
namespace TokenHall.Game.Services.Bridge;

public static partial class ZephUtils
{
    // Sent by the game.
    public const int ACTION_VOID_OPENURL = 1;
    public const int ACTION_VOID_CALLBACK_DIALOG_OK = 7;
    public const int ACTION_VOID_UPLOAD_PHOTO_FACEBOOK = 8;
    public const int _ACTION_VOID_SHOW_ADS = 12;
    public const int _ACTION_VOID_HIDE_ADS = 13;
    public const int ACTION_VOID_CHARTBOOST = 31;
    public const int _ACTION_VOID_REMOVE_ADS = 35;
    public const int _ACTION_RETSTR_ADS_VISIBLE = 36;
    public const int _ACTION_VOID_LOCAL_NOTIFI_CLEARALL = 49;
    public const int ACTION_VOID_ADCOLONY_PLAY_VIDEO = 51;
    public const int ACTION_RETSTR_ADCOLONY_IS_READY = 52;
    public const int _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE = 64;
    public const int _ACTION_RETSTR_CHECK_WIFI_AVAILABLE = 104;
    public const int ACTION_RETSTR_GET_IDFA_ORIGINAL = 105;
    public const int _ACTION_RETSTR_GET_DEVICE_OS_FULLNAME = 106;
    public const int _ACTION_RETSTR_GET_TRELVIKBI_STYLE_DEVICE = 107;
    public const int ACTION_RETSTR_GET_IDFV_ORIGINAL = 112;
    /// <summary>
    /// Answered with Ready, as ACTION_RETSTR_ADCOLONY_IS_READY is, whereas the network, Wi-Fi and
    /// ad visibility questions are answered with Yes.
    /// </summary>
    public const int ACTION_RETSTR_INTERSTITIAL_READY = 118;
    public const int _ACTION_RETSTR_GET_VANTOR_CHANNEL_NAME = 126;
    public const int _ACTION_RETSTR_VANTOR_ANDROID_NATIVE_VERSION = 136;
    /// <summary>
    /// Sent as a question although its name has no RETSTR; FiveStarRate reads the answer as the
    /// JSON of a RewardModel.
    /// </summary>
    public const int _ACTION_GET_PRAISE_REWARD_PARAMS = 148;

    // Sent by the game as a question, and back by the platform as a yes.
    public const int ACTION_VOID_CONFIRM_QUIT = 16;

    // Sent by the platform.
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_REWARD = 53;
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START = 54;
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP = 55;
    public const int _ACTION_BACK_WITH_NOTIFICATION = 56;
    /// <summary>
    /// This and the next two must stay consecutive and in the order of MoreGameEvent, because
    /// Dispatch matches them as a range and subtracts this one: 69 - 68 = 1 is Close.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_MOREGAME_SHOW = 68;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_CLOSE = 69;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_SELECTED = 70;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED = 74;
    public const int _ACTION_VOID_CALLBACK_PAUSE_SOUND = 94;
    public const int _ACTION_VOID_CALLBACK_RESUME_SOUND = 95;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_START = 119;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP = 120;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL = 121;
    public const int _ACTION_VOID_CALLBACK_ADS_CLICK = 122;

    /// <summary>The answer for yes, available or accepted.</summary>
    public const string Yes = "Y";

    /// <summary>The answer for a video that can play now.</summary>
    public const string Ready = "1";

    /// <summary>Follows an address that is to open inside the application.</summary>
    public const string InAppSuffix = "|||1";
}
