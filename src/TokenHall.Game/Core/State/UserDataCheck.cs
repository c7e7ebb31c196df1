/*
 * Judges a loaded record against the game's tables before SaveSlot lets it be played. FindFault
 * tries its cases from top to bottom and answers the first that matches, and the order matters:
 * the map numbers are proved valid before curMissionId - 1 is used as an index into MapScale.All,
 * and list lengths are bounded before the items are walked. CutOverlongCoolDowns is a separate
 * step because it changes the record instead of refusing it. Null lists are accepted throughout as
 * empty ones.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.State;

/// <summary>Tells whether the game can be played from a record.</summary>
internal static class UserDataCheck
{
    /// <summary>
    /// Compared for exact equality with hireManagerLv, which works on a float because -1 has an
    /// exact form.
    /// </summary>
    private const float NoSecretary = -1;

    /// <summary>What is wrong with the record, or null when nothing is.</summary>
    public static string? FindFault(UserData record) => record switch
    {
        _ when !BigDecimal.IsNumber(record.totalCoin) => "The coin total is no number.",
        _ when record.totalCoin.StartsWith('-') || !HasNoNegativeCount(record) => "An amount or a count is negative.",
        _ when !HasListsThatFit(record) => "A list is longer than the tables allow.",
        _ when !IsMap(record.curMissionId) || !IsMap(record.maxMissionId) => "A map is outside the tables.",
        _ when !HasKnownLevels(record, MapScale.All[record.curMissionId - 1]) => "A level is outside the tables.",
        _ when record.signInNum < 0 || record.signInNum >= DailyTemplate.Dic().Count => "The sign-in day is outside the week.",
        _ when !All(record.customerCards, IsKnownCard) => "A card is outside the tables.",
        _ when !All(record.missionClearDatas, HasNumbers) => "The results of a map are no numbers.",
        _ when !All(record.curTasks, _ => true) || !All(record.sentedTaskKeys, _ => true) => "A task key is null.",
        _ => null,
    };

    /// <summary>The longest cool-down that the game ever sets: the mini-game's. Time away only shortens one.</summary>
    private static float LongestCoolDown => GlobalTemplate.Require("game001_cd").goobal_num;

    /// <summary>
    /// Cuts cool-downs to the longest that the game sets, and answers whether one was longer. A clock set back used to
    /// grow them, and a record with one is otherwise whole.
    /// </summary>
    public static bool CutOverlongCoolDowns(UserData record)
    {
        // Must be worked out before the cuts, since afterwards neither value can exceed the limit.
        // With a limit of 300, a cool-down of 500 becomes 300 and the answer is true, while 120
        // stays and answers false.
        var isOverlong = record.welfareCDTime > LongestCoolDown || record.babyGameBallCDTime > LongestCoolDown;
        record.welfareCDTime = Math.Min(record.welfareCDTime, LongestCoolDown);
        record.babyGameBallCDTime = Math.Min(record.babyGameBallCDTime, LongestCoolDown);
        return isOverlong;
    }

    private static bool IsMap(int id) => MissionTemplate.Tem(id) is not null;

    private static bool HasNoNegativeCount(UserData record)
    {
        int[] counts =
        [
            record.gem, record.cumulativeOpenEggNum, record.welfareWatchAdsNum, record.goneCustomerCount,
            record.condition_qiandao_num, record.condition_lixian_num, record.condition_shipin_num,
            record.num_Levelup_ForAd_AddQuantity, record.num_Levelup_ForAd_IncreaseIncome, record.num_Levelup_ForAd_IncreaseSpeed,
        ];
        // The floats are tested with patterns that ask for zero or more, so a NaN fails as well as
        // a negative number.
        return counts.All(count => count >= 0)
            && record is { totalExp: >= 0, cumulativeTime: >= 0, babyGameBallNewGrade: >= 0 };
    }

    /// <summary>
    /// A list that is null counts as length zero. A length equal to the number of table rows still
    /// fits.
    /// </summary>
    private static bool HasListsThatFit(UserData record) =>
        (record.curTasks?.Count ?? 0) <= TaskTemplate.Dic().Count
        && (record.sentedTaskKeys?.Count ?? 0) <= TaskTemplate.Dic().Count
        && (record.missionClearDatas?.Count ?? 0) <= MissionTemplate.Dic().Count
        && (record.customerCards?.Count ?? 0) <= FluidTemplate.Dic().Count;

    /// <summary>
    /// The upper limits come from the current map, so the same level can be valid on one map and a
    /// fault on another.
    /// </summary>
    private static bool HasKnownLevels(UserData record, MapScale map)
    {
        int[] main = [record.level, record.main_carrierNum_lv, record.main_speed_lv, record.main_income_lv];
        int[] minor =
        [
            record.minor_lineCount_lv, record.minor_lineupRate_lv, record.minor_beverage_lv, record.minor_speed_lv,
            record.minor_income_lv,
        ];
        // Main levels start at 1 and minor ones at 0, and both top levels are included. With a
        // TopLevel of 50, a main level of 1 or 50 passes, and 0 or 51 fails.
        return main.All(level => level >= 1 && level <= map.TopLevel)
            && minor.All(level => level >= 0 && level <= map.TopMinorLevel)
            && (record.hireManagerLv == NoSecretary || SecretaryLevelTemplate.Tem(record.hireManagerLv) is not null);
    }

    /// <summary>
    /// An id without a table row fails before the level is looked at. Level 0 is allowed, and so is
    /// level_max itself.
    /// </summary>
    private static bool IsKnownCard(CardStruct card) =>
        FluidTemplate.Tem(card.Id) is { } row && card.Level >= 0 && card.Level <= row.level_max;

    /// <summary>
    /// A missing amount is read as "0", so null passes and only a text that cannot be parsed fails.
    /// </summary>
    private static bool HasNumbers(MissionClearData results) =>
        BigDecimal.IsNumber(results.allIncome ?? "0") && BigDecimal.IsNumber(results.earningPower ?? "0");

    /// <summary>
    /// A null list passes, but a null item in a list fails before the predicate sees it. That is
    /// why the task keys can be checked with a predicate that is always true.
    /// </summary>
    private static bool All<T>(List<T>? list, Func<T, bool> isSound) => list?.All(item => item is not null && isSound(item)) ?? true;
}
