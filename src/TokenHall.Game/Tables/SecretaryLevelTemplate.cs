namespace TokenHall.Game.Tables;

/// <summary>The secretary's levels, from 0.</summary>
public sealed class SecretaryLevelTemplate : DesignTable<SecretaryLevelTemplate>, ITableRows<SecretaryLevelTemplate>
{
    private const int TopLevel = 30;
    private const int FirstMinutes = 30;
    private const int MinutesPerLevel = 15;

    /// <summary>By level; the last holds from then on.</summary>
    private static readonly int[] GemPrices = [100, 50, 60, 70, 80, 90, 100];

    /// <summary>Minutes added to the limit of offline revenue.</summary>
    public int time { get; private init; }

    /// <summary>Gems for reaching this level; at level 0, for hiring her.</summary>
    public int carriernum_gem { get; private init; }

    static IEnumerable<SecretaryLevelTemplate> ITableRows<SecretaryLevelTemplate>.Rows() =>
        Enumerable.Range(0, TopLevel + 1).Select(level => new SecretaryLevelTemplate
        {
            key = TextOf(level),
            time = FirstMinutes + MinutesPerLevel * level,
            carriernum_gem = GemPrices[Math.Min(level, GemPrices.Length - 1)],
        });
}
