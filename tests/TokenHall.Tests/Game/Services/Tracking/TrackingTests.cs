/*
 * Runs the tracking client against a real local server and checks what it sends, keeps and sends
 * again. The constructor connects the game, and Start or StartInstalled then initialises the
 * client; Send needs that to have happened. StartInstalled leaves out the first-run reports, so
 * the server sees only what the test itself causes. Failures are produced through the server's
 * status, the network's reachability or a replaced answer, and time moves only by frames or by the
 * clock.
 */
using System.Net;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Services.Tracking;

namespace TokenHall.Tests.Game.Services.Tracking;

public sealed class TrackingTests : IDisposable
{
    private readonly TrackingServer _server = new();
    private readonly TestGame _game;

    public TrackingTests() => _game = _server.Connect(new TestGame());

    /// <summary>
    /// Bodies that are still to be sent lie in one preference entry, joined by "+++".
    /// </summary>
    private static string[] StoredBodies => App.Preferences.GetString("LXJsonName").Split("+++", StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void AFirstSessionReachesTheServerSignedAndTheInstallIsReportedOnce()
    {
        _game.UseDesktopBridge().Launch().Runtime.SetFocus(true);
        _game.RunSeconds(2.5f);
        _game.Runtime.SetFocus(false);
        _game.Restart();

        // The restart adds no second install event. The session ran for 2.5 s, and its record
        // gives whole seconds, "2".
        Assert.Equal(["install", "deviceinfo", "login", "background", "sessionRecord"], _server.Actions.Take(5));
        Assert.Single(_server.Actions, "install");
        Assert.Equal([0, 0, 101], _server.Events.Take(3).Select(report => report.GetProperty("level").GetInt32()));
        Assert.Equal("2", _server.Events.ElementAt(4).GetProperty("v1").GetString());
        Assert.StartsWith($"/installs.do/lumbrook/3570?id={ZephUtils.GetDeviceUID()}&network=DESKTOP&",
            Assert.Single(_server.InstallReports));
        Assert.DoesNotContain(_game.Log.Infos.Concat(_game.Log.Warnings), line => line.Contains(TrackingServer.Key));
    }

    /// <summary>
    /// This game is never connected to the server, so the client has no address. Going offline
    /// before losing focus shows that nothing is queued for later either.
    /// </summary>
    [Fact]
    public void OutOfTheBoxNothingIsSentOrQueued()
    {
        using var game = new TestGame().UseDesktopBridge().Launch();
        game.Runtime.SetFocus(true);
        game.Network.IsReachable = false;
        game.Runtime.SetFocus(false);

        Assert.Empty(game.Network.Calls);
        Assert.Empty(StoredBodies);
    }

    [Fact]
    public void ABodyIsOneExactLine()
    {
        StartInstalled();
        Send("note", 7, 1.5, "\"é\\\n", null);
        Send("bare");

        const string Head = """{"app":"3570","client":"Android","uid":"","ver":"1.0.0","confVersion":1110,"fbid":null,"events":[{"action":""";
        Assert.Equal(
            [
                Head + """ "note","level":0,"time":"1797602709","v1":"7","v2":"1.5","v3":"\"é\\\u000a","v4":""}]}""".TrimStart(),
                Head + """ "bare","level":0,"time":"1797602709"}]}""".TrimStart(),
            ],
            _server.Bodies);
    }

    [Fact]
    public void TheInstallReportEscapesEveryValueAndSignsWhatItSends()
    {
        _game.Bridge.Answers[ZephUtils.ACTION_RETSTR_GET_IDFA_ORIGINAL] = "a&b=c";
        _game.Bridge.Answers[ZephUtils._ACTION_RETSTR_GET_VANTOR_CHANNEL_NAME] = "店 #1";
        _game.Bridge.Answers[ZephUtils._ACTION_RETSTR_GET_TRELVIKBI_STYLE_DEVICE] = "X/2";
        _game.Bridge.Answers[ZephUtils._ACTION_RETSTR_GET_DEVICE_OS_FULLNAME] = "Android 10 (beta)";
        Start();

        // Each value is escaped on its own, so the "&" and "=" inside the id cannot split the
        // query. The system's full name is divided into osName and osVersion, and even the
        // parentheses are escaped.
        Assert.Equal(
            "/installs.do/lumbrook/3570?id=a%26b%3Dc&network=%E5%BA%97%20%231&country=CN&deviceName=X%2F2&osName=android&osVersion=10%20%28beta%29",
            Assert.Single(_server.InstallReports));
    }

    /// <summary>
    /// Plain http works for the loopback server used elsewhere in these tests, but other hosts need
    /// https. The ftp case shows that loopback does not excuse any other scheme.
    /// </summary>
    [Theory]
    [InlineData("Tracking:InstallServer", "http://example.invalid", false)]
    [InlineData("Tracking:InstallServer", "https://example.invalid", true)]
    [InlineData("Tracking:EventServer", "http://example.invalid", false)]
    [InlineData("Tracking:EventServer", "ftp://127.0.0.1", false)]
    [InlineData("Tracking:EventServer", "https://example.invalid", true)]
    public void AServerElsewhereMustBeSecure(string setting, string server, bool isAsked)
    {
        _game.Settings[setting] = server;
        // The replaced answer keeps the requests to outside hosts from leaving the machine.
        _game.Network.Answer = _ => Task.FromResult(new HttpResult(null, []));
        Start();

        Assert.Equal(isAsked, _game.Network.Calls.Exists(call => call.Url.StartsWith(server, StringComparison.Ordinal)));
        Assert.Equal(!isAsked, _game.Log.Warnings.Exists(line => line.Contains($"{setting}: it must be an https address")));
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("failing")]
    [InlineData("hanging")]
    public void ABodyThatCouldNotBePostedArrivesWholeAfterARestart(string trouble)
    {
        StartInstalled();
        _game.Network.IsReachable = trouble != "offline";
        _server.Status = HttpStatusCode.ServiceUnavailable;
        if (trouble == "hanging")
        {
            _game.Network.Answer = _ => new TaskCompletionSource<HttpResult>().Task;
        }

        // The value contains the separator of the stored list, so it would come back in pieces if
        // it were stored as it is.
        Send("note", "a+++b++++c");
        _game.RunSeconds(1.5f);
        if (trouble == "hanging")
        {
            // A hanging post has neither succeeded nor failed, so its body has to survive the
            // quit.
            _game.Runtime.Quit();
        }

        (_game.Network.IsReachable, _server.Status) = (true, HttpStatusCode.OK);
        // Connecting again restores the network answer that the hanging case replaced.
        _server.Connect(_game).StartProcess();
        Start();
        _game.RunSeconds(1.5f);

        Assert.Equal("a+++b++++c", Assert.Single(_server.Events).GetProperty("v1").GetString());
        Assert.Empty(StoredBodies);
    }

    [Fact]
    public void AFailingPostIsTriedThreeTimesThenEverMoreRarelyUpToAMinute()
    {
        StartInstalled();
        _server.Status = HttpStatusCode.InternalServerError;
        Send("note");
        var pauses = new List<double>();
        for (var round = 1; round <= 7; round++)
        {
            // Three tries follow one another within these few frames. The pause after them doubles
            // from 2 s, and the sixth would be 64 but is held at 60; rounding absorbs the frames
            // that run before the measurement.
            _game.RunFrames(10);
            Assert.Equal(3 * round, _game.Network.Calls.Count);
            var since = App.Time.Elapsed;
            _game.RunUntil(() => _game.Network.Calls.Count > 3 * round, withinSeconds: 61);
            pauses.Add(Math.Round(App.Time.Elapsed - since));
        }

        Assert.Equal([2, 4, 8, 16, 32, 60, 60], pauses);
    }

    [Fact]
    public void OnlyABadRequestIsDropped()
    {
        StartInstalled();
        _server.Status = HttpStatusCode.BadRequest;
        // The status changes right after each Send with no frame between, so this relies on the
        // first try being made within the call. A 400 discards the body, whereas a 404 keeps it
        // for the next round.
        Send("refused");
        _server.Status = HttpStatusCode.NotFound;
        Send("misplaced");
        _game.RunFrames(10);
        _server.Status = HttpStatusCode.OK;
        _game.RunSeconds(5);

        Assert.Equal(["misplaced"], _server.Actions);
    }

    [Fact]
    public void TheLogKeepsTheNewestTwoThousandAndResendsFiveAFrame()
    {
        StartInstalled();
        _game.Network.IsReachable = false;
        // The loop sends 2001 events, one more than is kept, so the oldest with v1 = 0 is lost.
        // The resend then starts from the oldest one left and takes five in one frame.
        for (var i = 0; i <= 2000; i++)
        {
            Send("note", i);
        }

        _game.RunSeconds(1.1f);
        Assert.Equal(2000, StoredBodies.Length);
        _game.Network.IsReachable = true;
        _game.RunFrames();

        Assert.Equal(["1", "2", "3", "4", "5"], _server.Events.Select(report => report.GetProperty("v1").GetString()));
    }

    /// <summary>
    /// A break of exactly 60 s still belongs to the same session. The login is sent either way, so
    /// only the index tells the two cases apart.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    public void OnlyALongBreakBeginsANewSession(int secondsAway, int session)
    {
        StartInstalled();
        _game.Runtime.SetFocus(false);
        _game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        _game.Runtime.SetFocus(true);

        Assert.Equal(["background", "login"], _server.Actions);
        Assert.Equal(session, App.Preferences.GetInt("SessionIndex"));
    }

    [Fact]
    public void MidnightEndsOneSessionAndBeginsTheNext()
    {
        // Six seconds from 23:59:56.5 lead past midnight to 00:00:02.5, and the session changes
        // without any loss of focus.
        _game.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 18, 23, 59, 56, 500, TimeSpan.Zero));
        StartInstalled();
        _game.RunSeconds(6);

