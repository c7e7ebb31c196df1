/*
 * Covers the three management panels: hiring the secretary for gems, minor upgrades for coins and
 * moving on to the next city. Each test boots a save close to a price, level or goal, opens the
 * panel from its button and clicks through it. The results are read from the labels as well as
 * from the player's data, and some tests start the game again to see what was stored.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Screens.Management;

namespace TokenHall.Tests.Game.UI.Screens.Management;

public sealed class ManagementTests : ScreenTest
{
    [Fact]
    public void TheSecretaryIsHiredForGemsAndKeptAcrossACrash()
    {
        // Hiring costs 100 and leaves 49, one short of the next price of 50, so the second click
        // must be refused.
        Game.Boot(new() { Gems = 149 });
        var screen = Open<UIGetManager>(TopBar.BtnHead);
        Assert.Equal(("100", "2Hours0minute"), (screen.TextNeedGem.Text, screen.TextTime.Text));

        Game.Click(screen.BtnBuy);
        Game.Click(screen.BtnBuy);
        // A secretary who has just been hired is at level 0, for which the level label stays
        // blank.
        Assert.Equal(("50", "2Hours30minute", "", "button_yellowhui"),
            (screen.TextNeedGem.Text, screen.TextTime.Text, screen.TextLv.Text, screen.BtnBuy.Image.Sprite!.Name));

        Game.StartProcess();
        // Booting without a prepared save makes the game go by what the purchase had stored.
        Game.Boot();
        Assert.Equal((49, true, 0), (Player.Gem, Player.IsHireManager, Player.HireManagerLv));
    }

    [Fact]
    public void TheSecretaryStopsAtHerTopLevel()
    {
        // One click takes level 29 to the top of 30 for 100 gems. The second must not spend any of
        // the 400 that are left.
        Game.Boot(new() { Gems = 500, Change = record => (record.isHireManager, record.hireManagerLv) = (true, 29) });
        var screen = Open<UIGetManager>(TopBar.BtnHead);
        Game.Click(screen.BtnBuy);
        Game.Click(screen.BtnBuy);
        Assert.Equal((400, "MAX", "LV.30", "10Hours0minute"),
            (Player.Gem, screen.TextNeedGem.Text, screen.TextLv.Text, screen.TextTime.Text));
    }

    [Fact]
    public void EachMinorUpgradeRaisesItsOwnLevelAndPutsUpItsDecoration()
    {
        Game.Boot(new() { Level = 15, Coins = 1e6m });
        var screen = Open<UIGrowUpPanel>(Main.BtnGrowUp);
        // The levels are functions, so each is read anew before and after the click. A plain value
        // would be fixed when the list is built.
        var city = App.Stage.FindComponent<AroundEnvironment>()!;
        (Button Buy, Func<int> Level, Node? Decoration)[] lines =
        [
            (screen.BtnGrow1_lineupNum, () => Player.Minor_lineCount_lv, city.Railing),
            (screen.BtnGrow2_lineupRate, () => Player.Minor_lineupRate_lv, city.Horn),
            (screen.BtnGrow3_getCoin, () => Player.Minor_beverage_lv, city.Lannes),
            (screen.BtnGrow4_customSpeed, () => Player.Minor_speed_lv, city.Gift),
            (screen.BtnGrow5_customEarn, () => Player.Minor_income_lv, city.Air_conditioning),
        ];
        Assert.Equal("30%", screen.TextGrow2_lineupRate.Text);
        foreach (var (buy, level, decoration) in lines)
        {
            // Checked just before its own click, so an earlier purchase that raised this level or
            // put up this decoration would fail here.
            Assert.Equal((0, false), (level(), decoration!.IsActive));
            Game.Click(buy);
            Assert.Equal((1, true), (level(), decoration.IsActive));
        }
    }

    [Fact]
    public void MinorUpgradesThatAreLockedTooDearOrAtTheTopSellNothing()
    {
        // One save gives all three refusals: no coins for the rate, level 9 where the speed needs
        // 10, and a queue length already at its top.
        Game.Boot(new() { Level = 9, QueueLength = 15 });
        var screen = Open<UIGrowUpPanel>(Main.BtnGrowUp);
        Game.Click(screen.BtnGrow2_lineupRate);
        Assert.Equal((0, "button3"), (Player.Minor_lineupRate_lv, screen.BtnGrow2_lineupRate.Image.Sprite!.Name));
        Assert.Equal((false, "Unlock by lv.10"), (screen.BtnGrow4_customSpeed.Node.IsActive, screen.TextGrow4_needLv.Text));

        // With plenty of coins the rate button changes its sprite, while the queue line at its top
        // still takes nothing.
        CoinManager.instance.AddCoin(1_000_000_000);
        Game.Click(screen.BtnGrow1_lineupNum);
        Assert.Equal((1_000_000_000, "MAX", "button1"), (Coins, screen.TextNeedCoin1.Text, screen.BtnGrow2_lineupRate.Image.Sprite!.Name));
    }

    /// <summary>
    /// Level 30 is enough, but the coins must exceed 150,000,000: exactly that sum fails and one
    /// more passes.
    /// </summary>
    [Theory]
    [InlineData(30, 150_000_000, 1)]
    [InlineData(29, 150_000_001, 1)]
    [InlineData(30, 150_000_001, 2)]
    public void TheNextCityNeedsItsLevelAndMoreThanItsGoal(int level, int coins, int city)
    {
        Game.Boot(new() { Level = level, Coins = coins });
        var cards = Open<UIMapPanel>(Main.BtnMission).Group.Children;
        // The third city is tried before the second, so the expected result also covers a jump
        // over the next city.
        Game.Click(cards[2].Get<Button>("BtnOpen"));
        Game.Click(cards[1].Get<Button>("BtnOpen"));
        Assert.Equal((city, city == 1), (Player.CurMissionId, IsOpen<UIMapPanel>()));
    }

    [Fact]
    public void ACityThatWasLeftShowsItsResults()
    {
        // 160 million coins are above the goal, and they return as the revenue on the card of the
        // city that was left.
        Game.Boot(new() { Level = 30, Coins = 160_000_000, Change = record => record.goneCustomerCount = 77 });
        Game.Click(Open<UIMapPanel>(Main.BtnMission).Group.Children[1].Get<Button>("BtnOpen"));
        Game.Restart();
        var cards = Open<UIMapPanel>(Main.BtnMission).Group.Children;
        Assert.Equal(("Customers: 77", "Revenue: 160.00m"),
            (cards[0].Get<Label>("Grade/TextTotalPeople").Text, cards[0].Get<Label>("Grade/TextTotalIncome").Text));
        // Only the second card may carry the mark of the current city.
        Assert.Equal([false, true, false, false], cards.Select(card => card.Child("NameBg/Cur").IsActiveOnStage));
    }
}
