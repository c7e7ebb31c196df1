/*
 * Tests the prize wheel from the roll to the payment, including spins that are interrupted. Each
 * test gets its own game at level 6, started by a field and ended by Dispose. Open shows the
 * wheel, and Spin also starts it and stops while the prize is still unpaid. The wheel's isPause
 * tells when it is at rest, and the player's gems tell what was paid.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Tests.Game.UI.Screens.Rewards;

public sealed class PrizeWheelTests : IDisposable
{
    /// <summary>
    /// In rising order, because the sorted set of prizes won is compared with it item by item.
    /// </summary>
    private static readonly int[] Prizes = [40, 50, 60, 80, 100, 200, 500, 1000];

    private readonly TestGame _game = new TestGame().Boot(new() { Level = 6 });

    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the current instance.
    /// </summary>
    private static UserDataManager Player => UserDataManager.instance;

    private static UIMainPanel Main => UIMgr.GetPanel<UIMainPanel>()!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rolls sit on the edges of the weights: 0 to 20 fall on the first prize, 21 on the
    /// second, and 173 and 174 on either side of the last edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(173, 6)]
    [InlineData(174, 7)]
    public void RollsFallOnPrizesByWeight(int roll, int prize) => Assert.Equal(prize, UIWelfarePanel.PrizeFor(roll));

    [Fact]
    public void ThePointerRestsOnThePrizeThatIsPaidForAllEight()
    {
        var wheel = Open();
        var pointer = wheel.Node.Child("Offset/Machine/Pointer");
        _game.FrameSeconds = 0.3f;
        var won = new SortedSet<int>();
        // Prizes come by chance, so it spins until all eight have been seen. The limit of 3000
        // ends the loop if one never comes, and the last assertion then fails.
        for (var spin = 0; spin < 3000 && won.Count < Prizes.Length; spin++)
        {
            var before = Player.Gem;
            _game.Click(wheel.BtnVideo);
            _game.RunUntil(() => wheel.isPause);
            // The label nearest to the pointer is taken as the prize shown and must match the gems
            // gained.
            var pointedAt = wheel.GetList.AllBelow<Label>().MinBy(label => Vector3.Distance(label.Node.Position, pointer.Position))!;
            Assert.Equal($"+{Player.Gem - before}", pointedAt.Text);
            // The pointer itself must not turn.
            Assert.True(pointer.LocalRotation.IsIdentity);
            won.Add(Player.Gem - before);
        }

        Assert.Equal(Prizes, won);
    }

    [Fact]
    public void TheFirstSpinShowsTheGemsThatItWinsInFrontOfTheTopBar()
    {
        var wheel = Spin();
        _game.RunUntil(() => wheel.isPause);
        _game.RunSeconds(0.5f);

        var topBar = UIMgr.GetPanel<UITopSubPanel>()!;
        var drawn = topBar.Node.AllBelow<Graphic>().Where(graphic => graphic.IsLive).ToList();
        var gained = topBar.AddGem;
        // The player starts without gems, so the total equals the first prize.
        Assert.Equal("+" + Player.Gem, gained.Text);
        // Graphics later in the list are taken to be drawn on top, so none after the gained label
        // may overlap its text.
        Assert.Empty(drawn.Skip(drawn.IndexOf(gained) + 1)
            .Where(graphic => graphic.Box.ScreenRect.Overlaps(gained.TextScreenRect))
            .Select(graphic => graphic.Node.Name));
    }

    [Theory]
    [InlineData(VideoOutcome.Skipped)]
    [InlineData(VideoOutcome.NotReady)]
    public void WithoutAWholeVideoItStandsStill(VideoOutcome outcome)
    {
        var wheel = Open();
        _game.Bridge.Videos = outcome;
        _game.Click(wheel.BtnVideo);
        // A spin started by mistake would have time to pay within these seconds.
        _game.RunSeconds(8);
        // The player gets no gems, but keeps the one video view that is left.
        Assert.Equal((0, 1), (Player.Gem, Player.WelfareWatchAdsNum));
        Assert.False(TestGame.CanClick(Main.BtnWelfare));

        _game.Click(wheel.BtnNoThanks);
        Assert.True(TestGame.CanClick(Main.BtnWelfare));
    }

    [Fact]
    public void NoVideoStartsDuringASpinAndAFinishedSpinIsNotPaidAgain()
    {
        var wheel = Spin();
        // Clicked while the wheel turns, so the list of played videos must still hold just the
        // first.
        _game.Click(wheel.BtnVideo);
        Assert.Single(_game.Bridge.PlayedVideos);

        _game.RunUntil(() => wheel.isPause);
        // The prize has been paid by the time the wheel rests. Closing and restarting must not add
        // to it.
        var prize = Player.Gem;
        _game.Click(wheel.BtnNoThanks);
        _game.Restart();
        Assert.Contains(prize, Prizes);
        Assert.Equal(prize, Player.Gem);
    }

    [Fact]
    public void OpenedWithNoViewLeftItSpinsAtOnce()
    {
        // With no views left the wheel must already be turning when it opens, without a video.
        Player.WelfareWatchAdsNum = 0;
        Assert.False(Open().isPause);
        Assert.Empty(_game.Bridge.PlayedVideos);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("close all")]
    [InlineData("tutorial step")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void ASpinThatIsCutShortPaysItsPrizeOnce(string cause)
    {
        var wheel = Spin();
        // Each way is only stored here and runs after Spin has shown that nothing is paid yet.
        Action cutShort = cause switch
        {
            "close button" => () => _game.Click(wheel.BtnNoThanks),
            "close all" => Main.CloseAll,
            "tutorial step" => () => UIMgr.OpenPanel<UIGameGuidePanel>(UILevel.Toast, new UIGameGuidePanelData { guideKey = 3 }),
            "quit" => () => _game.Restart(),
            _ => () => _game.Crash(),
        };
        cutShort();
        // Read straight after the interruption, so the prize has to be paid at once, even after a
        // kill.
        var prize = Player.Gem;
        Assert.Contains(prize, Prizes);
        Assert.Null(UIMgr.GetPanel<UIWelfarePanel>());

        // Further time and a restart give a second payment the chance to show up.
        _game.RunSeconds(8);
        _game.Restart();
        Assert.Equal(prize, Player.Gem);
    }

    private UIWelfarePanel Open()
    {
        _game.Click(Main.BtnWelfare);
        _game.RunSeconds(0.3f);
        return UIMgr.GetPanel<UIWelfarePanel>()!;
    }

    private UIWelfarePanel Spin()
    {
        var wheel = Open();
        _game.Click(wheel.BtnVideo);
        _game.RunSeconds(1);
        // Makes sure that callers begin with a spin that is still running and unpaid.
        Assert.Equal((false, 0), (wheel.isPause, Player.Gem));
        return wheel;
    }
}