        Assert.Equal(["background", "sessionRecord", "login"], _server.Actions);
        Assert.Equal(1, App.Preferences.GetInt("SessionIndex"));
    }

    /// <summary>
    /// The formats are sorted and written in hexadecimal, so 13 becomes D. A run is its start and
    /// its length: 4 and 5 give "4-2", and "1-4" covers 1, 2, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 13, 1, 2, 3, 4, 7 }, "1-4|7|D")]
    [InlineData(new uint[] { 4, 5 }, "4-2")]
    [InlineData(new uint[0], "")]
    public void TextureFormatsAreReportedAsRuns(uint[] formats, string text)
    {
        // Creating a runtime makes it the current one, so this has to come before Init reads the
        // device facts.
        _ = new Runtime(_game.Runtime.Host with { Device = new DeviceFacts { TextureFormats = formats } });
        LumBrookHelper.Init("3570", TrackingServer.Key);

        Assert.Equal(text, _server.Events.Last().GetProperty("v7").GetString());
    }

    private static void Send(string name, params object?[] values) => LumBrookHelper.Instance!.TrackLXEvent(name, values);

    private void Start()
    {
        LumBrookHelper.Init("3570", TrackingServer.Key);
        _game.RunFrames();
    }

    private void StartInstalled()
    {
        // Marks the install as already reported, so that neither its report nor its events mix
        // with those of the test.
        App.Preferences.SetInt("_LX_INSTALL", 1);
        Start();
    }
}
