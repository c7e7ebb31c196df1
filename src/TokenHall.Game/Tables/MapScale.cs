namespace TokenHall.Game.Tables;

/// <summary>How large a map is: its top levels, and the factor on all its coin amounts.</summary>
public sealed record MapScale(int Id, int CoinFactor, int TopLevel, int TopMinorLevel)
{
    private const int KeysPerMap = 1000;

    public static IReadOnlyList<MapScale> All { get; } =
    [
        new(Id: 1, CoinFactor: 1, TopLevel: 54, TopMinorLevel: 15),
        new(Id: 2, CoinFactor: 2, TopLevel: 72, TopMinorLevel: 20),
        new(Id: 3, CoinFactor: 5, TopLevel: 72, TopMinorLevel: 20),
        new(Id: 4, CoinFactor: 15, TopLevel: 90, TopMinorLevel: 25),
        new(Id: 5, CoinFactor: 50, TopLevel: 90, TopMinorLevel: 25),
    ];

    /// <summary>The map's place in a list that has one entry a map.</summary>
    internal int Index => Id - 1;

    /// <summary>The key of a map's row for a level, in the upgrade and player-level tables.</summary>
    public static int Key(int mapId, int level) => mapId * KeysPerMap + level;

    /// <summary>The map that such a key belongs to.</summary>
    public static int MapOf(int key) => key / KeysPerMap;
}
