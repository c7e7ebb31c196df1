/*
 * Lists what the shop sells, with each price in the unit that iap_type names. The card draw is
 * written out because it is paid in gems; the packs, which sell gems for money, come from Pack,
 * which sets the fields they share.
 */
namespace TokenHall.Game.Tables;

/// <summary>The shop's rows: the card draw, then the gem packs.</summary>
public sealed class StoreTemplate : DesignTable<StoreTemplate>, ITableRows<StoreTemplate>
{
    public int iap_id { get; private init; }

    public string icon { get; private init; } = "";

    public string goods_name { get; private init; } = "";

    /// <summary>
    /// Tells how to read value: "gem" for an amount of gems, "currency" for money.
    /// </summary>
    public string iap_type { get; private init; } = "";

    /// <summary>The price shown: gems for the card draw, money for a pack.</summary>
    public float value { get; private init; }

    /// <summary>
    /// Stays 0 for the card draw, which has no price in money.
    /// </summary>
    public float value_usa { get; private init; }

    public int get_gem { get; private init; }

    /// <summary>
    /// Larger packs give more gems per dollar, from about 303 in row 2 to 450 in row 7.
    /// </summary>
    static IEnumerable<StoreTemplate> ITableRows<StoreTemplate>.Rows() =>
    [
        new() { key = "1", goods_name = "1150", iap_type = "gem", value = 80 },
        Pack(2, price: 6, dollars: 0.99f, gems: 300),
        Pack(3, price: 30, dollars: 4.99f, gems: 1600),
        Pack(4, price: 68, dollars: 9.99f, gems: 3600),
        Pack(5, price: 128, dollars: 19.99f, gems: 7500),
        Pack(6, price: 328, dollars: 49.99f, gems: 20000),
        Pack(7, price: 648, dollars: 99.99f, gems: 45000),
    ];

    private static StoreTemplate Pack(int number, float price, float dollars, int gems) => new()
    {
        key = TextOf(number),
        goods_name = "NULL",
        iap_type = "currency",
        value = price,
        value_usa = dollars,
        get_gem = gems,
    };
}
