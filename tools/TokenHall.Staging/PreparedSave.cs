using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Staging;

/// <summary>A game in progress to boot from. Left as it is, it is a returning player at the very start, past the tutorial.</summary>
public sealed record PreparedSave
{
    public int Map { get; init; } = 1;

    /// <summary>The player level, just reached.</summary>
    public int Level { get; init; } = 1;

    public decimal Coins { get; init; }

    public int Gems { get; init; }

    /// <summary>The level of the machine-count upgrade.</summary>
    public int Machines { get; init; } = 1;

    public int Income { get; init; } = 1;

    public int Speed { get; init; } = 1;

    /// <summary>The level of the queue-length upgrade.</summary>
    public int QueueLength { get; init; }

    /// <summary>The level of the arrival-rate upgrade.</summary>
    public int ArrivalRate { get; init; }

    /// <summary>The level of the beverage stand, which stands from 1 up.</summary>
    public int Beverage { get; init; }

    public bool HasTutorial { get; init; }

    /// <summary>How long before the boot the game was left.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>Sets anything else in the record.</summary>
    public Action<UserData>? Change { get; init; }

    /// <summary>A city with every upgrade at its top, every decoration, and the cards that can be won by then.</summary>
    public static PreparedSave FullyUpgraded(int map)
    {
        var main = MainTemplate.Lis().Count(row => row.key[0] - '0' == map);
        var minor = MinorTemplate.Lis().Count(row => row.key[0] - '0' == map && row.level > 0);
        var cards = FluidTemplate.Lis().Where(card => card.chip_num > 0 && card.mission_unlock <= map);
        return new PreparedSave
        {
            Map = map,
            Level = MissionTemplate.Require(map).level_max,
            Coins = 84_000_000,
            Gems = 1250,
            Machines = main,
            Income = main,
            Speed = main,
            QueueLength = minor,
            ArrivalRate = minor,
            Beverage = minor,
            Change = record =>
            {
                record.minor_speed_lv = record.minor_income_lv = minor;
                record.isOpenRailing = record.isOpenHorn = record.isOpenGift = record.isOpenAir = record.isGetFirstFreeAd = true;
                record.customerCards!.AddRange(
                    cards.Select(card => new CardStruct { Id = int.Parse(card.key, CultureInfo.InvariantCulture), Level = 1 }));
            },
        };
    }

    /// <summary>Saves it through the running runtime, which must be restarted afterwards.</summary>
    public void Store()
    {
        var player = UserDataManager.instance;
        player.Start();
        var record = player.MyUserData;
        (record.curMissionId, record.maxMissionId, record.level, record.gem) = (Map, Map, Level, Gems);
        (record.main_carrierNum_lv, record.main_income_lv, record.main_speed_lv) = (Machines, Income, Speed);
        (record.minor_lineCount_lv, record.minor_lineupRate_lv) = (QueueLength, ArrivalRate);
        (record.minor_beverage_lv, record.isOpenLannes) = (Beverage, Beverage > 0);
        (record.isOpenGuide, record.isFirstEnterGame) = (HasTutorial, false);
        record.totalExp = MissionLevelTemplate.Tem(MapScale.Key(Map, Level - 1))?.max_level ?? 0;
        record.totalCoin = Coins.ToString(CultureInfo.InvariantCulture);
        Change?.Invoke(record);
        player.TotalCoin = new BigDecimal(record.totalCoin);
        player.SaveUserData();
        App.Preferences.Flush();
    }
}
