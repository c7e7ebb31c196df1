/*
 * Runs the rating popup from its appearance to the reward. Appear grows the popup and offers the
 * close button only after a countdown. OpenStore marks the click and leaves for the store; the
 * pause saves the time, and the resume hands the time away to Judge, which pays or shows a
 * message. IsShowRate is asked at the showing, at the click and at the resume, and refreshes data
 * from the platform's answer.
 */
using System.Globalization;
using System.Text.Json;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Game.Services.Config;

/// <summary>The popup that asks for a rating, and pays gems to a player who stays on the store page for a while.</summary>
public sealed class FiveStarRate : Component, IApplicationListener
{
    public const int RewardNum = 100;

    private const string RATE_KEY = "Is_Reviewed_Store";
    private const string RATE_TIME_KEY = "FiveStartRewardTime";
    private const int REWARD_TIME = 5;
    private const int DefaultCloseCountdown = 5;
    private const float PopSeconds = 0.3f;
    private const float CloseButtonSeconds = 0.5f;

    /// <summary>
    /// Static, so a popup that was closed stays away in later scenes as well, until the static
    /// state is reset.
    /// </summary>
    private static bool HasClose;

    public Button close = null!;
    public Button open = null!;
    public Label jiangliNum = null!;
    public Image GoldImg = null!;

    private RewardModel? data;
    private bool IsClick;

    static FiveStarRate() => StaticState.OnReset(() => HasClose = false);

    public static void OnFinishRate() => UserDataManager.instance.Gem += RewardNum;

    public bool IsShowRate()
    {
        // A null or empty answer, as from a host without a bridge, means no popup.
        if (HasClose || App.Preferences.GetInt(RATE_KEY) == 1
            || ZephUtils.CallAction_Retstr(ZephUtils._ACTION_GET_PRAISE_REWARD_PARAMS, "") is not { Length: > 0 } answer)
        {
            return false;
        }

        try
        {
            data = JsonSerializer.Deserialize<RewardModel>(answer);
            return data is { ifButtShow: true };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            // The invariant format keeps whole seconds, so the time away can come out up to one
            // second longer than it was.
            App.Preferences.SetString(RATE_TIME_KEY, App.Time.Now.ToString(CultureInfo.InvariantCulture));
        }
        else if (IsShowRate() && IsClick)
        {
            // Cleared before judging, so one click is judged once and a later resume needs a new
            // click.
            IsClick = false;
            if (DateTime.TryParse(App.Preferences.GetString(RATE_TIME_KEY), CultureInfo.InvariantCulture, out var left))
            {
                Judge(App.Time.Now - left);
            }
        }
    }

    protected override void OnStart() => StartRoutine(Appear());

    private IEnumerable<Wait> Appear()
    {
        var scale = Node.LocalScale;
        // Both are shrunk before the check, so nothing flashes up when the popup turns out not to
        // be wanted.
        Node.LocalScale = close.Node.LocalScale = Vector3.Zero;
        if (!IsShowRate())
        {
            Node.Destroy();
            yield break;
        }

        jiangliNum.Text = RewardNum.ToText();
        yield return ScaleTween.Start(Node, scale, PopSeconds).UntilDone;
        open.Clicked += OpenStore;
        yield return Wait.Seconds(data?.buttCloseCountdown ?? DefaultCloseCountdown);
        // Clicks on close count only from here, after the countdown.
        close.Clicked += () => ScaleTween.Start(Node, Vector3.Zero, PopSeconds, () =>
        {
            HasClose = true;
            Node.Destroy();
        });
        ScaleTween.Start(close.Node, Vector3.One, CloseButtonSeconds);
    }

    private void OpenStore()
    {
        if (!ZephUtils.IsNetworkAvailable())
        {
            ZephUtils.ShowMessageBox("网络未连接");
        }
        else if (IsShowRate())
        {
            IsClick = true;
            ZephUtils.OpenURL("market://details?id=" + ApplicationScene.PackageId, openInApp: false);
        }
    }

    private void Judge(TimeSpan away)
    {
        // 4.9 seconds away shows the message; exactly 5 goes on to the payment.
        if (away.TotalSeconds < REWARD_TIME)
        {
            ZephUtils.ShowMessageBox("评论失败，请完成五星好评后领取！");
            return;
        }

        UserDataManager.instance.Debts.PayOnce(RATE_KEY, OnFinishRate);
        Node.Destroy();
        Log.Info("===> Reward 5 star rate");
    }
}
