namespace TokenHall.Game.Tables;

/// <summary>The five maps, by id.</summary>
public sealed class MissionTemplate : DesignTable<MissionTemplate>, ITableRows<MissionTemplate>
{
    private const int NameTextBase = 1000;
    private const int DescriptionTextBase = 1050;
    private const int MachinesPerRoom = 3;
    private const int StartCoins = 1000;

    /// <summary>The text id of the name.</summary>
    public int mission_name { get; private init; }

    /// <summary>The text id of the description.</summary>
    public int mission_des { get; private init; }

    /// <summary>The machine kind of each room, separated by commas.</summary>
    public string carrier_id { get; private init; } = "";

    /// <summary>Machines per room.</summary>
    public int carrier_num { get; private init; }

    /// <summary>Machine places in the whole map.</summary>
    public int volume { get; private init; }

    /// <summary>The ids of the map's two customer cards, written together.</summary>
    public string card { get; private init; } = "";

    /// <summary>Coins granted when the map starts.</summary>
    public int start_up_golden { get; private init; }

    public int level_max { get; private init; }

    /// <summary>Experience for one finished play.</summary>
    public int exp { get; private init; }

    /// <summary>The player level needed in the previous map to unlock this one.</summary>
    public int level { get; private init; }

    /// <summary>The coins to be exceeded in the previous map to unlock this one.</summary>
    public string golden { get; private init; } = "";

    static IEnumerable<MissionTemplate> ITableRows<MissionTemplate>.Rows() =>
    [
        Row(1, rooms: "1,2,3,4,7,8", cards: "101102", exp: 10, unlockLevel: 0, unlockCoins: "0"),
        Row(2, rooms: "5,1,8,6,2,4,3,7", cards: "103104", exp: 12, unlockLevel: 30, unlockCoins: "150000000"),
        Row(3, rooms: "1,4,7,2,3,8,5,6", cards: "105106", exp: 14, unlockLevel: 40, unlockCoins: "3600000000"),
        Row(4, rooms: "5,1,8,6,2,4,3,7,8,4", cards: "107108", exp: 16, unlockLevel: 40, unlockCoins: "11000000000"),
        Row(5, rooms: "1,4,7,2,3,8,5,6,3,7", cards: "109110", exp: 18, unlockLevel: 50, unlockCoins: "520000000000"),
    ];

    private static MissionTemplate Row(int id, string rooms, string cards, int exp, int unlockLevel, string unlockCoins) => new()
    {
        key = TextOf(id),
        mission_name = NameTextBase + id,
        mission_des = DescriptionTextBase + id,
        carrier_id = rooms,
        carrier_num = MachinesPerRoom,
        volume = MachinesPerRoom * rooms.Split(',').Length,
        card = cards,
        start_up_golden = StartCoins * MapScale.All[id - 1].CoinFactor,
        level_max = MapScale.All[id - 1].TopLevel,
        exp = exp,
        level = unlockLevel,
        golden = unlockCoins,
    };
}
