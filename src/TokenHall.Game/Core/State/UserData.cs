/*
 * Holds the player's whole saved progress in public fields, which UserDataJson serializes
 * directly. A field whose key is missing from a stored text keeps its initializer, while
 * SetDefaultData writes the values of a new game. The two differ in places: a new game has empty
 * lists instead of null ones, and welfareWatchAdsNum at 1 instead of 0. SetDefaultData resets what
 * outlasts a map and leaves the rest to ClearMissionData, so a new field needs a line in one of
 * them. UserDataCheck decides after loading whether the values can be played.
 */
namespace TokenHall.Game.Core.State;

/// <summary>All of the player's progress. The names and the order of the fields are those of the stored text.</summary>
public sealed class UserData
{
    /// <summary>The preference that mirrors the player level.</summary>
    internal const string LevelMirrorKey = "LX_LEVEL";

    /// <summary>
    /// Text that BigDecimal must be able to parse. A record whose total is no number, or starts
    /// with a minus sign, is refused on load.
    /// </summary>
    public string totalCoin = "0";
    public float totalExp;
    public int level = 1;
    public int gem;
    public float cumulativeTime;
    public int cumulativeOpenEggNum;
    public bool isOpenGuide = true;
    public DateTime lastLeaveDate;
    public DateTime lastSignInDate;
    public int signInNum;
    public int welfareWatchAdsNum;
    public float welfareCDTime;
    public float babyGameBallCDTime;
    public bool isFirstEnterGame = true;
    public bool isGetFirstFreeAd;
    public bool isGetFirstFreeCard;
    public float expBuff = 1;
    public bool isHireManager;
    /// <summary>
    /// Exactly -1 means that no secretary is hired; any other value must be a key of the secretary
    /// level table.
    /// </summary>
    public float hireManagerLv = -1;
    public int main_carrierNum_lv = 1;
    public int main_speed_lv = 1;
    public int main_income_lv = 1;
    public int minor_lineCount_lv;
    public int minor_lineupRate_lv;
    public int minor_beverage_lv;
    public int minor_speed_lv;
    public int minor_income_lv;
    public int goneCustomerCount;
    public int condition_qiandao_num;
    public int condition_lixian_num;
    public int condition_shipin_num;
    /// <summary>
    /// Map numbers start at 1, so the scale of map 1 is at index 0 of MapScale.All.
    /// </summary>
    public int curMissionId = 1;
    public int maxMissionId = 1;
    public List<MissionClearData>? missionClearDatas;
    public List<CardStruct>? customerCards;
    public List<string>? curTasks;
    public List<string>? sentedTaskKeys;
    public float babyGameBallNewGrade;
    public bool isOpenRailing;
    public bool isOpenGift;
    public bool isOpenHorn;
    public bool isOpenAir;
    public bool isOpenLannes;
    public int num_Levelup_ForAd_AddQuantity;
    public int num_Levelup_ForAd_IncreaseIncome;
    public int num_Levelup_ForAd_IncreaseSpeed;

    /// <summary>Starts a fresh game.</summary>
    public void SetDefaultData()
    {
        gem = 0;
        cumulativeTime = 0;
        cumulativeOpenEggNum = 0;
        isOpenGuide = true;
        lastLeaveDate = DateTime.MinValue;
        lastSignInDate = DateTime.MinValue;
        signInNum = 0;
        welfareWatchAdsNum = 1;
        welfareCDTime = 0;
        babyGameBallCDTime = 0;
        isFirstEnterGame = true;
        isGetFirstFreeAd = false;
        isGetFirstFreeCard = false;
        expBuff = 1;
        isHireManager = false;
        hireManagerLv = -1;
        condition_qiandao_num = 0;
        condition_lixian_num = 0;
        condition_shipin_num = 0;
        curMissionId = 1;
        maxMissionId = 1;
        missionClearDatas = [];
        customerCards = [];
        curTasks = [];
        babyGameBallNewGrade = 0;
        ClearMissionData();
        // ClearMissionData sets the level field directly, past the Level setter that keeps the
        // mirror in step. The mirror is therefore written here, and after that call, or it would
        // take the level of the old game.
        App.Preferences.SetInt(LevelMirrorKey, level);
    }

    /// <summary>Clears what belongs to one map.</summary>
    public void ClearMissionData()
    {
        // The map numbers, gems, cards and current tasks stay as they are, and nothing is saved
        // here.
        totalCoin = "0";
        totalExp = 0;
        level = 1;
        main_carrierNum_lv = 1;
        main_speed_lv = 1;
        main_income_lv = 1;
        minor_lineCount_lv = 0;
        minor_lineupRate_lv = 0;
        minor_beverage_lv = 0;
        minor_speed_lv = 0;
        minor_income_lv = 0;
        goneCustomerCount = 0;
        sentedTaskKeys = [];
        isOpenRailing = false;
        isOpenGift = false;
        isOpenHorn = false;
        isOpenAir = false;
        isOpenLannes = false;
        num_Levelup_ForAd_AddQuantity = 0;
        num_Levelup_ForAd_IncreaseIncome = 0;
        num_Levelup_ForAd_IncreaseSpeed = 0;
    }
}
