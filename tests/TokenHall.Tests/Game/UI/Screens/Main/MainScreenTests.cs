/*
 * Drives the main screen's buttons and compares their labels, sprites and states with the player's
 * data. Each test boots a save that sits at or near a limit, such as an exact price, a top level
 * or an unlocking level. It then clicks and checks both the change and the refusal that follows.
 */
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Management;

namespace TokenHall.Tests.Game.UI.Screens.Main;

public sealed class MainScreenTests : ScreenTest
{
    [Fact]
    public void AnUpgradeIsBoughtAtExactlyItsPriceAndThenRefused()
    {
        // The save holds exactly the price of 175. The first click leaves 0 coins, so the second
        // click and the speed upgrade must both be refused.
        Game.Boot(new() { Coins = 175 });
        var mark = Main.BtnAddQuantity.Node.Child("NeedCoin/RawImage");
        Assert.Equal(("175", true), (Main.TextAddQuantityNeedCoin.Text, mark.IsActive));

        Game.Click(Main.BtnAddQuantity);
        Game.Click(Main.BtnAddQuantity);
        Game.Click(Main.BtnIncreaseSpeed);
        Assert.Equal((0, 2, 1), (Coins, Game.World.machineRoom.MachineCount, Player.Main_speed_lv));
        Assert.Equal(("Level 2", false), (Main.TextAddQuantity.Text, mark.IsActive));
    }

    [Fact]
    public void ALineAtItsTopTakesNoMoreCoins()
    {
        // Level 53 is one below the top of 54, so the first click is the last sale and the second
        // must leave the coins as they are.
        Game.Boot(new() { Coins = 1e12m, Income = 53 });
        Game.Click(Main.BtnIncreaseIncome);
        var left = Coins;
        Game.Click(Main.BtnIncreaseIncome);
        Assert.Equal((54, "MAX", left), (Player.Main_income_lv, Main.TextIncreaseIncomeNeedCoin.Text, Coins));
    }

    [Theory]
    [InlineData(1, 4, false, false)]
    [InlineData(1, 5, true, false)]
    [InlineData(1, 6, true, true)]
    [InlineData(2, 1, true, true)]
    public void TheFirstCityUnlocksItsButtonsByLevel(int map, int level, bool hasShops, bool hasOutings)
    {
        Game.Boot(new() { Map = map, Level = level });
        // In city 1 these open at level 5 and the next group at level 6, while city 2 has both
        // from level 1.
        Assert.All([Main.BtnShop, Main.BtnCard, Main.BtnWelfare], button => Assert.Equal(hasShops, TestGame.CanClick(button)));
        Assert.All([Main.BtnMission, Main.BtnBabyGame], button => Assert.Equal(hasOutings, TestGame.CanClick(button)));
        Assert.All([Main.BtnSignIn, Main.BtnMoreGame, Main.BtnAd_AddQuantity], button => Assert.False(button.Node.IsActive));

        Game.Click(Main.BtnGrowUp);
        // This panel depends on the level alone, so city 2 at level 1 is still refused.
        Assert.Equal(level >= 5, IsOpen<UIGrowUpPanel>());
    }

    [Fact]
    public void TheStripPaysACompletedTaskOnceAndMovesOn()
    {
        Game.Boot(new() { Level = 6 });
        Assert.Equal("Reach level 6 (6/6)", Main.TaskFast_des.Text);
        Game.Click(Main.TaskFast_btn);
        // The coins are noted after the first payment, so that a second one would show as a
        // difference.
        var paid = Coins;
        Assert.Equal("1.31k", TopBar.TotalCoin.Text);

        Game.Click(Main.TaskFast_btn);
        Assert.Equal((paid, "button3"), (Coins, Main.TaskFast_btn.Image.Sprite!.Name));
    }

    [Fact]
    public void TheMiniGameCountsDownAndRefusesUntilThen()
    {
        // 545.9 seconds are 9 minutes and 5.9 seconds. The label drops the fraction and shows
        // 00:09:05.
        Game.Boot(new() { Level = 6, Change = record => record.babyGameBallCDTime = 545.9f });
        Game.Click(Main.BtnBabyGame);
        Assert.Equal(("00:09:05", false), (Main.BtnBabyGame.Node.Get<Label>("Time").Text, IsOpen<UIBabyGamePanel>()));

        // The cooldown is cut to half a second, so 0.6 seconds are enough to end it and clear the
        // label.
        Player.BabyGameBallCDTime = 0.5f;
        Game.RunSeconds(0.6f);
        Assert.Equal("", Main.BtnBabyGame.Node.Get<Label>("Time").Text);
    }

    [Theory]
    [InlineData(1, 5, 6)]
    [InlineData(3, 5, 8)]
    [InlineData(3, 53, 54)]
    public void AVideoShortcutUpgradesForFreeUpToTheTop(int offered, int level, int reached)
    {
        Game.Boot(new() { Level = 3, Speed = level });
        // An offer of 3 levels takes 5 to 8, but 53 only to the top of 54. The coins start and
        // stay at 0, which shows that the upgrade is free.
        Main.ShowAdBtnToFastUp(Main.BtnAd_IncreaseSpeed, offered);
        Game.Click(Main.BtnAd_IncreaseSpeed);
        Game.RunSeconds(0.5f);
        Assert.Equal((reached, 0, false), (Player.Main_speed_lv, Coins, Main.BtnAd_IncreaseSpeed.Node.IsActive));
    }
}
