/*
 * Checks how AdsManager starts videos and interstitials and how it reacts to native messages
 * passed to ZephUtils.Native_Callback. The bridge, network and clock of the TestGame are set to
 * stage each situation, and RunFrames lets the game handle what follows. xUnit builds the class
 * for each case, so every case has its own game and its own result list, and Dispose closes the
 * game afterwards.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Tests.Game.Services.Ads;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Prepare(new()).Launch();
    private readonly List<bool> _results = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(VideoOutcome.Watched, true, 1)]
    [InlineData(VideoOutcome.Skipped, false, 0)]
    public void AVideoReportsOnceWhetherItsRewardCameBeforeItsStop(VideoOutcome outcome, bool result, int counted)
    {
        _game.Bridge.Videos = outcome;
        Assert.True(AdsManager.ShowRewardAds(ERewardVideoType.GetAdsRewardInOffline, _results.Add));
        _game.RunFrames();
        // The video's outcome has been handled by now, so this message and the next come late.
        // They must neither raise the count nor report a second result.
        ZephUtils.Native_Callback(NativeMessage.Compose(53));
        Assert.Equal(counted, UserDataManager.instance.Condition_rewardAd_num);
        ZephUtils.Native_Callback(NativeMessage.Compose(55));

        Assert.Equal([result], _results);
        Assert.Equal(["GetAdsRewardInOffline"], _game.Bridge.PlayedVideos);
    }

    /// <summary>
    /// Being offline is enough to refuse, even if the bridge could play a video. The warning
    /// callback runs once and the result callback does not run.
    /// </summary>
    [Theory]
    [InlineData(false, VideoOutcome.Watched)]
    [InlineData(true, VideoOutcome.NotReady)]
    public void WithoutAVideoThePlayerGetsATip(bool isOnline, VideoOutcome outcome)
    {
        (_game.Network.IsReachable, _game.Bridge.Videos) = (isOnline, outcome);
        var warnings = 0;

        Assert.False(AdsManager.ShowRewardAds(ERewardVideoType.GetAdsRewardInWelfare, _results.Add, () => warnings++));
        _game.RunFrames();

        Assert.Equal("The video is not ready, please try again later!", App.Stage.FindComponent<UITipsPanel>()?.Content.Text);
        Assert.Equal(1, warnings);
        Assert.Empty(_results);
        Assert.Empty(_game.Bridge.PlayedVideos);
    }

    [Fact]
    public void InterstitialsKeepThirtyFiveSecondsFromTheStartAndFromTheLastClose()
    {
        _game.Bridge.InterstitialsReady = true;
        // The waits add up to 34 and 35 seconds from the start, then to 20, 34 and 35 from the
        // last close. A refused attempt does not restart the wait.
        foreach (var seconds in (int[])[34, 1, 20, 14, 1])
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            _results.Add(AdsManager.ShowInterstitialAds(EInserType.CloseTask));
            // The shown interstitial has to close before the clock moves on, as the next wait
            // counts from there.
            _game.RunFrames();
        }

        Assert.Equal([false, true, false, false, true], _results);
        Assert.Equal(2, _game.Bridge.InterstitialsShown);
    }

    [Fact]
    public void AnInterstitialStopsTimeAndLiftsAnyPauseWhenItCloses()
    {
        App.Time.Scale = 0.001f;
        AdsManager.ShowInterstitialAds(EInserType.LevelUp, () => _results.Add(true));

        ZephUtils.Native_Callback(NativeMessage.Compose(119));
        Assert.Equal((0f, true), (App.Time.Scale, AdsManager.IsPlayingInterstitialVideo));
        ZephUtils.Native_Callback(NativeMessage.Compose(120));
        // The scale goes to 1, not back to the 0.001 set before the interstitial.
        Assert.Equal((1f, false), (App.Time.Scale, AdsManager.IsPlayingInterstitialVideo));
        Assert.Single(_results);
    }
}
