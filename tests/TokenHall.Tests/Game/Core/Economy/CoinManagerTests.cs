/*
 * Checks prices, payment and what follows from a growing balance, all through the shared
 * CoinManager and player record. AddCoin is more than a setter: it also announces that the next
 * map is within reach and drives the guide step that slows the game. Tests that watch those
 * effects therefore register their listener before adding coins.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;

namespace TokenHall.Tests.Game.Core.Economy;

public sealed class CoinManagerTests : RulesTest
{
    /// <summary>
    /// Types 1 to 8 have a price of their own at the starting levels; 0 and 9 lie outside them and
    /// cost 1.
    /// </summary>
    [Fact]
    public void EveryUpgradeHasItsOwnPriceAndAnUnknownOneCostsOne() => Assert.Equal(
        ["1", "225", "100", "175", "1500", "1000", "2000", "5000", "50000", "1"],
        Enumerable.Range(0, 10).Select(type => Coins.GetNeedCoin(type).value));

    /// <summary>
    /// Card 1004 at level 2 takes 3 percent off: 225 * 0.97 = 218.25. Level 53 still has a price,
    /// while at 54 it is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "218.25")]
    [InlineData(53, 0, "610510500")]
    [InlineData(54, 20, "0")]
    public void APriceFollowsTheLevelAndTheBearsDiscount(int level, int bearLevel, string price)
    {
        OwnCard(1004, bearLevel);
        Player.Main_income_lv = level;

        Assert.Equal(price, Coins.GetNeedCoin(UseCoinType.main_income).value);
    }

    /// <summary>
    /// The price is 175. Paying from "175.0" leaves "0.0", so the result keeps the decimals of the
    /// balance.
    /// </summary>
    [Theory]
    [InlineData("174.99", false, "174.99")]
    [InlineData("175.0", true, "0.0")]
    [InlineData("200", true, "25")]
    public void APriceIsAffordedByNumber(string coins, bool isBought, string left)
    {
        Coins.AddCoin(coins);

        // CanAfford only asks and IsEnoughToBuy takes the coins, so 200 ends at 25 after one
        // payment.
        Assert.Equal(isBought, Coins.CanAfford(UseCoinType.main_carrierNum));
        Assert.Equal((isBought, left), (Coins.IsEnoughToBuy(UseCoinType.main_carrierNum), Player.TotalCoin.value));
    }

    /// <summary>
    /// On map 1 a balance equal to the price of 150000000 is not enough; one coin more is, provided
    /// the level is 30.
    /// </summary>
    [Theory]
    [InlineData(1, 30, "150000000", false)]
    [InlineData(1, 30, "150000001", true)]
    [InlineData(1, 29, "150000001", false)]
    [InlineData(4, 90, "999999999999999", false)]
    public void TheNextMapNeedsItsLevelAndMoreThanItsPrice(int map, int level, string coins, bool unlocks)
    {
        var announced = Listen<bool>(EventUtil.onMissionComplete);
        Player.CurMissionId = map;
        Player.Level = level;

        Coins.AddCoin(coins);

        Assert.Equal((unlocks, unlocks), (announced.Contains(true), Coins.CheckIsMissionComplete()));
    }

    [Fact]
    public void TheGameAllButStopsUntilTheSecondMachineIsBought()
    {
        var steps = Listen<string>(EventUtil.onGuideNext);
        Coins.AddCoin(175);
        Assert.Equal(1, App.Time.Scale);

        Coins.AddCoin(1);
        Assert.Equal(0.001f, App.Time.Scale);

        (App.Time.Scale, Player.Main_carrierNum_lv) = (1, 2);
        // The speed was put back to 1 by hand, so it staying there shows that with two machines
        // AddCoin no longer slows the game. The guide step "2" has been announced once over all
        // three calls.
        Coins.AddCoin(1);
        Assert.Equal((1, "2"), (App.Time.Scale, Assert.Single(steps)));
    }
}
