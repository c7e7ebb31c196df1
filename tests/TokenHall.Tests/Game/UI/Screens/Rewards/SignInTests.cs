/*
 * Checks the sign-in calendar: what each day pays, when a claim counts and how it is stored. Open
 * brings up the panel directly through UIMgr and runs frames so that it can settle. The tests move
 * the game's clock to reach other days and compare the gems and the day count after each claim.
 */
using TokenHall.Game.Core.State;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Tests.Game.UI.Screens.Rewards;

public sealed class SignInTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Boot(new());

    private static UserDataManager Player => UserDataManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachDayPaysOnceAndTheEighthStartsOver()
    {
        // Seven days make a round, so the eighth entry is the first day's amount again.
        int[] gems = [50, 50, 100, 50, 50, 100, 250, 50];
        foreach (var (day, amount) in gems.Index())
        {
            var before = Player.Gem;
            var calendar = Open();
            AssertShowsDay(calendar, day % 7, amount);
            _game.Click(calendar.BtnGet);

            // Opened again on the same day, the calendar must show the same tile but offer no
            // claim.
            calendar = Open();
            AssertShowsDay(calendar, day % 7, amount);
            Assert.False(TestGame.CanClick(calendar.BtnGet) || TestGame.CanClick(calendar.BtnGetAd));
            // The close button can be used only after about a second. It also claims, so the sum
            // below shows that it does not pay twice.
            _game.RunSeconds(1.1f);
            _game.Click(calendar.BtnClose);
            Assert.Equal((before + amount, day + 1), (Player.Gem, Player.Condition_qiandao_num));
            _game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void OnlyAWholeVideoDoublesTheClaim()
    {
        var calendar = Open();
        _game.Bridge.Videos = VideoOutcome.Skipped;
        _game.Click(calendar.BtnGetAd);
        _game.RunSeconds(3);
        // The skipped video pays nothing and leaves the panel open for the second try.
        Assert.Equal(0, Player.Gem);

        _game.Bridge.Videos = VideoOutcome.Watched;
        _game.Click(calendar.BtnGetAd);
        // The first day's 50 gems, doubled.
        Assert.Equal((100, true), (Player.Gem, calendar.IsClosed));
    }

    [Fact]
    public void TheCloseButtonComesLateAndClaimsForGood()
    {
        var calendar = Open();
        Assert.False(TestGame.CanClick(calendar.BtnClose));
        _game.RunSeconds(1.1f);
        // Closing without a claim still pays the plain amount.
        _game.Click(calendar.BtnClose);

        App.Preferences.Flush();
        _game.StartProcess();
        _game.Boot();
        Assert.Equal(50, Player.Gem);
        // The day must still count as claimed in the new process, so no claim button is shown.
        Assert.False(Open().BtnGet.Node.IsActive);
    }

    [Fact]
    public void TheDayAndItsGemsReachTheStoreInOneWrite()
    {
        var calendar = Open();
        var before = _game.Storage.Load();
        _game.Click(calendar.BtnGet);

        Assert.Equal((50, 1), (Player.Gem, Player.SignInNum));
        // After one write the previous save is the very object loaded before the click. A second
        // write would put a half-finished state in its place.
        Assert.Same(before, _game.Storage.RestorePrevious());
    }

    [Fact]
    public void ANewDayBeginsAtMidnight()
    {
        // The difference sets the clock to 23:59 on the same day, so two minutes later it is 00:01
        // on the next.
        _game.Clock.Advance(new TimeSpan(23, 59, 0) - App.Time.Now.TimeOfDay);
        _game.Click(Open().BtnGet);
        _game.Clock.Advance(TimeSpan.FromMinutes(2));
        _game.Click(Open().BtnGet);
        Assert.Equal(100, Player.Gem);
    }

    [Fact]
    public void ItGivesWayToTheTutorial()
    {
        UIMgr.OpenPanel<UIGameGuidePanel>(UILevel.Toast, new UIGameGuidePanelData { guideKey = 3 });
        // The result is not used, because the panel may be missing here. The lines below look for
        // it in both the manager and the stage.
        Open();
        Assert.Null(UIMgr.GetPanel<UISignInPanel>());
        Assert.Null(App.Stage.FindComponent<UISignInPanel>());
        Assert.Equal((0, 0), (Player.Gem, Player.SignInNum));
    }

    private static void AssertShowsDay(UISignInPanel calendar, int day, int gems)
    {
        var tiles = calendar.Group.Children;
        // Exactly the tiles before the day are ticked. The day itself is masked but not ticked,
        // even after its claim.
        Assert.Equal(tiles.Take(day), tiles.Where(tile => tile.Child("OK").IsActive));
        Assert.Equal([tiles[day]], tiles.Where(tile => tile.Child("Bg/Bg_mask").IsActive));
        Assert.Equal($"X{gems}", tiles[day].Get<Label>("Num").Text);
        Assert.Contains($"{day + 1}", tiles[day].Get<Label>("Name").Text);
    }

    private UISignInPanel Open()
    {
        var calendar = UIMgr.OpenPanel<UISignInPanel>()!;
        _game.RunFrames();
        return calendar;
    }
}
