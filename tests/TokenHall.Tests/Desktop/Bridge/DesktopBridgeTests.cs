/*
 * Runs the game with the desktop bridge and checks what the bridge puts on its overlay: clips,
 * interstitials, questions, notices and the banner, and also web addresses, the device id and
 * settings. The overlay has a stage of its own, so the tests read it through ShownTexts and click
 * it with ClickOverlay, while Click reaches the game's own screens. While something covers the
 * game, RunSeconds moves the overlay on and the game stands still. Browse takes the browser's
 * place and records what it is asked to open.
 */
using TokenHall.Desktop.Bridge;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Desktop.Bridge;

public sealed class DesktopBridgeTests : IDisposable
{
    private readonly List<string> _opened = [];
    private readonly TestGame _game;
    /// <summary>
    /// Read each time Browse is called, so a test can still change it after the constructor has
    /// booted the game.
    /// </summary>
    private bool _browserWorks = true;

    public DesktopBridgeTests() => _game = new TestGame().UseDesktopBridge(Browse).Boot(new() { Level = 5, Machines = 2 });

    private static decimal Coins =>
        decimal.Parse(UserDataManager.instance.TotalCoin.value, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Read afresh from the overlay at each use; a stored copy would miss later changes.
    /// </summary>
    private List<string> ShownTexts => [.. _game.Desktop.Overlay.Stage.Root.AllBelow<Label>().Select(label => label.Text)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASkippedClipPaysNothingAndAWatchedOneDoublesTheLevelUpReward()
    {
        var screen = UIMgr.OpenPanel<UILevelUpPanel>(UILevel.Forward, new UILevelUpPanelData { levelKey = "1005" })!;
        _game.RunSeconds(0.5f);
        _game.Click(screen.BtnGetAD);
        var before = Coins;
        _game.RunSeconds(4.5f);
        _game.ClickOverlay("BtnSkip");
        Assert.Equal(before, Coins);

        // The second viewing starts from a new balance and frame number, so the checks below
        // concern only this clip.
        _game.Click(screen.BtnGetAD);
        (before, var frame) = (Coins, App.Time.FrameCount);
        _game.RunSeconds(2.5f);
        // The clip lasts about five seconds: after 2.5 the countdown shows the remaining 2.5
        // rounded up to 3, and the 2.6 allowed below cover the rest.
        Assert.Contains("3", ShownTexts);
        Assert.Equal(0, AudioListener.Volume);
        _game.RunUntil(() => !_game.Desktop.IsCovering, withinSeconds: 2.6f);

        // The same frame number as before the clip shows that the game did not advance while it
        // was covered.
        Assert.Equal(frame, App.Time.FrameCount);
        Assert.Equal(1, AudioListener.Volume);
        Assert.Equal(before + 2 * (decimal)MissionLevelTemplate.Require("1005").levelreward, Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterstitialEndsWithAClickOrAfterTwoSeconds(bool isClicked)
    {
        _game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(AdsManager.ShowInterstitialAds(EInserType.CloseTask));
        // 1.8 seconds fall just short of the limit, and the further 0.3 in the other branch make
        // 2.1, just past it.
        _game.RunSeconds(1.8f);
        Assert.Equal(0, App.Time.Scale);

        if (isClicked)
        {
            _game.ClickOverlay("Frame");
        }
        else
        {
            _game.RunSeconds(0.3f);
        }

        Assert.Equal((1f, false), (App.Time.Scale, _game.Desktop.IsCovering));
    }

    [Fact]
    public void EscapeAsksBeforeQuittingAndTakesTheQuestionBack()
    {
        Press(Key.Escape);
        Assert.Contains("Closing time?", ShownTexts);
        Press(Key.Escape);
        Assert.False(_game.Desktop.IsCovering);

        // Two components answer this key, and still there is one question.
        Press(Key.Menu);
        _game.ClickOverlay("BtnDecline");
        // One refusal has to clear the overlay; a second question waiting behind the first would
        // keep it covered.
        Assert.False(_game.Desktop.IsCovering || _game.Runtime.IsQuitRequested);

        Press(Key.Escape);
        _game.ClickOverlay("BtnAccept");
        Assert.True(_game.Runtime.IsQuitRequested);
    }

    [Theory]
    [InlineData("en", "Save restored", "Can't save", "There is no network connection.")]
    [InlineData("ch", "存档已恢复", "无法保存", "网络未连接")]
    public void NoticesAndMessagesTakeTurnsInThePlayersLanguage(string language, params string[] texts)
    {
        Localization.SwitchLanguage(language);
        App.Notices.Post(Notice.RestoredPreviousSave);
        // Posted twice but shown once: four requests, this pair among them, must be cleared by
        // three clicks, or the overlay would still cover the game at the end.
        App.Notices.Post(Notice.SaveFailed);
        App.Notices.Post(Notice.SaveFailed);
        _game.RunFrames();
        ZephUtils.ShowMessageBox("网络未连接");

        // Each text is visible only after the one before it has been accepted, so the order of the
        // data is the order of showing.
        foreach (var text in texts)
        {
            Assert.Contains(text, ShownTexts);
            _game.ClickOverlay("BtnAccept");
        }

        Assert.False(_game.Desktop.IsCovering);
    }

    /// <summary>
    /// The first row shows that a space is escaped as %20 on the way. The market address reaches
    /// the browser and fails there, whereas the file address and the option are turned down before
    /// that, so nothing is recorded. An empty address has a message of its own.
    /// </summary>
    [Theory]
    [InlineData("https://example.invalid/a b?c=$(d)", true, "https://example.invalid/a%20b?c=$(d)", null)]
    [InlineData("market://details?id=x", false, "market://details?id=x", "Can't open it")]
    [InlineData("file:///etc/passwd", true, null, "Can't open it")]
    [InlineData("--help", true, null, "Can't open it")]
    [InlineData("", true, null, "No page here")]
    public void OnlyWebAndStoreAddressesOpenAndAFailureIsTold(string address, bool browserWorks, string? opened, string? title)
    {
        _browserWorks = browserWorks;
        ZephUtils.OpenURL(address, openInApp: true);
        _game.RunFrames();

        // SingleOrDefault throws if the browser was asked more than once, so this also rules out a
        // double opening.
        Assert.Equal(opened, _opened.SingleOrDefault());
        Assert.Equal(title, ShownTexts.FirstOrDefault());
    }

    [Fact]
    public void TheBannerComesAndGoesWithoutStoppingTheGame()
    {
        var keys = App.Stage.FindComponent<PBase>()!;
        // The second round relies on the first having removed its banner, or more than one label
        // would be found.
        foreach (var takeAway in (Action[])[keys.HideAds, keys.RemoveBanner])
        {
            keys.OnBannerShow();
            _game.RunFrames();
            Assert.Equal((true, false, 1), (ZephUtils.IsAdsVisible(), _game.Desktop.IsCovering, ShownTexts.Count));
            takeAway();
            // No frame runs in between: the banner has to be gone as soon as the call returns.
            Assert.Equal((false, 0), (ZephUtils.IsAdsVisible(), ShownTexts.Count));
        }
    }

    [Fact]
    public void TheDeviceIdIsMadeOnceForEachInstallation()
    {
        var id = ZephUtils.GetDeviceUID();
        _game.Restart();
        Assert.Equal(id, ZephUtils.GetDeviceUID());

        using var other = new TestGame().UseDesktopBridge();
        // The newer game has taken over the statics, so this call answers for its installation and
        // not for the first one.
        Assert.NotEqual(id, ZephUtils.GetDeviceUID());
    }

    [Fact]
    public void SettingsSwitchTheVideosAndTheNetworkOff()
    {
        // Asks anew at each call and builds a new network from the settings, so the second call
        // sees the changed values without a restart.
        bool[] Answers() =>
            [ZephUtils.IsGetFreeRewardVideoReady(""), ZephUtils.IsInterstitialReady(),
                DesktopBridge.CreateNetwork(App.Settings).IsReachable];

        Assert.Equal([true, true, true], Answers());
        _game.Settings["Bridge:RewardedVideosReady"] = _game.Settings["Bridge:InterstitialsReady"] = "false";
        _game.Settings["Bridge:NetworkReachable"] = "false";
        Assert.Equal([false, false, false], Answers());
    }

    /// <summary>
    /// Records the address before it answers, so a failed attempt is listed as well.
    /// </summary>
    private Task<bool> Browse(string address)
    {
        _opened.Add(address);
        return Task.FromResult(_browserWorks);
    }

    /// <summary>
    /// Queues only the release of the key, which is what the question responds to, and gives it two
    /// frames to take effect.
    /// </summary>
    private void Press(Key key)
    {
        _game.Desktop.Input.QueueKey(key, isDown: false);
        _game.RunFrames(2);
    }
}
