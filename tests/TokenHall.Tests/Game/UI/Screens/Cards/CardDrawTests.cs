/*
 * Tests drawing cards at the counter and viewing them in the album. A draw takes its gems at once
 * and then plays an egg followed by a result panel for each card, so an interruption can fall
 * between payment and reward; the tests cut in at several moments and count the chips won.
 * OpenCounter and OpenAlbum bring a prepared save to the right screen, WaitForResult steps through
 * the eggs, and AssertPaidAfterInterruption checks what is owned after a restart. Chips are
 * counted across levels, because levelling up uses them.
 */
using System.Globalization;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests.Game.UI.Screens.Cards;

public sealed class CardDrawTests : IDisposable
{
    private const int LevelWithEggMachine = 8;

    private readonly TestGame _game = new();

    /// <summary>
    /// Points at which a ten draw is cut off: during the first egg, on the fourth result, after the
    /// third result is closed but before the fourth appears, and on the tenth result.
    /// </summary>
    public enum Moment
    {
        Egg,
        Result,
        BetweenResults,
        LastResult,
    }

    private static UserDataManager Player => UserDataManager.instance;

    private static UIGetCardPanel Counter => UIMgr.GetPanel<UIGetCardPanel>()!;

    private static UIGetGiftPanel? Result => UIMgr.GetPanel<UIGetGiftPanel>();

    private static UICardPanel Album => UIMgr.GetPanel<UICardPanel>()!;

    private static bool ShowsTopBar => UIMgr.GetPanel<UITopSubPanel>()!.Node.IsActive;

    /// <summary>Every chip that was ever won: those held, and those that the levels took.</summary>
    private static int ChipsWon => Player.CustomerCards!.Where(card => !card.IsDefault)
        .Sum(card => card.Exp + FluidTemplate.Require(card.Id).chip_levelup_need_num.Split(',').Take(card.Level).Sum(int.Parse));

    /// <summary>
    /// ScreensClosed happens inside the running game, Quit is an ordinary restart, and Killed
    /// crashes the game before that restart.
    /// </summary>
    public enum Ending
    {
        ScreensClosed,
        Quit,
        Killed,
    }

    /// <summary>
    /// Pairs each of the four moments with each of the three endings, giving twelve cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from moment in Enum.GetValues<Moment>() from ending in Enum.GetValues<Ending>() select new object[] { moment, ending };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstDrawIsFreeAndLevelsItsCard()
    {
        OpenCounter(new() { Gems = 50 });
        Assert.Equal(("X1", false), (Counter.Mul.Text, Counter.BtnGetOne.Node.IsActive));

        _game.Click(Counter.BtnGetOneFree);
        // Stops just before the egg ends, when there must be no result yet and the counter must
        // not take another click.
        _game.RunSeconds(UIEggPanel.Seconds - 0.1f);
        Assert.Null(Result);
        Assert.All([Counter.BtnGetOneFree, Counter.BtnClose], button => Assert.False(TestGame.CanClick(button)));
        _game.RunSeconds(0.7f);

        var view = Result!.Parent.Node.Children.Single();
        var card = Player.CustomerCards!.Single(owned => !owned.IsDefault);
        Assert.EndsWith(FluidTemplate.Require(card.Id).img_name, view.Get<Image>("Frame/Icon").Sprite!.Name);
        // The first chip of a new card lifts it to level 1, so the view shows level 1, next level
        // 2 and none of the one chip needed for it.
        Assert.Equal(["1", "2", "0/1"], Texts(view, "CurLevelBg/CurLevel", "Slider_GetCard/LevelBg/Level", "Slider_GetCard/CurNum"));
        Assert.True(view.Child("Fx_lottery_done1").IsActive);

        _game.Click(Result.Parent);
        // The 50 gems are untouched, which shows that the draw was free, and the paid button takes
        // the place of the free one.
        Assert.Equal((50, false, true), (Player.Gem, Counter.BtnGetOneFree.Node.IsActive, TestGame.CanClick(Counter.BtnGetOne)));
        Assert.True(Counter.BtnCard.Node.Child("Red").IsActive);
        _game.Restart();
        Assert.Equal(1, Player.CustomerCards!.Single(owned => !owned.IsDefault).Level);
    }

