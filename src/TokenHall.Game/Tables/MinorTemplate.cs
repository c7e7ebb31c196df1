/*
 * Builds a row for each minor level of each map, from 0 to the map's TopMinorLevel. Values follow
 * directly from the level, by linear steps or by a lookup in the arrival rates that Rules gives
 * the map. Prices come from Cost, which climbs from a first cost one level at a time and passes
 * each result through RoundToFourDigits. Rules must keep the order of MapScale.All, because
 * map.Index picks its entry.
 */
namespace TokenHall.Game.Tables;

/// <summary>Values and prices of the five minor upgrades, by map and level. A price is that of the next level.</summary>
public sealed class MinorTemplate : DesignTable<MinorTemplate>, ITableRows<MinorTemplate>
{
    /// <summary>
    /// In ten-thousandths: 0.5 % a level, so 12.5 % at level 25.
    /// </summary>
    private const int SpeedPerLevel = 50;
    /// <summary>
    /// In ten-thousandths: 5 % a level, so 125 % at level 25.
    /// </summary>
    private const int EarningsPerLevel = 500;

    /// <summary>The factor from each level's cost to the next one's; the last holds from then on.</summary>
    private static readonly decimal[] CostFactors = [2.4m, 2.0m, 1.7m, 1.5m, 1.4m];

    /// <summary>
    /// Indexed by level from 0, so a map needs TopMinorLevel + 1 rates: 16 here for a top of 15, 21
    /// and 26 in the longer arrays. With fewer, Rows would throw.
    /// </summary>
    private static readonly float[] SmallRates =
    [
        0.3f, 0.33f, 0.36f, 0.405f, 0.45f, 0.51f, 0.57f, 0.645f, 0.72f, 0.81f, 0.9f, 1.005f, 1.11f, 1.23f, 1.35f, 1.5f,
    ];

    private static readonly float[] MediumRates =
    [
        0.3f, 0.33f, 0.36f, 0.405f, 0.45f, 0.495f, 0.555f, 0.615f, 0.675f, 0.75f, 0.825f, 0.9f, 0.99f, 1.08f, 1.17f, 1.29f,
        1.41f, 1.56f, 1.71f, 1.89f, 2.1f,
    ];

    private static readonly float[] LargeRates =
    [
        0.3f, 0.33f, 0.36f, 0.39f, 0.42f, 0.45f, 0.495f, 0.54f, 0.585f, 0.63f, 0.69f, 0.75f, 0.81f, 0.885f, 0.96f, 1.035f,
        1.125f, 1.215f, 1.305f, 1.425f, 1.545f, 1.695f, 1.875f, 2.085f, 2.325f, 2.625f,
    ];

    /// <summary>
    /// Must stand below the rate arrays: static fields are set in textual order, and above them
    /// this would store null as Rates.
    /// </summary>
    private static readonly (int FirstQueueCapacity, int StandIncomePerLevel, float[] Rates)[] Rules =
    [
        (3, 400, SmallRates),
        (4, 1000, MediumRates),
        (4, 2500, MediumRates),
        (5, 9000, LargeRates),
        (5, 30000, LargeRates),
    ];

    public int level { get; private init; }

    /// <summary>How many customers may wait at the door.</summary>
    public int classify { get; private init; }

    /// <summary>Customers arriving per second.</summary>
    public float rate { get; private init; }

    /// <summary>Coins that the beverage stand pays per period.</summary>
    public int extra_price { get; private init; }

    /// <summary>Extra customer speed in ten-thousandths.</summary>
    public float extra_speed { get; private init; }

    /// <summary>Extra customer earnings in ten-thousandths.</summary>
    public float extra_price_rise { get; private init; }

    public float classify_godlen { get; private init; }

    public float rate_godlen { get; private init; }

    public float extra_price_godlen { get; private init; }

    public float extra_speed_godlen { get; private init; }

    public float extra_price_rise_godlen { get; private init; }

    static IEnumerable<MinorTemplate> ITableRows<MinorTemplate>.Rows() =>
        from map in MapScale.All
        from level in Enumerable.Range(0, map.TopMinorLevel + 1)
        let rule = Rules[map.Index]
        select new MinorTemplate
        {
            key = TextOf(MapScale.Key(map.Id, level)),
            level = level,
            classify = rule.FirstQueueCapacity + level,
            rate = rule.Rates[level],
            extra_price = rule.StandIncomePerLevel * level,
            extra_speed = SpeedPerLevel * level,
            extra_price_rise = EarningsPerLevel * level,
            classify_godlen = Cost(map, level, firstCost: 1500),
            rate_godlen = Cost(map, level, firstCost: 1000),
            extra_price_godlen = Cost(map, level, firstCost: 2000),
            extra_speed_godlen = Cost(map, level, firstCost: 5000),
            extra_price_rise_godlen = Cost(map, level, firstCost: 50000),
        };

    /// <summary>
    /// With a first cost of 1000, map 1 asks 1000, 2400, 4800, 8160 and 12240 for levels 0 to 4;
    /// then 12240 × 1.4 = 17136 is rounded to 17140 for level 5.
    /// </summary>
    private static float Cost(MapScale map, int level, int firstCost)
    {
        // The top level has no next one to pay for.
        if (level == map.TopMinorLevel)
        {
            return 0;
        }

        float cost = firstCost * map.CoinFactor;
        for (var step = 0; step < level; step++)
        {
            // Each step goes on from the rounded cost, so multiplying all factors first and
            // rounding once could give other prices. Math.Min holds the factor at 1.4 from step 4
            // on.
            cost = RoundToFourDigits((long)cost * CostFactors[Math.Min(step, CostFactors.Length - 1)]);
        }

        return cost;
    }

    /// <summary>
    /// The unit grows by tens until the cost has at most four digits before the point: 17136 gets
    /// unit 10 and becomes 1713.6. A cost below 10000 keeps unit 1 and is only rounded to a whole
    /// number.
    /// </summary>
    private static long RoundToFourDigits(decimal cost)
    {
        var unit = 1L;
        while (cost / unit >= 10000)
        {
            unit *= 10;
        }

        // Halves go up; by default Math.Round would take them to the even neighbour.
        return (long)Math.Round(cost / unit, MidpointRounding.AwayFromZero) * unit;
    }
}
