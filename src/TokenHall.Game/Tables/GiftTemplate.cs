namespace TokenHall.Game.Tables;

/// <summary>The prizes of the wheel, in the order of its slots.</summary>
public sealed class GiftTemplate : DesignTable<GiftTemplate>, ITableRows<GiftTemplate>
{
    public int item_type { get; private init; }

    /// <summary>Gems won.</summary>
    public int item_num { get; private init; }

    public int weight { get; private init; }

    static IEnumerable<GiftTemplate> ITableRows<GiftTemplate>.Rows() =>
    [
        Row(1, gems: 40, weight: 20),
        Row(2, gems: 50, weight: 30),
        Row(3, gems: 60, weight: 40),
        Row(4, gems: 80, weight: 50),
        Row(5, gems: 100, weight: 20),
        Row(6, gems: 200, weight: 10),
        Row(7, gems: 500, weight: 3),
        Row(8, gems: 1000, weight: 1),
    ];

    private static GiftTemplate Row(int number, int gems, int weight) =>
        new() { key = TextOf(number), item_type = ItemKind.Gems, item_num = gems, weight = weight };
}
