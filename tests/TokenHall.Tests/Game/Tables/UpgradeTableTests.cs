/*
 * Pins the figures of the main and minor upgrade tables, so that a changed formula, growth factor
 * or rounding step fails a test. Exact samples guard single rows, while ratio checks guard how
 * costs relate within a main row and between neighbouring rows. The first digit of a main key is
 * the map and the rest the row within it, so 2014 is row 14 of map 2. The tests only read the
 * tables and need no booted game.
 */
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Game.Tables;

public sealed class UpgradeTableTests
{
    /// <summary>
    /// The sample that closes each map, such as 1054, still has a price and a speed but zero for
    /// all three costs.
    /// </summary>
    [Theory]
    [InlineData(1001, 11, 20, 225, 100, 175)]
    [InlineData(1002, 23, 20, 540, 240, 420)]
    [InlineData(1005, 107, 19.047619f, 3110, 1382, 2419)]
    [InlineData(1010, 407, 18.140589f, 16731, 7436, 13013)]
    [InlineData(1011, 488, 18.140589f, 21750, 9666, 16916)]
    [InlineData(1053, 1033684, 12.278265f, 6.105105e8f, 2.71338e8f, 4.748415e8f)]
    [InlineData(1054, 1240421, 12.278265f, 0, 0, 0)]
    [InlineData(2001, 22, 20, 500, 200, 300)]
    [InlineData(2002, 46, 20, 1200, 480, 720)]
    [InlineData(2005, 214, 19.047619f, 7280, 2912, 4368)]
    [InlineData(2010, 814, 18.140589f, 46650, 18660, 27990)]
    [InlineData(2011, 976, 18.140589f, 60645, 24258, 36387)]
    [InlineData(2071, 5.5040252e7f, 10.101359f, 8.7333e10f, 3.49332e10f, 5.23998e10f)]
    [InlineData(2072, 6.6048304e7f, 10.101359f, 0, 0, 0)]
    [InlineData(3001, 55, 20, 1250, 500, 750)]
    [InlineData(3002, 115, 20, 3000, 1200, 1800)]
    [InlineData(3005, 535, 19.047619f, 20349, 8139, 12209)]
    [InlineData(3010, 2035, 18.140589f, 130427, 52171, 78256)]
    [InlineData(3011, 2442, 18.140589f, 176000, 70400, 105600)]
    [InlineData(3071, 1.3760062e8f, 10.101359f, 2.83079e11f, 1.132316e11f, 1.698474e11f)]
    [InlineData(3072, 1.6512075e8f, 10.101359f, 0, 0, 0)]
    [InlineData(4001, 165, 20, 4125, 1500, 1875)]
    [InlineData(4002, 345, 20, 10312, 3750, 4687)]
    [InlineData(4005, 1605, 19.047619f, 69947, 25435, 31794)]
    [InlineData(4010, 6105, 18.140589f, 531258, 193185, 241481)]
    [InlineData(4011, 7326, 18.140589f, 743765, 270460, 338075)]
    [InlineData(4089, 1.0990162e10f, 8.725934f, 6.30575e13f, 2.293e13f, 2.86625e13f)]
    [InlineData(4090, 1.3188194e10f, 8.310413f, 0, 0, 0)]
    [InlineData(5001, 550, 20, 13750, 5000, 6250)]
    [InlineData(5002, 1150, 20, 34375, 12500, 15625)]
    [InlineData(5005, 5350, 19.047619f, 233145, 84780, 105975)]
    [InlineData(5010, 20350, 18.140589f, 1770862, 643950, 804937)]
    [InlineData(5011, 24420, 18.140589f, 2479207, 901530, 1126912)]
    [InlineData(5089, 3.6633874e10f, 8.725934f, 2.7507975e14f, 1.00029e14f, 1.2503625e14f)]
    [InlineData(5090, 4.3960648e10f, 8.310413f, 0, 0, 0)]
    public void MainRowsHoldTheDesignedFigures(int key, float price, float speed, float priceCost, float speedCost, float machineCost)
    {
        var row = MainTemplate.Require(key);

        Assert.Equal(
            (price, speed, priceCost, speedCost, machineCost),
            (row.price, row.speed, row.price_godlen, row.speed_godlen, row.carriernum_godlen));
    }

    [Theory]
    [InlineData(1, 4 / 9.0, 7 / 9.0, 1.25)]
    [InlineData(2, 0.4, 0.6, 1.25)]
    [InlineData(3, 0.4, 0.6, 1.25)]
    [InlineData(4, 4 / 11.0, 5 / 11.0, 1.24)]
    [InlineData(5, 4 / 11.0, 5 / 11.0, 1.24)]
    public void MainCostsKeepTheirSharesAndMeetTheFixedTopCost(int map, double speedShare, double machineShare, double lastFactor)
    {
        // The final row is dropped because its costs are zero and would spoil the divisions below.
        // The rest must come in key order, as the last assertion compares the two highest rows
        // that remain.
        var rows = MainTemplate.Lis().Where(row => row.key[0] - '0' == map).SkipLast(1).ToList();

        // Dividing by the expected share makes the check relative: 1382 / (4/9) / 3110 is about
        // 0.9998, and the small gap comes from the whole-number cost.
        Assert.All(rows, row => Assert.Equal(1, row.speed_godlen / speedShare / row.price_godlen, tolerance: 0.0003));
        Assert.All(rows, row => Assert.Equal(1, row.carriernum_godlen / machineShare / row.price_godlen, tolerance: 0.0003));
        Assert.Equal(1, rows[^1].price_godlen / lastFactor / rows[^2].price_godlen, tolerance: 0.002);
    }

    /// <summary>
    /// Map 2 pays twice what map 1 pays, but doubling the floored 843 would give 1686. The expected
    /// 1687 needs the fraction to survive until the final floor.
    /// </summary>
    [Fact]
    public void PayIsFlooredOnlyOnce() => Assert.Equal((843, 1687), (MainTemplate.Require(1014).price, MainTemplate.Require(2014).price));

    /// <summary>
    /// Each cost is rounded to four digits before the next grows from it: 18360 × 1.4 is 25704,
    /// kept as 25700, and 25700 × 1.4 is 35980. Growing from 25704 would give 35990.
    /// </summary>
    [Fact]
    public void MinorCostsGrowFromTheRoundedCostBeforeThem() => Assert.Equal(
        [1500, 3600, 7200, 12240, 18360, 25700, 35980, 50370, 70520, 98730, 138200, 193500, 270900, 379300, 531000, 0],
        Enumerable.Range(1000, 16).Select(key => MinorTemplate.Require(key).classify_godlen));

    [Theory]
    [InlineData(1000, 3, 0.3f, 0, 0, 0, 50000)]
    [InlineData(3020, 24, 2.1f, 50000, 1000, 10000, 0)]
    [InlineData(5001, 6, 0.33f, 30000, 50, 500, 6000000)]
    public void MinorRowsHoldTheDesignedFigures(int key, int queue, float rate, int stand, float speed, float rise, float riseCost)
    {
        var row = MinorTemplate.Require(key);

        Assert.Equal(
            (queue, rate, stand, speed, rise, riseCost),
            (row.classify, row.rate, row.extra_price, row.extra_speed, row.extra_price_rise, row.extra_price_rise_godlen));
    }
}
