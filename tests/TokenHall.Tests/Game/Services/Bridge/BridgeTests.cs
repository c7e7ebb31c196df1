/*
 * Drives the bridge in both directions: Native_Callback plays the platform's messages into the
 * game, and the fake bridge supplies answers by action number and records what the game sends out.
 * An incoming message has three pieces split by #$#, namely a tag, a value and the action number.
 * Tests subscribe to callbacks or add a receiver to the stage, feed in messages and compare what
 * arrived. The last test boots the whole game to check the application object and its first-run
 * entries.
 */
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Services.Bridge;
using static TokenHall.Game.Services.Bridge.ZephUtils;

namespace TokenHall.Tests.Game.Services.Bridge;

public sealed class BridgeTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The report carries a tag but no key, so the key comes from the latest request. A new request
    /// for the same key locks it again, which makes an unlock good for one use.
    /// </summary>
    [Fact]
    public void ARewardReportUnlocksTheLastRequestedKey()
    {
        var reports = new List<(string?, int)>();
        OnGetFreeRewardVideoCallback += (key, tag) => reports.Add((key, tag));
        PlayGetFreeRewardVideo("K", true);
        Assert.False(IsGetFreeUnlocked("K"));

        Native_Callback("5#$#abc#$#53");

        Assert.Equal([("K", 5)], reports);
        Assert.True(IsGetFreeUnlocked("K"));
        PlayGetFreeRewardVideo("K", true);
        Assert.False(IsGetFreeUnlocked("K"));
    }

    /// <summary>
    /// A wrong number of pieces, two or four here, is dropped silently. Three pieces with a tag,
    /// action or number value that does not parse are dropped with an error, and "16.0" does not
    /// pass for 16.
    /// </summary>
    [Theory]
    [InlineData("0#$#16", false)]
    [InlineData("0#$##$#16#$#", false)]
    [InlineData("x#$##$#16", true)]
    [InlineData("0#$##$#16.0", true)]
    [InlineData("0#$#three#$#122", true)]
    public void AMalformedMessageIsDropped(string message, bool isLogged)
    {
        // A quit request serves as the telltale: if the click event were raised after all, the
        // flag checked below would be set.
        onAdsClick += _ => App.Quit();
        Native_Callback(message);

        Assert.False(_game.Runtime.IsQuitRequested);
        if (isLogged)
        {
            _game.Log.ExpectError("is no integer");
        }
    }

    /// <summary>
    /// Action 900 has no handling of its own and goes to the callback given last, whereas 74 is
    /// handled elsewhere and never reaches it. After ShowMessageBox has made its own call, the
    /// earlier callback no longer hears the late answer.
    /// </summary>
    [Fact]
    public void OnlyAnUnknownActionGoesToTheLatestHandler()
    {
        var answers = new List<(int, string)>();
        CallAction_Void_Callback(900, 1, "", (tag, value) => answers.Add((tag, value)));
        Native_Callback("3#$#yes#$#900");
        Native_Callback("4#$##$#74");
        ShowMessageBox("Title", "Text");
        Native_Callback("5#$#late#$#900");

        Assert.Equal([(3, "yes")], answers);
        Assert.Equal(["Title|Text"], _game.Bridge.Sent(7));
    }

    [Fact]
    public void ANamedMessageReachesDeclaredReceiversOnly()
    {
        // The name ends at the first comma, so the argument keeps its own comma as "4,2". A value
        // without a comma reaches no receiver.
        var receiver = App.Stage.Add(new Node("Receiver").Has(new PBase())).Add(new Receiver());
        Native_Callback("0#$#ShowBanner,4,2#$#56");
        Native_Callback("0#$#NoComma#$#56");

        Assert.Equal([("ShowBanner", "4,2")], receiver.Messages);
        Assert.Empty(_game.Bridge.Calls);
    }

    [Theory]
    [InlineData(54, 55)]
    [InlineData(94, 95)]
    [InlineData(119, 120)]
    public void TheGameIsSilentDuringAVideoAndStaysSoWhenMuted(int start, int stop)
    {
        // The stop message restores the volume from the mute entry and not from the level before
        // the video: 1 - 0 = 1, but 1 - 1 = 0.
        foreach (var isMuted in (int[])[0, 1])
        {
            App.Preferences.SetInt("isSound2DMute", isMuted);
            Native_Callback(NativeMessage.Compose(start));
            Assert.Equal(0, AudioListener.Volume);
            Native_Callback(NativeMessage.Compose(stop));
            Assert.Equal(1 - isMuted, AudioListener.Volume);
        }
    }

    /// <summary>
    /// Action 112 is consulted only when 105 answers with an empty string. A null answer is
    /// returned as it is.
    /// </summary>
    [Theory]
    [InlineData("first", "first")]
    [InlineData("", "second")]
    [InlineData(null, null)]
    public void OnlyAnEmptyDeviceIdFallsBackToTheSecond(string? first, string? id)
    {
        (_game.Bridge.Answers[105], _game.Bridge.Answers[112]) = (first, "second");

        Assert.Equal(id, GetDeviceUID());
    }

    /// <summary>
    /// A null answer is not remembered, so the next call asks again. Once "A" has come it is kept,
    /// and the later "B" goes unnoticed.
    /// </summary>
    [Fact]
    public void TheChannelIsAskedUntilThereIsAnAnswer()
    {
        var names = new List<string?>();
        foreach (var answer in (string?[])[null, "A", "B"])
        {
            _game.Bridge.Answers[126] = answer;
            names.Add(GetChannelName());
        }

        Assert.Equal([null, "A", "A"], names);
    }

    /// <summary>
    /// The first reminder is due a day ahead, but moves to 22:00 if that falls too late or too
    /// early: from 23:30 it comes 22.5 hours later, from 5:00 only 17, and from 6:00 the full 24.
    /// The others follow from the next day on, three at noon and three at 18:00.
    /// </summary>
    [Theory]
    [InlineData(23.5, new[] { 22.5, 36.5, 84.5, 132.5, 66.5, 114.5, 162.5 })]
    [InlineData(5, new[] { 17.0, 31, 79, 127, 61, 109, 157 })]
    [InlineData(6, new[] { 24.0, 54, 102, 150, 84, 132, 180 })]
    public void RemindersFallInWakingHoursAndReachNobody(double hour, double[] hoursAhead)
    {
        _game.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 20, 0, 0, 0, TimeSpan.Zero).AddHours(hour));

        // Both alternatives in the first text are "m", so the expected line is the same whichever
        // is used.
        var requests = AddCommonLocalNotifications("m|||m", "n", "e");

        Assert.Equal(hoursAhead.Select((hours, i) => $"{"mnnneee"[i]}|{(int)(hours * 3600)}|0|notifi.mp3"), requests);
        Assert.Empty(_game.Bridge.Calls);
    }

    /// <summary>
    /// Every form must throw and not merely find nothing: plain parent steps, a climb out after
    /// entering a folder, backslashes, a rooted path and a file address.
    /// </summary>
    [Theory]
    [InlineData("../appsettings.json")]
    [InlineData("store/../../appsettings.json")]
    [InlineData("..\\appsettings.json")]
    [InlineData("/etc/hostname")]
    [InlineData("file:///etc/hostname")]
    public void APackagedPathCannotLeaveTheAssetsFolder(string path) =>
        Assert.Throws<ArgumentException>(() => ReadStreamingAssetsFileAllText(path));

    [Fact]
    public void TheBootSceneStartsTheServicesAndAllowsOneApplicationObject()
    {
        _game.Bridge.Answers[136] = "Y";
        _game.Launch();
        var first = ZephApplication.AppInstance;
        // A second application object only logs an error, and the first stays the instance.
        App.Stage.Add(new Node("Second").Has(new ApplicationScene()));

        _game.Log.ExpectError("VNTLibrary: There can be only one instance for ZephApplication.");
        Assert.Same(first, ZephApplication.AppInstance);
        Assert.Equal("GameScene", App.Stage.SceneName);
        Assert.Equal(["2"], _game.Bridge.Sent(136));
        Assert.Equal(1, App.Preferences.GetInt("IsNewVantorAndroidNativeVersion"));
        // The default of 1 differs from the expected 0, so this passes only if the entry was
        // really written.
        Assert.Equal(0, App.Preferences.GetInt("isFirstRunAfterInstall2", 1));
        Assert.False(App.Preferences.Has("isFirstRunAfterInstall"));
    }

    private sealed class Receiver : Component, IMessageReceiver
    {
        public List<(string, string)> Messages { get; } = [];

        public void Receive(string name, string argument) => Messages.Add((name, argument));
    }
}
