namespace TokenHall.Game.Tables;

/// <summary>The sign-in rewards, by day.</summary>
public sealed class DailyTemplate : DesignTable<DailyTemplate>, ITableRows<DailyTemplate>
{
    public int ItemId { get; private init; }

    /// <summary>Gems for the day.</summary>
    public int ItemNum { get; private init; }

    static IEnumerable<DailyTemplate> ITableRows<DailyTemplate>.Rows() =>
    [
        Row(1, gems: 50),
        Row(2, gems: 50),
        Row(3, gems: 100),
        Row(4, gems: 50),
        Row(5, gems: 50),
        Row(6, gems: 100),
        Row(7, gems: 250),
    ];

    private static DailyTemplate Row(int day, int gems) =>
        new() { key = TextOf(day), ItemId = ItemKind.Gems, ItemNum = gems };
}
