namespace TokenHall.Game.Tables;

/// <summary>The plain customers, the toys and the customer cards, in this order, on which the card draw relies.</summary>
public sealed class FluidTemplate : DesignTable<FluidTemplate>, ITableRows<FluidTemplate>
{
    private const int PlainTopLevel = 10;

    private static readonly int[] ShortChipNeeds = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4];
    private static readonly int[] LongChipNeeds = [.. ShortChipNeeds, 5, 5, 5, 6, 6, 6, 6, 6];

    /// <summary>The text id of the name; 0 for a plain customer.</summary>
    public int name { get; private init; }

    /// <summary>The sprite in the card atlas.</summary>
    public string img_name { get; private init; } = "";

    /// <summary>The name of the model's template.</summary>
    public string model_name { get; private init; } = "";

    public int chip_num { get; private init; }

    /// <summary>Chips needed to leave each level, separated by commas.</summary>
    public string chip_levelup_need_num { get; private init; } = "";

    public int level_initial { get; private init; }

    public int level_max { get; private init; }

    /// <summary>A <see cref="CardBuff"/>; 0 for a plain customer.</summary>
    public int effect_type { get; private init; }

    /// <summary>The effect at each level from 0, separated by commas.</summary>
    public string effect_value { get; private init; } = "";

    /// <summary>The map from which the card can be won; 0 from the start.</summary>
    public int mission_unlock { get; private init; }

    static IEnumerable<FluidTemplate> ITableRows<FluidTemplate>.Rows() =>
    [
        Plain(1, "Male01"),
        Plain(2, "Female01"),
        Plain(3, "Male02"),
        Plain(4, "Female02"),
        Plain(5, "Male03"),
        Toy(1001, 5011, "rabbit", CardBuff.expTimeReduce, ShortChipNeeds, first: 60000, step: 5000),
        Toy(1002, 5012, "chicken", CardBuff.speedTimeReduce, ShortChipNeeds, first: 60000, step: 5000),
        Toy(1003, 5013, "cat", CardBuff.investorIncomeIncrease, LongChipNeeds, first: 0, step: 200),
        Toy(1004, 5014, "bear", CardBuff.spendCoinReduce, LongChipNeeds, first: 0, step: 150),
        Customer(101, 5001, "Strawberry", CardBuff.coinIncrease, step: 500, map: 0),
        Customer(102, 5002, "Potato", CardBuff.expIncrease, step: 500, map: 0),
        Customer(103, 5003, "Grape", CardBuff.coinIncrease, step: 1000, map: 2),
        Customer(104, 5004, "Radish", CardBuff.expIncrease, step: 1000, map: 2),
        Customer(105, 5005, "Peach", CardBuff.coinIncrease, step: 1500, map: 3),
        Customer(106, 5006, "Pumpkin", CardBuff.expIncrease, step: 1500, map: 3),
        Customer(107, 5007, "Cabbage", CardBuff.coinIncrease, step: 2000, map: 4),
        Customer(108, 5008, "Lemon", CardBuff.expIncrease, step: 2000, map: 4, model: "lemon"),
        Customer(109, 5009, "Cauliflower", CardBuff.coinIncrease, step: 2500, map: 5),
        Customer(110, 5010, "Watermelon", CardBuff.expIncrease, step: 2500, map: 5),
    ];

    private static FluidTemplate Plain(int id, string model) =>
        new() { key = TextOf(id), img_name = "null", model_name = $"Idle_Customer_{model}", level_max = PlainTopLevel };

    private static FluidTemplate Toy(int id, int name, string animal, CardBuff effect, int[] needs, int first, int step) =>
        Card(id, name, $"img_doll_{animal}", $"idle_doll_{animal}", effect, needs, first, step, map: 0);

    private static FluidTemplate Customer(
        int id, int name, string food, CardBuff effect, int step, int map, string? model = null) =>
        Card(id, name, $"img_Customer_{food}", $"Idle_Customer_{model ?? food}", effect, LongChipNeeds, first: 0, step, map);

    private static FluidTemplate Card(
        int id, int name, string picture, string model, CardBuff effect, int[] needs, int first, int step, int map)
    {
        return new FluidTemplate
        {
            key = TextOf(id),
            name = name,
            img_name = picture,
            model_name = model,
            chip_num = 1,
            chip_levelup_need_num = string.Join(',', needs.Select(need => TextOf(need))),
            level_max = needs.Length,
            effect_type = (int)effect,
            effect_value = string.Join(',', Enumerable.Range(0, needs.Length + 1).Select(level => TextOf(first + step * level))),
            mission_unlock = map,
        };
    }
}
