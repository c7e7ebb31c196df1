/*
 * Checks what the attribution and social SDKs log for a given channel. Each test puts its settings
 * or preferences in place first and then calls Launch, so that the services find them when they
 * start. Events come in through the tracking helper or as native messages, and Take pulls the
 * resulting lines out of the shared log, so a later assertion sees only newer ones. ResumeAfter
 * joins clock, focus and log into one step for the test about elapsed time.
 */
using TokenHall.Game.Services.Analytics;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Tests.Game.Services.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private const string Publisher = "SN_ORVANE";
    private const string Package = "app id com.pelgrove.fennimore.quessa";
    private const string Initialised = "initialised for AppsFlyerTrackerCallbacks";

    private readonly TestGame _game = new TestGame().UseDesktopBridge().Prepare(new());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The values after the channel are the exact attribution lines in order, so a channel without
    /// any must log none. The lower-case google_play shows that channel names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("DESKTOP")]
    [InlineData("google_play")]
    [InlineData("APP_STORE", "developer key set", "app id ", "launch")]
    [InlineData("GOOGLE_PLAY", "developer key set", Package, Initialised)]
    [InlineData("SN_ORVANE_EXT", "developer key set", Package, Initialised, "collect IMEI True",
        "collect Android id True", "at least 2 s between sessions")]
    public void TheChannelDecidesHowTheSdksStart(string channel, params string[] attribution)
    {
        // Both keys get the same recognisable text, so one search of the log at the end covers
        // either of them.
        _game.Settings["Analytics:StoreKey"] = _game.Settings["Analytics:PublisherKey"] = "secret";
        Launch(channel);

        Assert.Equal(attribution, Take("Attribution: "));
        Assert.Equal(channel is "APP_STORE" or "GOOGLE_PLAY", Take("Social: ").Contains("app activated"));
        Assert.DoesNotContain(_game.Log.Infos, line => line.Contains("secret"));
    }

    /// <summary>
    /// With the flag at 1 the group is reported at once. With 0 the stored "B" is held back for
    /// about 3 seconds and then sent anyway.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 3)]
    public void TheExperimentGroupWaitsForDeliveredValues(int isDelivered, int seconds)
    {
        App.Preferences.SetInt("rmtcfg_inited", isDelivered);
        App.Preferences.SetString("rmtcfg_experiment_group", "B");
        Launch("GOOGLE_PLAY");
        _game.RunUntil(() => _game.Log.Infos.Contains("Social: event experiment_group param=B"), withinSeconds: 4);

        Assert.Equal(seconds, App.Time.Elapsed, tolerance: 0.1);
    }

    [Fact]
    public void AnEventGoesToBothSdksInAStoreEdition()
    {
        Launch("APP_STORE");
        EventTrackingHelper.TrackLevelAchievedEvent(7);

        Assert.Equal(["af_level_achieved af_level=7"], Take("Attribution: event "));
        Assert.Equal(["fb_mobile_level_achieved fb_level=7"], Take("Social: event "));
    }

    [Fact]
    public void ThePublisherHearsOfStartsAndRetentionForTwoDays()
    {
        Launch(Publisher);

        // Starts 100 s apart count as one, but 100 + 51 = 151 s since the last report brings
        // another. The later steps add up to about 7, 25 and 49 hours after launch, and at 49 no
        // retention event is left.
        Assert.Equal(["w_app_start"], ResumeAfter(TimeSpan.Zero));
        Assert.Empty(ResumeAfter(TimeSpan.FromSeconds(100)));
        Assert.Equal(["w_app_start"], ResumeAfter(TimeSpan.FromSeconds(51)));
        Assert.Equal(["w_app_start", "day1_retention"], ResumeAfter(TimeSpan.FromHours(7)));
        Assert.Equal(["w_app_start", "day1_retention_24h"], ResumeAfter(TimeSpan.FromHours(18)));
        Assert.Equal(["w_app_start"], ResumeAfter(TimeSpan.FromHours(24)));

        // By now about 50 hours have passed, so neither the ad event nor the start is reported.
        _game.Restart();
        ZephUtils.Native_Callback("0#$#TrackSarnelAdIPUEvent,ipu###5#$#56");
        Assert.Empty(ResumeAfter(TimeSpan.FromHours(1)));
    }

    [Fact]
    public void NativeAdEventsNeedAllTheirPieces()
    {
        // The first message has six pieces, of which the sixth is ignored. The second has only
        // four and is logged as an error, while an IPU event needs just two.
        Launch(Publisher);
        foreach (var message in (string[])["AdEvent,show###video###1.5###net###unit###more", "AdEvent,a###b###c###d", "AdIPUEvent,ipu###5"])
        {
            ZephUtils.Native_Callback(NativeMessage.Compose(56, value: "TrackSarnel" + message));
        }

        Assert.Equal(
            ["show item_id=1 description=Default type=video ecpm=1.5 sdk_name=net pid=unit", "ipu label=5"], Take("Attribution: event "));
        _game.Log.ExpectError("Wrong Parameter for Sarnel Ad Tracker. Num of Params : 4");
    }

    private void Launch(string channel)
    {
        _game.Settings["Bridge:Channel"] = channel;
        _game.Launch();
    }

    private List<string> ResumeAfter(TimeSpan away)
    {
        _game.Clock.Advance(away);
        _game.Runtime.SetFocus(true);
        return Take("Attribution: event ");
    }

    /// <summary>Takes the lines with a beginning out of the log.</summary>
    private List<string> Take(string beginning)
    {
        var lines = _game.Log.Infos.FindAll(line => line.StartsWith(beginning, StringComparison.Ordinal));
        // Removing the lines is what lets ResumeAfter return only the events of its own step.
        _game.Log.Infos.RemoveAll(lines.Contains);
        return lines.ConvertAll(line => line[beginning.Length..]);
    }
}