    /// <summary>
    /// One draw costs 100 gems and ten cost 900; each price is tried with exactly enough and with
    /// one gem too few.
    /// </summary>
    [Theory]
    [InlineData(99, false, false)]
    [InlineData(100, false, true)]
    [InlineData(899, true, false)]
    [InlineData(900, true, true)]
    public void ADrawNeedsItsWholePrice(int gems, bool drawsTen, bool isBought)
    {
        OpenCounter(Regular(gems));
        var button = drawsTen ? Counter.BtnGetTen : Counter.BtnGetOne;
        Assert.Equal(isBought, button.Image.Sprite != UIAtlas.GetSprite(UIAtlas.AtlasType.Game, "button_yellowhui"));

        _game.Click(button);
        _game.RunSeconds(UIEggPanel.Seconds + 0.1f);

        // Even a ten draw has won only one chip here, because chips are added one by one as their
        // results appear.
        Assert.Equal(isBought ? (0, 1) : (gems, 0), (Player.Gem, ChipsWon));
        Assert.Equal(isBought, Result is not null);
    }

    [Fact]
    public void ATenDrawShowsTenResultsAndHidesTheTopBarUntilTheLast()
    {
        OpenCounter(Regular(2000));
        var main = UIMgr.GetPanel<UIMainPanel>()!;
        _game.Click(Counter.BtnGetTen);
        for (var shown = 1; shown <= 10; shown++)
        {
            Assert.False(TestGame.CanClick(main.BtnCard));
            WaitForResult();
            Assert.Equal((shown, shown == 10), (ChipsWon, ShowsTopBar));
            // A click near the corner of the screen is enough to close a result, not just one on
            // the card.
            _game.ClickAt(new Vector2(40, 40));
        }

        // Three seconds are enough for another egg, so this shows that no eleventh result follows.
        _game.RunSeconds(3);
        Assert.Null(Result);
        Assert.Equal((10, 1100), (ChipsWon, Player.Gem));
        _game.Click(Counter.BtnClose);
        Assert.True(TestGame.CanClick(main.BtnCard));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedTenDrawIsPaidInFullAndOnce(Moment moment, Ending ending)
    {
        OpenCounter(Regular(900));
        _game.Click(Counter.BtnGetTen);
        // Closes results until the chosen moment is near: none for the first egg, nine before the
        // last result, otherwise three.
        for (var closed = 0; closed < moment switch { Moment.Egg => 0, Moment.LastResult => 9, _ => 3 }; closed++)
        {
            WaitForResult();
            _game.Click(Result!.Parent);
        }

        // The other two moments are meant to fall while an egg is still playing, so they skip this
        // wait.
        if (moment is Moment.Result or Moment.LastResult)
        {
            WaitForResult();
        }

        AssertPaidAfterInterruption(ending, draws: 10);
    }

    [Theory]
    [InlineData(Ending.ScreensClosed)]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Killed)]
    public void AnInterruptedSingleDrawIsPaidOnce(Ending ending)
    {
        OpenCounter(Regular(100));
        _game.Click(Counter.BtnGetOne);
        _game.RunSeconds(1);
        AssertPaidAfterInterruption(ending, draws: 1);
    }

    [Theory]
    [InlineData(1, 8, "Unlock in【Summer Island】")]
    [InlineData(3, 4, "Unlock in【Snow City】")]
    [InlineData(5, 0, null)]
    public void TheAlbumLocksTheCardsOfLaterCities(int city, int locked, string? firstLockedName)
    {
        var views = OpenAlbum(new() { Map = city });

        // The locked cards are the last ones of fourteen: in city 1 with 8 locked, slots 6 to 13.
        Assert.Equal(Enumerable.Range(0, 14).Select(slot => slot >= 14 - locked),
            views.Select(view => view.Child("Frame/NotOpen").IsActive));
        // With nothing locked the index is 14, past the end, so the lookup gives null and matches
        // the expected null.
        Assert.Equal(firstLockedName, views.ElementAtOrDefault(14 - locked)?.Get<Label>("Name").Text);
        Assert.Equal(locked, views.Count(view => view.Get<Label>("Des").Text == ""));
        Assert.All(views, view => Assert.NotNull(view.Get<Image>("Frame/Icon").Material));
    }

    [Fact]
    public void TheAlbumShowsProgressScrollsAndClearsTheRedDot()
    {
        // One card is at its highest level and the other is halfway to level 5 with one of two
        // chips, which covers both forms of the progress bar.
        var views = OpenAlbum(new()
        {
            Change = record => record.customerCards!.AddRange([new() { Id = 1001, Level = 12 }, new() { Id = 101, Level = 4, Exp = 1 }]),
        });
        var (bunny, strawberry) = (views[0], views[4]);

        Assert.Equal(["Max", "Double EXP Skill for 120 seconds"], Texts(bunny, "Slider_ShowCard/CurNum", "Des"));
        Assert.False(bunny.Child("CurLevelBg/CurLevel").IsActive);
        Assert.Equal(["1/2", "level5", "Increase revenue by 20%"],
            Texts(strawberry, "Slider_ShowCard/CurNum", "Slider_ShowCard/LevelBg/Level", "Des"));
        Assert.Equal(0.5f, strawberry.Get<Slider>("Slider_ShowCard").Value);
        Assert.Null(strawberry.Get<Image>("Frame/Icon").Material);
        Assert.False(Counter.BtnCard.Node.Child("Red").IsActive || Player.IsNewCardForRed);
        Assert.False(TestGame.CanClick(Counter.BtnGetTen));

        var (list, last) = ((RectNode)Album.Content.Parent!, (RectNode)views[^1]);
        Assert.False(list.Contains(last.ScreenRect.Center));
        // The drag runs upward by 1700 units, centred on the list, to bring its end into view.
        // Afterwards even the lowest corner of the last card must be visible.
        _game.Drag(list.ScreenRect.Center - new Vector2(0, 850), list.ScreenRect.Center + new Vector2(0, 850));
        _game.RunSeconds(1);
        Assert.True(list.Contains(last.ScreenRect.Min));

        _game.Click(Album.BtnClose);
        Assert.True(TestGame.CanClick(Counter.BtnGetTen));
    }

    [Theory]
    [InlineData(Localization.EnglishCode, 1)]
    [InlineData(Localization.EnglishCode, 5)]
    [InlineData(Localization.ChineseCode, 1)]
    [InlineData(Localization.ChineseCode, 5)]
    public void EveryCardsLongestTextsFit(string language, int city)
    {
        Localization.SwitchLanguage(language);
        // One level below the maximum is used because a completed card shows "Max" instead of its
        // progress. City 1 adds the long texts of locked cards and city 5 shows all names.
        var nearlyComplete = FluidTemplate.Lis().Where(row => row.chip_num > 0)
            .Select(row => new CardStruct { Id = int.Parse(row.key, CultureInfo.InvariantCulture), Level = row.level_max - 1 });
        var views = OpenAlbum(new() { Map = city, Change = record => record.customerCards!.AddRange(nearlyComplete) });

        var labels = views.SelectMany(view => ((string[])["Name", "Des", "Slider_ShowCard/LevelBg/Level"]).Select(view.Get<Label>));
        Assert.Empty(labels.Where(label => label.Layout.Overflows).Select(label => label.Text));
        // Guards against a language switch that had no effect, which would test the same texts
        // twice.
        Assert.Equal(language == Localization.EnglishCode, views[0].Get<Label>("Name").Text.Contains("Bunny"));
    }

    /// <summary>A player who has had the free draw.</summary>
    private static PreparedSave Regular(int gems) => new() { Gems = gems, Change = record => record.cumulativeOpenEggNum = 1 };

    private static IEnumerable<string> Texts(Node view, params string[] paths) => paths.Select(path => view.Get<Label>(path).Text);

    private void OpenCounter(PreparedSave save)
    {
        // The level in the given save is replaced, since the counter can be opened only once the
        // egg machine is there.
        _game.Boot(save with { Level = LevelWithEggMachine });
        _game.Click(UIMgr.GetPanel<UIMainPanel>()!.BtnCard);
        _game.RunSeconds(0.5f);
    }

    private List<Node> OpenAlbum(PreparedSave save)
    {
        OpenCounter(save);
        // Both the stored flag and the visible dot are switched on first, so a test can tell that
        // opening the album cleared them.
        Player.IsNewCardForRed = Counter.BtnCard.Node.Child("Red").IsActive = true;
        _game.Click(Counter.BtnCard);
        _game.RunSeconds(0.5f);
        return [.. Album.Content.Children.Select(slot => slot.Children.Single())];
    }

    private void WaitForResult()
    {
        _game.RunUntil(() => Result is not null, withinSeconds: 3);
        // The result gets half a second to settle before the caller reads or clicks it.
        _game.RunSeconds(0.5f);
    }

    private void AssertPaidAfterInterruption(Ending ending, int draws)
    {
        // Closing the screens must pay every outstanding draw at once. The test then goes on to
        // the restart below, which must not pay them again.
        if (ending == Ending.ScreensClosed)
        {
            UIMgr.CloseAllPanel();
            _game.RunSeconds(3);
            Assert.Equal((draws, true), (ChipsWon, ShowsTopBar));
            Assert.Null(Result);
        }

        if (ending == Ending.Killed)
        {
            _game.Crash();
        }

        _game.Restart().RunSeconds(3);
        // The prepared player had already opened one egg, hence draws + 1. The save held exactly
        // the price of the draw, so no gems may be left or refunded.
        Assert.Equal((draws, draws + 1, 0, true), (ChipsWon, Player.CumulativeOpenEggNum, Player.Gem, ShowsTopBar));
    }
}
