using System.Globalization;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.State;

public sealed partial class UserDataManager
{
    private const float TenThousandths = 10000;
    private const int AnimationsPerPlay = 10;
    private const int OfflineMinutesAlone = OwedRewards.OfflineMinutesAlone;

    /// <summary>The cache of <see cref="GetMain_lv_max"/>; 0 until it is counted.</summary>
    public int Main_lv_max { get; set; }

    /// <summary>The cache of <see cref="GetMinor_lv_max"/>; 0 until it is counted.</summary>
    public int Minor_lv_max { get; set; }

    public MissionTemplate CurMissionConfig => MissionTemplate.Require(CurMissionId);

    /// <summary>The seconds that one play lasts.</summary>
    public float FinalSpeedTime => MainRow(Main_speed_lv).speed / (1 + GetMinorSpeed(isNextOne: false)) / SpeedSkillBuff;

    public float AnimationTimeOnce => FinalSpeedTime / AnimationsPerPlay;

    /// <summary>For how many minutes the hall earns while the player is away.</summary>
    public float OffLineTimeMins =>
        OfflineMinutesAlone + (IsHireManager ? SecretaryLevelTemplate.Tem((int)HireManagerLv)?.time ?? 0 : 0);

    /// <summary>How much faster customers play, as a fraction.</summary>
    public float GetMinorSpeed(bool isNextOne) => MinorRow(Minor_speed_lv, isNextOne).extra_speed / TenThousandths;

    /// <summary>How many customers may wait at the door.</summary>
    public int GetlineCount(bool isNextOne) => MinorRow(Minor_lineCount_lv, isNextOne).classify;

    /// <summary>Customers arriving per second.</summary>
    public float GetlineRate(bool isNextOne) => MinorRow(Minor_lineupRate_lv, isNextOne).rate;

    /// <summary>The beverage stand's coins per period.</summary>
    public int GetBeverageIncome(bool isNextOne) => MinorRow(Minor_beverage_lv, isNextOne).extra_price;

    public float GetBeverageIncomeRise(bool isNextOne) => MinorRow(Minor_income_lv, isNextOne).extra_price_rise / TenThousandths;

    /// <summary>The top level of the main upgrades on this map.</summary>
    public int GetMain_lv_max() =>
        Main_lv_max > 0 ? Main_lv_max : Main_lv_max = MainTemplate.Lis().Count(row => IsOfThisMap(row.key));

    /// <summary>The top level of the minor upgrades on this map.</summary>
    public int GetMinor_lv_max() =>
        Minor_lv_max > 0 ? Minor_lv_max : Minor_lv_max = MinorTemplate.Lis().Count(row => row.level > 0 && IsOfThisMap(row.key));

    /// <summary>This map's row for a level of a main upgrade.</summary>
    public MainTemplate MainRow(int level) => MainTemplate.Require(MapScale.Key(CurMissionId, level));

    /// <summary>This map's row for a level of a minor upgrade, or for the next level. The top level is its own next.</summary>
    public MinorTemplate MinorRow(int level, bool isNextOne = false)
    {
        var key = MapScale.Key(CurMissionId, level);
        return (isNextOne ? MinorTemplate.Tem(key + 1) : null) ?? MinorTemplate.Require(key);
    }

    private bool IsOfThisMap(string key) => MapScale.MapOf(int.Parse(key, CultureInfo.InvariantCulture)) == CurMissionId;
}
