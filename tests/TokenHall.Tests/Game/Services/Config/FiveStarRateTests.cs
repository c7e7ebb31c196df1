/*
 * Follows the rating popup from the platform's permission to its reward. Launch sets the answer to
 * action 148 before the game starts, since that answer decides whether the popup appears at all.
 * VisitStore then imitates a trip to the store by losing focus, moving the clock and regaining
 * focus. The tests read the popup, the gems and the storage afterwards, and restart the game to
 * see what lasted.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Config;

namespace TokenHall.Tests.Game.Services.Config;

public sealed class FiveStarRateTests : IDisposable
{
    private const string Allowed = """{"ifButtShow":true,"buttCloseCountdown":3}""";

    private readonly TestGame _game = new TestGame().Prepare(new());

    /// <summary>
    /// Looks the component up on each read, so it turns null once the popup has left the stage.
    /// </summary>
    private static FiveStarRate? Popup => App.Stage.FindComponent<FiveStarRate>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No answer, broken JSON, a JSON null and an explicit refusal all count as not allowed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"ifButtShow":false}""")]
    public void ItStaysAwayUnlessThePlatformAllowsIt(string? answer)
    {
        Launch(answer);

        Assert.Null(Popup);
    }

    [Fact]
    public void FiveSecondsInTheStorePayAHundredGemsOnce()
    {
        var opened = new List<string>();
        _game.Settings["Bridge:Rating:Show"] = "true";
        _game.UseDesktopBridge(address =>
        {
            opened.Add(address);
            return Task.FromResult(true);
        }).Boot();

        // Four seconds away pay nothing and bring up an overlay, which has to be accepted before
        // the popup can be used again. Six seconds pass the limit.
        VisitStore(seconds: 4);
        Assert.Equal(0, UserDataManager.instance.Gem);
        _game.ClickOverlay("BtnAccept");
        VisitStore(seconds: 6);

        // The flag and the gems reach the store in one write: the one before it holds neither.
        Assert.False(_game.Storage.RestorePrevious()!.ContainsKey("Is_Reviewed_Store"));
        Assert.Null(Popup);
        Assert.Equal(2, opened.Count(address => address == "market://details?id=com.pelgrove.fennimore.quessa"));
        _game.Restart();
        Assert.Null(Popup);
        Assert.Equal(100, UserDataManager.instance.Gem);
    }

    [Fact]
    public void WithoutANetworkThereIsOnlyAMessage()
    {
        _game.Bridge.Answers[64] = "N";
        Launch(Allowed);
        VisitStore(seconds: 6);

        Assert.Equal(["网络未连接"], _game.Bridge.Sent(7));
        Assert.Equal(0, UserDataManager.instance.Gem);
    }

    /// <summary>
    /// Launch already ran 0.5 s, so the button is still off after 3.1 s and works after 3.9 s. The
    /// last 0.4 s let the popup go away.
    /// </summary>
    [Fact]
    public void ItCanBeClosedAfterItsCountdownAndComesBackAtTheNextStart()
    {
        Launch(Allowed);
        _game.RunSeconds(2.6f);
        Assert.False(TestGame.CanClick(Popup!.close));
        _game.RunSeconds(0.8f);
        _game.Click(Popup.close);
        _game.RunSeconds(0.4f);

        Assert.Null(Popup);
        _game.Restart();
        Assert.NotNull(Popup);
    }

    private void Launch(string? parameters)
    {
        _game.Bridge.Answers[148] = parameters;
        _game.Launch().RunSeconds(0.5f);
    }

    private void VisitStore(int seconds)
    {
        _game.Click(Popup!.open);
        _game.Runtime.SetFocus(false);
        // No frame runs while the player is away, so the time in the store can only be measured by
        // the clock.
        _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _game.Runtime.SetFocus(true);
        _game.RunSeconds(0.3f);
    }
}
