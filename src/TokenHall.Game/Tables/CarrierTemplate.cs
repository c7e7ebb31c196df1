namespace TokenHall.Game.Tables;

/// <summary>The play machines, by kind and tier.</summary>
public sealed class CarrierTemplate : DesignTable<CarrierTemplate>, ITableRows<CarrierTemplate>
{
    private const int KeysPerKind = 1000;
    private const int Tiers = 3;

    private static readonly string[] Kinds = ["Arcade", "Dance", "Basketball", "Shooting", "Fishing", "VR", "Racing", "Drum"];

    /// <summary>The name of the machine's template.</summary>
    public string model { get; private init; } = "";

    /// <summary>The key of a machine kind's row for a tier.</summary>
    public static int Key(int kind, int tier) => kind * KeysPerKind + tier;

    static IEnumerable<CarrierTemplate> ITableRows<CarrierTemplate>.Rows() =>
        from kind in Enumerable.Range(1, Kinds.Length)
        from tier in Enumerable.Range(1, Tiers)
        select new CarrierTemplate { key = TextOf(Key(kind, tier)), model = $"Idle_Carrier_{Kinds[kind - 1]}0{TextOf(tier)}" };
}
