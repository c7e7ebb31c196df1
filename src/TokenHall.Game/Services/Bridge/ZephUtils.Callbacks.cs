/*
 * Turns the platform's messages into game events. Native_Callback splits a message and reads its
 * two numbers, and Dispatch picks the case for the action: it quits, broadcasts to the stage,
 * silences or restores the sound, or raises one of the static events. Reward video events carry
 * the key that PlayGetFreeRewardVideo stored, since the message holds none. Actions without a case
 * go to last_callback_delegate.
 */
using System.Globalization;
using TokenHall.Game.Services.Sound;

namespace TokenHall.Game.Services.Bridge;

public static partial class ZephUtils
{
    private static readonly string[] ACTION_MESSAGE_SEPARATOR = [NativeMessage.Separator];

    public delegate void RewardVideoCallbackDelegate(string? getFreeLockKey, int rewarded);

    public static event Action? onInterstitialStart;

    public static event Action? onInterstitialStop;

    public static event Action? onInterstitialFail;

    public static event Action<int>? onAdsClick;

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoStart;

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoCallback;

    public static event RewardVideoCallbackDelegate? OnGetFreeRewardVideoClose;

    /// <summary>Takes a message of the platform: a tag, a value and an action.</summary>
    public static void Native_Callback(string param)
    {
        // Compose(16) gives "0#$##$#16", which splits into "0", "" and "16", because empty pieces
        // are kept: tag 0, no value, and the quit action. Any other count of pieces is ignored
        // without a log.
        if (param.Split(ACTION_MESSAGE_SEPARATOR, StringSplitOptions.None) is [var tagText, var value, var actionText]
            && TryReadNumber(tagText, out var tag) && TryReadNumber(actionText, out var action))
        {
            Dispatch(action, tag, value);
        }
    }

    private static bool TryReadNumber(string text, out int number)
    {
        var isNumber = int.TryParse(text, CultureInfo.InvariantCulture, out number);
        if (!isNumber)
        {
            Log.Error($"A native message was dropped: \"{text}\" is no integer.");
        }

        return isNumber;
    }

    private static void Dispatch(int action, int tag, string value)
    {
        switch (action)
        {
            case ACTION_VOID_CONFIRM_QUIT:
                App.Quit();
                break;
            case _ACTION_VOID_CALLBACK_ADCOLONY_REWARD:
                // The unlock is stored before the event is raised, so a listener that asks
                // IsGetFreeUnlocked already gets true.
                SetGetFreeUnlocked(s_lastWatchGetFreeLockKey ?? "", true);
                OnGetFreeRewardVideoCallback?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START:
                PauseSound();
                OnGetFreeRewardVideoStart?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP:
                ResumeSound();
                OnGetFreeRewardVideoClose?.Invoke(s_lastWatchGetFreeLockKey, tag);
                break;
            case _ACTION_BACK_WITH_NOTIFICATION:
                Broadcast(value);
                break;
            case >= _ACTION_VOID_CALLBACK_MOREGAME_SHOW and <= _ACTION_VOID_CALLBACK_MOREGAME_SELECTED:
                ZephApplication.AppInstance?.OnMoreGameEvent((ZephApplication.MoreGameEvent)(action - _ACTION_VOID_CALLBACK_MOREGAME_SHOW));
                break;
            case _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED:
                break;
            case _ACTION_VOID_CALLBACK_PAUSE_SOUND:
                PauseSound();
                break;
            case _ACTION_VOID_CALLBACK_RESUME_SOUND:
                ResumeSound();
                break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_START:
                PauseSound();
                onInterstitialStart?.Invoke();
                break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP:
                ResumeSound();
                onInterstitialStop?.Invoke();
                break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL:
                onInterstitialFail?.Invoke();
                break;
            case _ACTION_VOID_CALLBACK_ADS_CLICK:
                if (TryReadNumber(value, out var clicked))
                {
                    onAdsClick?.Invoke(clicked);
                }

                break;
            default:
                // The handler gets the tag and the value but not the action, so calls have to be
                // told apart by their tags.
                last_callback_delegate?.Invoke(tag, value);
                break;
        }
    }

    private static void Broadcast(string nameAndArgument)
    {
        // Only the first comma splits: "Open,a,b" broadcasts Open with "a,b". A text without a
        // comma gives one piece and broadcasts nothing.
        if (nameAndArgument.Split(',', 2) is [var name, var argument])
        {
            App.Stage.Broadcast(name, argument);
        }
    }

    private static void PauseSound() => AudioListener.Volume = 0;

    private static void ResumeSound()
    {
        // While Mute is on, the volume stays as it is, or the end of a video would bring back
        // sound that was turned off.
        if (!ZephSound2D.Mute)
        {
            AudioListener.Volume = 1;
        }
    }

    /// <summary>
    /// Part of Reset. An event added to this class must be cleared here too, or its listeners
    /// outlive the reset.
    /// </summary>
    private static void ResetListeners()
    {
        onInterstitialStart = onInterstitialStop = onInterstitialFail = null;
        onAdsClick = null;
        OnGetFreeRewardVideoStart = OnGetFreeRewardVideoCallback = OnGetFreeRewardVideoClose = null;
    }
}
