/*
 * Checks the card rules through the shared CardManager: what a draw gives, when chips raise a
 * level, which customers visit, and how card levels feed income, offline rewards and toy effects.
 * A test first sets up the player, by map, upgrade levels or OwnCard, then asks the manager, which
 * works from that same player record. The draws and the visitors are random, so those tests sample
 * 300 times and compare the whole set of ids seen.
 */
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Game.Core.Economy;

public sealed class CardManagerTests : RulesTest
{
    /// <summary>
    /// The last card follows the map at two cards a map: map 1 ends at 102 and map 5 at 110. The
    /// toys 1001 to 1004 can be won on both.
    /// </summary>
    [Theory]
    [InlineData(1, 102)]
    [InlineData(5, 110)]
    public void DrawsGiveChipsOfTheToysAndOfTheCardsOfTheMapsSoFar(int map, int lastCard)
    {
        Player.CurMissionId = map;

        for (var i = 0; i < 300; i++)
        {
            Cards.GetCustomerCardWithLottery();
        }

        // Default cards are left out, as they are owned without being drawn. The chips of the rest
        // add up to 300, one for each draw.
        var won = Player.CustomerCards!.Where(card => !card.IsDefault).ToList();
        Assert.Equal([.. Enumerable.Range(101, lastCard - 100), 1001, 1002, 1003, 1004], won.Select(card => card.Id).Order());
        Assert.Equal(300, won.Sum(card => card.Exp));
    }

    /// <summary>
    /// From level 0 a single chip is spent, so 5 chips leave 4 and the level rises by one only. At
    /// level 12 the call still returns true and takes 4 of the 5 chips, but the level stays at 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(0, 5, true, 1, 4)]
    [InlineData(3, 1, false, 3, 1)]
    [InlineData(12, 5, true, 12, 1)]
    public void ChipsBuyOneLevelAtATime(int level, int chips, bool rises, int levelAfter, int chipsAfter)
    {
        OwnCard(1001, level);
        var card = Cards.GetCardById(1001)!;
        card.Exp = chips;

        Assert.Equal((rises, levelAfter, chipsAfter), (Cards.IsCollectCardAllById(1001), card.Level, card.Exp));
    }

    [Fact]
    public void OnlyLevelledCustomersVisitAndToysNever()
    {
        OwnCard(101, level: 0);
        OwnCard(102, level: 1);
        OwnCard(1001, level: 5);

        // Ids 1 to 5 visit without being added here. Card 101 is owned but at level 0, and 1001 is
        // a toy, so neither turns up.
        Assert.Equal([1, 2, 3, 4, 5, 102], Enumerable.Range(0, 300).Select(_ => Cards.GetRandomCustomeId()).Distinct().Order());
        Assert.Equal((true, false, true, false), (Cards.IsGet("1"), Cards.IsGet("101"), Cards.IsGet("102"), Cards.IsGet("103")));
    }

    [Fact]
    public void IncomeAveragesOverAllOwnedCardsAndAddsTheStand()
    {
        OwnCard(101, level: 2);
        OwnCard(102, level: 2);
        (Player.Main_carrierNum_lv, Player.Minor_beverage_lv) = (3, 1);

        Assert.Equal((11 * 1.1f, 11), (Cards.GetTotalIncome("101"), Cards.GetTotalIncome("102")));
        // Seven cards count: the five default ones and 102 at 11, and 101 at 12.1. Their average
        // times 3 machines over 20 is about 1.67, and the stand adds 40. Over 1000 seconds, 41.67
        // a second divided by 20 gives the 2083 below, with the fraction dropped.
        Assert.Equal(3 * (6 * 11 + 12.1) / 7 / 20 + 40, Cards.GetIncomeSec(), tolerance: 0.0001);
        Assert.Equal(("2083", 75), (Cards.GetOfflineRewardByTime(1000).value, Cards.GetOfflineExpByTime(1000)));
    }

    [Fact]
    public void AHugeOfflineRewardIsWrittenInPlainDigits()
    {
        Player.CurMissionId = 5;
        Player.Main_income_lv = Player.Main_carrierNum_lv = Player.Main_speed_lv = 90;

        // The pattern asks for sixteen digits with no exponent or decimal point, and pins only the
        // first three and the last.
        Assert.Matches(@"^238\d{12}0$", Cards.GetOfflineRewardByTime(100_000).value);
    }

    [Theory]
    [InlineData(CardBuff.expTimeReduce, 1001, 12, 60, 120, "Double EXP")]
    [InlineData(CardBuff.speedTimeReduce, 1002, 12, 60, 120, "Double Speed")]
    [InlineData(CardBuff.investorIncomeIncrease, 1003, 20, 0, 40, "The investor")]
    [InlineData(CardBuff.spendCoinReduce, 1004, 20, 0, 30, "Arcade upgrade")]
    public void AToysEffectGrowsWithItsLevel(CardBuff buff, int toy, int topLevel, float without, float atTop, string description)
    {
        // The value without the toy has to be read before OwnCard adds it.
        Assert.Equal(without, Cards.GetCardBuffValue(buff));
        OwnCard(toy, topLevel);

        Assert.Equal(atTop, Cards.GetCardBuffValue(buff));
        Assert.StartsWith(description, Cards.GetBuffDes(buff), StringComparison.Ordinal);
    }
}
