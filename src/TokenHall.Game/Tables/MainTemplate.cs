namespace TokenHall.Game.Tables;

/// <summary>Values and prices of the three main upgrades, by map and level.</summary>
public sealed partial class MainTemplate : DesignTable<MainTemplate>, ITableRows<MainTemplate>
{
    private const int LastSquareLevel = 10;
    private const double FirstPlaySeconds = 20;
    private const double SpeedGainPerStep = 1.05;
    private const int LevelsPerSpeedStep = 5;

    public int level { get; private init; }

    /// <summary>Coins that a customer pays for one play.</summary>
    public float price { get; private init; }

    /// <summary>Seconds that one play lasts.</summary>
    public float speed { get; private init; }

    public int carriernum { get; private init; }

    /// <summary>Coins for the next pay-per-play level; 0 at the top.</summary>
    public float price_godlen { get; private init; }

    /// <summary>Coins for the next play-speed level; 0 at the top.</summary>
    public float speed_godlen { get; private init; }

    /// <summary>Coins for the next machine; 0 at the top.</summary>
    public float carriernum_godlen { get; private init; }

    static IEnumerable<MainTemplate> ITableRows<MainTemplate>.Rows() =>
        from map in MapScale.All
        from entry in CostsByLevel(map).Index()
        let level = entry.Index + 1
        let costs = entry.Item
        select new MainTemplate
        {
            key = TextOf(MapScale.Key(map.Id, level)),
            level = level,
            price = (long)PayPerPlay(map, level),
            speed = (float)(FirstPlaySeconds / Math.Pow(SpeedGainPerStep, level / LevelsPerSpeedStep)),
            carriernum = level,
            price_godlen = costs.Price,
            speed_godlen = costs.Speed,
            carriernum_godlen = costs.Machine,
        };

    /// <summary>Pay grows with the square of the level at first, then by a fifth a level.</summary>
    private static BigInteger PayPerPlay(MapScale map, int level)
    {
        var squared = Math.Min(level, LastSquareLevel);
        var fifths = level - squared;
        return map.CoinFactor * (4 * squared * squared + 7) * BigInteger.Pow(6, fifths) / BigInteger.Pow(5, fifths);
    }
}
