/*
 * Tests the basketball minigame from its button on the main screen to the gems it pays. The
 * constructor boots a game, waits out the interstitial cooldown and opens the match, so each test
 * begins at a match that has not started. Some tests play with real throws and the game clock,
 * while Finish opens the result panel directly with a chosen score. Many end in a restart or a
 * crash, because payment, best score and cooldown must survive it without being applied twice.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Game.UI.Screens.Basketball;

public sealed class BasketballTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Boot(new() { Level = 6 });
    private readonly UIBabyGamePanel _match;

    public BasketballTests()
    {
        _game.Bridge.InterstitialsReady = true;
        // Without this wait the advertisement cooldown could hide whether leaving or finishing a
        // match shows an interstitial.
        _game.RunSeconds(AdsManager.ADS_CD_INSERT);
        _game.Click(Main.BtnBabyGame);
        // The reference is kept because the lookup gives null once the match is closed, while
        // tests still read IsClosed from it.
        _match = UIMgr.GetPanel<UIBabyGamePanel>()!;
    }

    private static UserDataManager Player => UserDataManager.instance;

    private static UIMainPanel Main => UIMgr.GetPanel<UIMainPanel>()!;

    private static UIBabyQuitPanel Question => UIMgr.GetPanel<UIBabyQuitPanel>()!;

    private static UIBabyGameEndPanel? Result => UIMgr.GetPanel<UIBabyGameEndPanel>();

    /// <summary>
    /// Reads the two seconds digits from the last character of their sprite names, giving texts
    /// such as "29".
    /// </summary>
    private string Clock => $"{_match.Time_3.Sprite!.Name[^1]}{_match.Time_4.Sprite!.Name[^1]}";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BeforeTheStartNothingIsThrownOrCharged()
    {
        _game.Click(_match.BtnMid);
        _game.RunSeconds(2);
        Assert.Empty(_match.BallParent.Children);
        Assert.Equal("30", Clock);
        Assert.False(TestGame.CanClick(Main.BtnBabyGame));

        _game.Click(_match.BtnQuit);
        _game.Click(Question.BtnYes);
        // Leaving before the start must not begin the cooldown that a started match costs.
        Assert.True(Player.BabyGameBallCDTime <= 0);
    }

    [Fact]
    public void TheHoopSpeedsUpEveryTenSeconds()
    {
        _game.Click(_match.TextBegin);
        // The phase grows by 1 a second for ten seconds, then by 1.5, then by 2. After 19 s it is
        // 10 + 9 × 1.5 = 23.5, and after 28.5 s it is 10 + 15 + 8.5 × 2 = 42.
        foreach (var (phase, clock) in ((float, string)[])[(9.5f, "20"), (23.5f, "10"), (42, "01")])
        {
            _game.RunSeconds(9.5f);
            // At the top rate the hoop moves up to 720 units a second, so a tolerance of 30
            // forgives about 0.04 s of frame timing.
            Assert.Equal(MathF.Sin(phase) * 360, _match.Hoop.LocalPosition.X, tolerance: 30f);
            Assert.Equal(clock, Clock);
        }
    }

    /// <summary>
    /// A throw from the middle scores when the hoop is less than 120 away, so exactly 120 already
    /// misses. A miss plays a different ending for each side.
    /// </summary>
    [Theory]
    [InlineData(119.9f, "Ballpart2_2", "1")]
    [InlineData(-119.9f, "Ballpart2_2", "1")]
    [InlineData(120, "Ballpart2_1", "0")]
    [InlineData(-120, "Ballpart2_3", "0")]
    public void ABallDropsInOrBouncesOffAndDisappears(float hoopX, string ending, string score)
    {
        _game.Click(_match.TextBegin);
        // This flag holds the hoop where the test puts it, while the thrown ball still flies.
        Player.IsBabyGameStop = true;
        _match.Hoop.LocalPosition = _match.Hoop.LocalPosition with { X = hoopX };
        _game.Click(_match.BtnMid);
        var ball = _match.BallParent.Children.Single();
        var (flying, landed) = (ball.Child("part1"), ball.Child("part2/Ball"));
        _game.RunUntil(() => !flying.IsActive, withinSeconds: 0.9f);

        // The ball is drawn by one node in flight and by another after it; the two must be close
        // at the change or the ball would visibly jump.
        Assert.InRange(Vector3.Distance(flying.Position, landed.Position), 0, 80);
        Assert.Equal((ending, score), (ball.Get<Skeleton>("part2").AnimationOn(0), _match.ScoreText.Text));
        Assert.Equal(score == "1" ? "Ballhoop" : null, _match.F.AnimationOn(0));
        _game.RunSeconds(1);
        Assert.Equal(0, landed.Get<Fade>().Opacity);
        // A ball that scored ends up centred under the hoop, and one that missed must not.
        Assert.Equal(score == "1", MathF.Abs(landed.Position.X - _match.Hoop.Position.X) < 1);
    }

    [Fact]
    public void TheQuestionPausesTheMatchAndLeavingPaysNothing()
    {
        _game.Click(_match.TextBegin);
        _game.Click(_match.BtnQuit);
        var hoop = _match.Hoop.LocalPosition;
        _game.RunSeconds(3);
        Assert.Equal(("29", hoop), (Clock, _match.Hoop.LocalPosition));
        Assert.False(TestGame.CanClick(_match.BtnMid));

        _game.Click(Question.BtnNo);
        _game.RunSeconds(1);
        Assert.Equal(("28", 0), (Clock, _game.Bridge.InterstitialsShown));

        // A ball is in the air when the match is left; it must neither pay nor disturb the
        // closing.
        _game.Click(_match.BtnLeft);
        _game.Click(_match.BtnQuit);
        _game.Click(Question.BtnYes);
        _game.RunSeconds(2);
        // This click must open nothing, as the cooldown of about 600 s is already running.
        _game.Click(Main.BtnBabyGame);
        Assert.Null(UIMgr.GetPanel<UIBabyGamePanel>());
        Assert.Equal((0, 1), (Player.Gem, _game.Bridge.InterstitialsShown));
        Assert.InRange(Player.BabyGameBallCDTime, 590, 600);
    }

    [Fact]
    public void AWholeMatchPaysForTheGoalsScoredInTime()
    {
        _game.Click(_match.TextBegin);
        // The hoop crosses the middle at phase π, so the throws are timed to land around then. It
        // stays within 120 of the middle while |sin| < 1/3, about 0.34 s either side, which leaves
        // room for all eight balls.
        _game.RunSeconds(MathF.PI - UIBabyGamePanel.FlightSeconds - 0.15f);
        for (var i = 0; i < 8; i++)
        {
            _game.Click(_match.BtnMid);
        }

        _game.RunUntil(() => Result is not null, withinSeconds: 28);
        // Clicks by position reach whatever now lies over the lanes; once time is up they must not
        // throw another ball.
        Array.ForEach([_match.BtnLeft, _match.BtnMid, _match.BtnRight], lane => _game.ClickAt(lane.Box.ScreenRect.Center));
        Assert.Empty(_match.BallParent.Children);
        Assert.Equal("8", Result!.ScoreText.Text);

        _game.Click(Result.BtnGet);
        Assert.True(_match.IsClosed);
        Assert.Equal(1, _game.Bridge.InterstitialsShown);
        _game.Restart();
        Assert.Equal((10, 8), (Player.Gem, Player.BabyGameBallNewGrade));
    }

    /// <summary>
    /// The scores lie on both sides of a grade limit: 7 is still F and 8 is E, 47 is A and 48 is S.
    /// The best score is preset to 8, so equalling it is no record.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "F", 5, false)]
    [InlineData(7, 0, "F", 5, false)]
    [InlineData(8, 1, "E", 10, false)]
    [InlineData(47, 5, "A", 30, true)]
    [InlineData(48, 6, "S", 50, true)]
    public void AScoreIsGradedOnTheLadder(int score, int rung, string grade, int gems, bool isRecord)
    {
        Player.BabyGameBallNewGrade = 8;
        var result = Finish(score);
        Assert.EndsWith("game_" + grade, result.Grade.Sprite!.Name);
        Assert.Equal(rung, result.LevelGroup.Children.Single(slot => slot.Child("Cur").IsActive).SiblingIndex);
        Assert.Equal(isRecord, result.NewGrade.Node.IsActive);

        _game.Click(result.BtnGet);
        Assert.Equal((gems, Math.Max(8, score)), (Player.Gem, Player.BabyGameBallNewGrade));
    }

    [Fact]
    public void OnlyAWholeVideoDoublesTheGems()
    {
        var result = Finish(48);
        _game.Bridge.Videos = VideoOutcome.Skipped;
        _game.Click(result.BtnGetAD);
        _game.RunSeconds(3);
        // A skipped video pays nothing and leaves the result open, so the player can try again.
        Assert.Equal(0, Player.Gem);

        _game.Bridge.Videos = VideoOutcome.Watched;
        _game.Click(result.BtnGetAD);
        Assert.True(result.IsClosed && _match.IsClosed);
        _game.Restart();
        Assert.Equal(100, Player.Gem);
    }

    /// <summary>
    /// Gems nobody claimed are paid either when all screens close or at the next start. In the
    /// first case the restart must not add them again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnclaimedGemsArePaidOnceWhenTheResultGoesAway(bool allScreensClose)
    {
        Finish(48);
        if (allScreensClose)
        {
            Main.CloseAll();
            Assert.Equal((50, true), (Player.Gem, _match.IsClosed));
        }

        _game.Restart();
        Assert.Equal((50, 48), (Player.Gem, Player.BabyGameBallNewGrade));
    }

    [Fact]
    public void AKillOnTheResultCostsNeitherTheGemsNorTheMatchAndPaysThemOnce()
    {
        _game.Click(_match.TextBegin);
        _game.RunUntil(() => Result is not null, withinSeconds: 31);
        _game.Crash();
        // No ball was thrown, so the score of 0 earns the lowest reward of 5. The crash also
        // brings the game up again, without the result panel.
        Assert.Equal((5, null), (Player.Gem, Result));
        Assert.InRange(Player.BabyGameBallCDTime, 560, 600);

        _game.Crash();
        Assert.Equal(5, Player.Gem);
    }

    private UIBabyGameEndPanel Finish(int score)
    {
        UIMgr.OpenPanel<UIBabyGameEndPanel>(UILevel.Forward, new UIBabyGameEndPanelData { Score = score });
        _game.RunFrames();
        return Result!;
    }
}
