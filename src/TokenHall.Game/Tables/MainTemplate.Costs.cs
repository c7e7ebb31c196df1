/*
 * Works out what the next level of the main upgrades costs, for one map at a time. CostsByLevel
 * starts from the map's entry in CostRules, multiplies one running cost by the factors in
 * CostBands and takes the speed and machine shares from it; a level listed in FixedCosts gives its
 * stored figures instead. Rows numbers the results from 1 by their position, so there must be one
 * for each level, in order.
 */
namespace TokenHall.Game.Tables;

public sealed partial class MainTemplate
{
    /// <summary>By map: the first pay-per-play cost, and the shares of it that speed and a machine cost.</summary>
    private static readonly (decimal First, int SpeedParts, int MachineParts, int Parts)[] CostRules =
    [
        (225, 4, 7, 9),
        (500, 2, 3, 5),
        (1250, 2, 3, 5),
        (4125, 4, 5, 11),
        (13750, 4, 5, 11),
    ];

    /// <summary>The factor from one level's cost to the next one's, by map, for the levels up to a bound.</summary>
    private static readonly (int UpToLevel, decimal[] Factors)[] CostBands =
    [
        (2, [2.4m, 2.4m, 2.4m, 2.5m, 2.5m]),
        (3, [2.0m, 2.05m, 2.1m, 2.1m, 2.1m]),
        (4, [1.8m, 1.85m, 1.9m, 1.9m, 1.9m]),
        (5, [1.6m, 1.6m, 1.7m, 1.7m, 1.7m]),
        (10, [1.4m, 1.45m, 1.45m, 1.5m, 1.5m]),
        (15, [1.3m, 1.3m, 1.35m, 1.4m, 1.4m]),
        (20, [1.28m, 1.29m, 1.29m, 1.3m, 1.35m]),
        (25, [1.28m, 1.28m, 1.28m, 1.3m, 1.3m]),
        (30, [1.28m, 1.27m, 1.27m, 1.28m, 1.28m]),
        (35, [1.28m, 1.26m, 1.26m, 1.27m, 1.27m]),
        (40, [1.28m, 1.26m, 1.26m, 1.26m, 1.26m]),
        (45, [1.27m, 1.26m, 1.26m, 1.25m, 1.25m]),
        (50, [1.26m, 1.26m, 1.26m, 1.25m, 1.25m]),
        (60, [1.25m, 1.26m, 1.26m, 1.25m, 1.25m]),
        (65, [0, 1.26m, 1.25m, 1.24m, 1.25m]),
        (70, [0, 1.25m, 1.25m, 1.24m, 1.25m]),
        (90, [0, 1.25m, 1.25m, 1.24m, 1.24m]),
    ];

    /// <summary>Rows whose costs are fixed figures, which lie within 0.2 % of the bands' curve.</summary>
    private static readonly Dictionary<int, (float Price, float Speed, float Machine)> FixedCosts = new()
    {
        [1002] = (540, 240, 420),
        [1005] = (3110, 1382, 2419),
        [1010] = (16731, 7436, 13013),
        [1011] = (21750, 9666, 16916),
        [1053] = (6.105105e8f, 2.71338e8f, 4.748415e8f),
        [2002] = (1200, 480, 720),
        [2005] = (7280, 2912, 4368),
        [2010] = (46650, 18660, 27990),
        [2011] = (60645, 24258, 36387),
        [2071] = (8.7333e10f, 3.49332e10f, 5.23998e10f),
        [3002] = (3000, 1200, 1800),
        [3005] = (20349, 8139, 12209),
        [3010] = (130427, 52171, 78256),
        [3011] = (176000, 70400, 105600),
        [3071] = (2.83079e11f, 1.132316e11f, 1.698474e11f),
        [4002] = (10312, 3750, 4687),
        [4005] = (69947, 25435, 31794),
        [4010] = (531258, 193185, 241481),
        [4011] = (743765, 270460, 338075),
        [4089] = (6.30575e13f, 2.293e13f, 2.86625e13f),
        [5002] = (34375, 12500, 15625),
        [5005] = (233145, 84780, 105975),
        [5010] = (1770862, 643950, 804937),
        [5011] = (2479207, 901530, 1126912),
        [5089] = (2.7507975e14f, 1.00029e14f, 1.2503625e14f),
    };

    /// <summary>
    /// Map 1 starts at 225, so level 1 costs 225 for pay, 225 × 4 / 9 = 100 for speed and 225 × 7 /
    /// 9 = 175 for a machine. Times 2.4 that makes 540 for level 2, the same as the fixed price
    /// under key 1002.
    /// </summary>
    private static IEnumerable<(float Price, float Speed, float Machine)> CostsByLevel(MapScale map)
    {
        var (cost, speedParts, machineParts, parts) = CostRules[map.Index];
        // The bands reach up to level 90: with a higher TopLevel, First would find no band for
        // level 90 and throw.
        for (var level = 1; level < map.TopLevel; level++)
        {
            // Fixed figures replace only what is yielded; the running cost goes on from its own
            // value, so they do not alter later levels. The casts drop the fraction of each share,
            // while the running cost keeps its own.
            yield return FixedCosts.TryGetValue(MapScale.Key(map.Id, level), out var costs)
                ? costs
                : ((long)cost, (long)(cost * speedParts / parts), (long)(cost * machineParts / parts));
            // The test is strict because the factor leads out of this level: from 1 to 2 the first
            // band holds, from 2 to 3 the second. Map 1 never meets its zero factors, as its last
            // step leaves level 53 and they begin at level 60.
            cost *= CostBands.First(band => band.UpToLevel > level).Factors[map.Index];
        }

        // The top level has nothing left to buy, but needs an entry so that Rows makes a row for
        // it.
        yield return (0, 0, 0);
    }
}
