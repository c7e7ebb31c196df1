namespace TokenHall.Game.Tables;

/// <summary>The collectible cards with a weight for each.</summary>
public sealed class CardTemplate : DesignTable<CardTemplate>, ITableRows<CardTemplate>
{
    /// <summary>The card's key in <see cref="FluidTemplate"/>.</summary>
    public int card_name { get; private init; }

    public int card_order { get; private init; }

    public string card_icon { get; private init; } = "";

    public int weight { get; private init; }

    static IEnumerable<CardTemplate> ITableRows<CardTemplate>.Rows() =>
    [
        Row(1, 101, "img_Customer_Strawberry", weight: 15),
        Row(2, 102, "img_Customer_Potato", weight: 15),
        Row(3, 103, "img_Customer_Grape", weight: 15),
        Row(4, 104, "img_Customer_Radish", weight: 15),
        Row(5, 105, "img_Customer_Peach", weight: 15),
        Row(6, 106, "img_Customer_Pumpkin", weight: 15),
        Row(7, 107, "img_Customer_Cabbage", weight: 15),
        Row(8, 108, "img_Customer_lemon", weight: 15),
        Row(9, 109, "img_Customer_Cauliflower", weight: 15),
        Row(10, 110, "img_Customer_Watermelon", weight: 15),
        Row(11, 1001, "img_doll_rabbit", weight: 6),
        Row(12, 1002, "img_doll_chicken", weight: 6),
        Row(13, 1003, "img_doll_cat", weight: 15),
        Row(14, 1004, "img_doll_bear", weight: 15),
    ];

    private static CardTemplate Row(int number, int card, string icon, int weight) =>
        new() { key = TextOf(number), card_name = card, card_order = 1, card_icon = icon, weight = weight };
}
