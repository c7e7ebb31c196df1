/*
 * Checks whether a rewarded video or an interstitial can play, starts it through the bridge and
 * reports each step to tracking. A request stores its type and callback in static fields, and the
 * bridge events subscribed to in OnStart read them later, so a newer request replaces what an
 * earlier one stored. The interstitial events also halt game time and restart the cooldown clock,
 * while the close of a rewarded video hands the result to the stored handler.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.UI.Framework;
using static TokenHall.Game.Services.Tracking.LumBrookHelper;

namespace TokenHall.Game.Services.Ads;

/// <summary>The one way for screens to ask for a rewarded video or an interstitial.</summary>
public sealed class AdsManager : Component
{
    private const int InterstitialClick = 2;
    private const int RewardedClick = 3;

    private static ERewardVideoType m_RewardVideoType;
    private static EInserType m_InsertType;
    private static Action<bool>? RewardCloseHandle;
    private static Action? InsertCloseHandle;
    private static GameTimer? Time_Last_InsertAds;

    static AdsManager() => StaticState.OnReset(() =>
        (m_RewardVideoType, m_InsertType, RewardCloseHandle, InsertCloseHandle, Time_Last_InsertAds, IsPlayingInterstitialVideo) =
        (0, 0, null, null, null, false));

    private enum Step
    {
        Start = 1,
        Close = 2,
        Failure = 3,
        Click = 4,
    }

    /// <summary>The fewest seconds between two interstitials.</summary>
    public static float ADS_CD_INSERT => UserDataManager.instance.IsLessInterstitialCdVersion() ? 15 : 35;

    /// <summary>
    /// True from the start event until the close handler has returned.
    /// </summary>
    public static bool IsPlayingInterstitialVideo { get; private set; }

    /// <summary>
    /// Created on first use, so a request that comes before OnWake still finds a timer.
    /// </summary>
    private static GameTimer SinceInterstitial => Time_Last_InsertAds ??= new GameTimer("");

    /// <summary>Answers whether a video started. Only then does the handler run, once, with whether it was watched.</summary>
    /// <param name="onOpenMsg">Runs when there is no video, before the tip opens.</param>
    /// <param name="onCloseMsg">Never runs.</param>
    public static bool ShowRewardAds(ERewardVideoType type, Action<bool>? onRewardClose,
        Action? onOpenMsg = null, Action? onCloseMsg = null)
    {
        (m_RewardVideoType, RewardCloseHandle) = (type, onRewardClose);
        // The first obstacle found is the one tracked, so a missing network hides the question of
        // whether a video is ready.
        var obstacle = !App.Network.IsReachable ? ADS_FAILED.NetworkNotReachable
            : !ZephUtils.IsGetFreeRewardVideoReady("") ? ADS_FAILED.NotReady
            : ADS_FAILED.None;
        if (obstacle == ADS_FAILED.None)
        {
            // Returning true means only that playback was requested; the result arrives later
            // through OnRewardAdsClose.
            ZephUtils.PlayGetFreeRewardVideo(type.ToString(), true);
            return true;
        }

        onOpenMsg?.Invoke();
        UITipsPanel.ShowTip(Localization.Get("1207"));
        TrackRewarded(Step.Failure, obstacle);
        return false;
    }

    /// <summary>Asks for a rewarded video, and grants the reward when it has been watched.</summary>
    public static void ShowVideoFor(ERewardVideoType type, Action grantReward) => ShowRewardAds(type, wasWatched =>
    {
        // A cancelled video also ends up here, with false, and grants nothing.
        if (wasWatched)
        {
            grantReward();
        }
    });

    /// <summary>Answers whether an interstitial started.</summary>
    public static bool ShowInterstitialAds(EInserType type, Action? onInsertClose = null)
    {
        // With interstitials switched off, the request leaves the stored type and handler as they
        // were and tracks nothing.
        if (!UserDataManager.instance.IsOpenInterstitial())
        {
            return false;
        }

        (m_InsertType, InsertCloseHandle) = (type, onInsertClose);
        // The cooldown is tested first: with a limit of 35, a request after 34 seconds is tracked
        // as Cooldown, whatever the network or the bridge would say.
        var obstacle = SinceInterstitial.GetTotalTime() < ADS_CD_INSERT ? ADS_FAILED.Cooldown
            : !App.Network.IsReachable ? ADS_FAILED.NetworkNotReachable
            : !ZephUtils.IsInterstitialReady() ? ADS_FAILED.NotReady
            : ADS_FAILED.None;
        if (obstacle != ADS_FAILED.None)
        {
            TrackInterstitial(Step.Failure, obstacle);
            return false;
        }

        Log.Info("chaping:play");
        Common.ShowInterstitial();
        return true;
    }

    /// <summary>
    /// Starts the cooldown clock on waking, before any interstitial has been shown.
    /// </summary>
    protected override void OnWake() => SinceInterstitial.TimeStart();

    protected override void OnStart()
    {
        ZephUtils.onInterstitialStart += OnInserAdsStart;
        ZephUtils.onInterstitialStop += OnInserAdsClose;
        ZephUtils.OnGetFreeRewardVideoStart += OnRewardAdsStart;
        ZephUtils.OnGetFreeRewardVideoClose += OnRewardAdsClose;
        ZephUtils.onAdsClick += OnAdsClick;
    }

    private static void OnInserAdsStart()
    {
        // A scale of 0 halts game time until OnInserAdsClose sets it to 1.
        App.Time.Scale = 0;
        TrackInterstitial(Step.Start);
        SinceInterstitial.ResetTime();
        IsPlayingInterstitialVideo = true;
    }

    private static void OnInserAdsClose()
    {
        App.Time.Scale = 1;
        TrackInterstitial(Step.Close);
        // The handler runs with game time moving again but with IsPlayingInterstitialVideo still
        // true, so code called from it can tell that an ad is just closing.
        InsertCloseHandle?.Invoke();
        // Restarted here as well as at the start of the ad, so the seconds spent watching don't
        // count towards the cooldown.
        SinceInterstitial.ResetTime();
        IsPlayingInterstitialVideo = false;
    }

    private static void OnRewardAdsStart(string? key, int rewarded) => TrackRewarded(Step.Start);

    private static void OnRewardAdsClose(string? key, int rewarded)
    {
        // The bridge is asked by key whether the video was watched; the number that comes with the
        // event is not used.
        var wasWatched = ZephUtils.IsGetFreeUnlocked(key);
        if (wasWatched)
        {
            TrackRewarded(Step.Close);
            UserDataManager.instance.Condition_rewardAd_num++;
        }
        else
        {
            TrackRewarded(Step.Failure, ADS_FAILED.UserCancel);
        }

        // The field is cleared before the call, so a handler that asks for another video keeps the
        // one it has just stored, and a repeated close event finds nothing to run.
        var handler = RewardCloseHandle;
        RewardCloseHandle = null;
        handler?.Invoke(wasWatched);
    }

    private static void OnAdsClick(int action)
    {
        Log.Info($"Click Ad call back, action = {action.ToText()}Level = {LumBrookHelper.Level}");
        // Other action numbers are logged but not tracked.
        if (action == RewardedClick)
        {
            TrackRewarded(Step.Click);
        }
        else if (action == InterstitialClick)
        {
            TrackInterstitial(Step.Click);
        }
    }

    private static void TrackRewarded(Step step, ADS_FAILED reason = ADS_FAILED.None) =>
        TrackADS(nameof(EAdsType.rewardedVideo), (int)step, (int)m_RewardVideoType, reason);

    private static void TrackInterstitial(Step step, ADS_FAILED reason = ADS_FAILED.None) =>
        TrackADS(nameof(EAdsType.interstitial), (int)step, (int)m_InsertType, reason);
}
