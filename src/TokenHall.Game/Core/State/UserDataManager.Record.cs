/*
 * Gives the rest of the game access to the fields of m_userData, with the side effects that each
 * change needs. The setters fall into groups: some save at once, some refresh the task marks
 * through SetTaskProgress, some announce a scene part through SetScenePart, and the others only
 * store the value. A change made through a setter that does not save stays in memory until
 * something else calls SaveUserData. Writing to m_userData directly skips all of these effects.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.State;

public sealed partial class UserDataManager
{
    /// <summary>The player level on this map. Setting it saves.</summary>
    public int Level
    {
        get => m_userData.level;
        set
        {
            // The field is written first, so the task check, the mirror and the save that follow
            // all work with the new level.
            SetTaskProgress(out m_userData.level, value);
            // The same preference that SetDefaultData writes; it has to change together with the
            // field, or the two levels drift apart.
            App.Preferences.SetInt(UserData.LevelMirrorKey, value);
            SaveUserData();
        }
    }

    /// <summary>Setting it shows a gain and saves.</summary>
    public int Gem
    {
        get => m_userData.gem;
        set
        {
            // Taken before the field is overwritten, or it would always be zero. Going from 50 to
            // 80 gives 30, which is played and shown; going from 80 to 30 gives -50, which is not.
            var gain = value - m_userData.gem;
            m_userData.gem = value;
            if (gain > 0)
            {
                Common.PlaySoundEffect(SoundKeys.Gems);
                EventMgr.Notify(EventUtil.onShowMoneyVFX, MoneyType.Gems, gain);
            }

            // Sent for gems as well, in spite of its name, and also when they are spent or
            // unchanged.
            EventMgr.Notify(EventUtil.onCoinChanged);
            SaveUserData();
        }
    }

    /// <summary>The days of the sign-in calendar already taken; a full week starts it again. Setting it saves.</summary>
    public int SignInNum
    {
        get => m_userData.signInNum;
        set
        {
            // With seven calendar rows, 6 is stored as it is and 7 becomes 0. This keeps the
            // number below the row count, as UserDataCheck demands on load. Only the exact count
            // wraps, so the number is to be raised one day at a time.
            m_userData.signInNum = value == DailyTemplate.Dic().Count ? 0 : value;
            SaveUserData();
        }
    }

    /// <summary>The prize-wheel views available. Setting it saves.</summary>
    public int WelfareWatchAdsNum
    {
        get => m_userData.welfareWatchAdsNum;
        set
        {
            m_userData.welfareWatchAdsNum = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// Unlike the other upgrade levels, this one also sends onGrowUpDataChange, after the field is
    /// written so that listeners read the new level. It does not save.
    /// </summary>
    public int Minor_lineCount_lv
    {
        get => m_userData.minor_lineCount_lv;
        set
        {
            m_userData.minor_lineCount_lv = value;
            EventMgr.Notify(EventUtil.onGrowUpDataChange);
            TaskManager.instance.CheckRed();
        }
    }

    /// <summary>
    /// The setter refreshes the task marks but neither saves nor checks the range. A level above
    /// the map's TopLevel, or below 1, makes the record a faulty one on the next load.
    /// </summary>
    public int Main_carrierNum_lv
    {
        get => m_userData.main_carrierNum_lv;
        set => SetTaskProgress(out m_userData.main_carrierNum_lv, value);
    }

    public int Main_speed_lv { get => m_userData.main_speed_lv; set => SetTaskProgress(out m_userData.main_speed_lv, value); }

    public int Main_income_lv { get => m_userData.main_income_lv; set => SetTaskProgress(out m_userData.main_income_lv, value); }

    /// <summary>
    /// Minor levels may be 0, unlike the main ones, and end at the map's TopMinorLevel.
    /// </summary>
    public int Minor_lineupRate_lv
    {
        get => m_userData.minor_lineupRate_lv;
        set => SetTaskProgress(out m_userData.minor_lineupRate_lv, value);
    }

    public int Minor_beverage_lv
    {
        get => m_userData.minor_beverage_lv;
        set => SetTaskProgress(out m_userData.minor_beverage_lv, value);
    }

    public int Minor_speed_lv { get => m_userData.minor_speed_lv; set => SetTaskProgress(out m_userData.minor_speed_lv, value); }

    public int Minor_income_lv
    {
        get => m_userData.minor_income_lv;
        set => SetTaskProgress(out m_userData.minor_income_lv, value);
    }

    public bool IsHireManager { get => m_userData.isHireManager; set => SetTaskProgress(out m_userData.isHireManager, value); }

    /// <summary>
    /// Either -1 for nobody or a key of the secretary level table. IsHireManager is a separate
    /// field that this setter does not touch, so callers keep the two in step.
    /// </summary>
    public float HireManagerLv { get => m_userData.hireManagerLv; set => SetTaskProgress(out m_userData.hireManagerLv, value); }

    public int Condition_qiandao_num
    {
        get => m_userData.condition_qiandao_num;
        set => SetTaskProgress(out m_userData.condition_qiandao_num, value);
    }

    /// <summary>
    /// Stored in condition_lixian_num although the property ends in lv; it is checked on load as a
    /// count that may not be negative, not as a level.
    /// </summary>
    public int Condition_lixian_lv
    {
        get => m_userData.condition_lixian_num;
        set => SetTaskProgress(out m_userData.condition_lixian_num, value);
    }

    /// <summary>
    /// Stored in condition_shipin_num, so that is the key to look for in the saved text.
    /// </summary>
    public int Condition_rewardAd_num
    {
        get => m_userData.condition_shipin_num;
        set => SetTaskProgress(out m_userData.condition_shipin_num, value);
    }

    /// <summary>
    /// This and the other scene parts send onOpenScenePart on every assignment, including one that
    /// sets false or repeats the old value.
    /// </summary>
    public bool IsOpenRailing { get => m_userData.isOpenRailing; set => SetScenePart(out m_userData.isOpenRailing, value); }

    public bool IsOpenGift { get => m_userData.isOpenGift; set => SetScenePart(out m_userData.isOpenGift, value); }

    public bool IsOpenHorn { get => m_userData.isOpenHorn; set => SetScenePart(out m_userData.isOpenHorn, value); }

    public bool IsOpenAir { get => m_userData.isOpenAir; set => SetScenePart(out m_userData.isOpenAir, value); }

    public bool IsOpenLannes { get => m_userData.isOpenLannes; set => SetScenePart(out m_userData.isOpenLannes, value); }

    /// <summary>
    /// Stores the number only. The cut to the level's threshold, the level-up events and isExpFull
    /// belong to AddExp, which a direct assignment goes round.
    /// </summary>
    public float TotalExp { get => m_userData.totalExp; set => m_userData.totalExp = value; }

    public float CumulativeTime { get => m_userData.cumulativeTime; set => m_userData.cumulativeTime = value; }

    public int CumulativeOpenEggNum { get => m_userData.cumulativeOpenEggNum; set => m_userData.cumulativeOpenEggNum = value; }

    public bool IsOpenGuide { get => m_userData.isOpenGuide; set => m_userData.isOpenGuide = value; }

    /// <summary>
    /// Dates are saved to the whole second and without their kind: 12:00:00.7 comes back as
    /// 12:00:00 with an unspecified kind.
    /// </summary>
    public DateTime LastLeaveDate { get => m_userData.lastLeaveDate; set => m_userData.lastLeaveDate = value; }

    public DateTime LastSignInDate { get => m_userData.lastSignInDate; set => m_userData.lastSignInDate = value; }

    /// <summary>
    /// A value above the longest cool-down in the tables is cut to it on the next load; the same
    /// holds for BabyGameBallCDTime.
    /// </summary>
    public float WelfareCDTime { get => m_userData.welfareCDTime; set => m_userData.welfareCDTime = value; }

    public float BabyGameBallCDTime { get => m_userData.babyGameBallCDTime; set => m_userData.babyGameBallCDTime = value; }

    public bool IsFirstEnterGame { get => m_userData.isFirstEnterGame; set => m_userData.isFirstEnterGame = value; }

    public bool IsGetFirstFreeAd { get => m_userData.isGetFirstFreeAd; set => m_userData.isGetFirstFreeAd = value; }

    public bool IsGetFirstFreeCard { get => m_userData.isGetFirstFreeCard; set => m_userData.isGetFirstFreeCard = value; }

    /// <summary>
    /// A factor in ExpOnce: 1 leaves the experience of a play unchanged, and 2 doubles it.
    /// </summary>
    public float ExpBuff { get => m_userData.expBuff; set => m_userData.expBuff = value; }

    public int GoneCustomerCount { get => m_userData.goneCustomerCount; set => m_userData.goneCustomerCount = value; }

    /// <summary>
    /// Changing it switches LevelRow to the new map at once, but the levels stay. They have to fit
    /// the new map's limits, or the saved record will be refused on load.
    /// </summary>
    public int CurMissionId { get => m_userData.curMissionId; set => m_userData.curMissionId = value; }

    public int MaxMissionId { get => m_userData.maxMissionId; set => m_userData.maxMissionId = value; }

    /// <summary>
    /// The getter hands out the record's own list, as the other list properties do, so adding to it
    /// changes the record without the setter. It can be null when the saved text lacks the key.
    /// </summary>
    public List<MissionClearData>? MissionClearDatas
    {
        get => m_userData.missionClearDatas;
        set => m_userData.missionClearDatas = value;
    }

    public List<CardStruct>? CustomerCards { get => m_userData.customerCards; set => m_userData.customerCards = value; }

    /// <summary>
    /// Null after loading a record that was stored unencrypted, because SaveSlot drops its tasks;
    /// readers must allow for that.
    /// </summary>
    public List<string>? CurTasks { get => m_userData.curTasks; set => m_userData.curTasks = value; }

    public List<string>? SentedTaskKeys { get => m_userData.sentedTaskKeys; set => m_userData.sentedTaskKeys = value; }

    public float BabyGameBallNewGrade { get => m_userData.babyGameBallNewGrade; set => m_userData.babyGameBallNewGrade = value; }

    public int Num_Levelup_ForAd_AddQuantity
    {
        get => m_userData.num_Levelup_ForAd_AddQuantity;
        set => m_userData.num_Levelup_ForAd_AddQuantity = value;
    }

    public int Num_Levelup_ForAd_IncreaseIncome
    {
        get => m_userData.num_Levelup_ForAd_IncreaseIncome;
        set => m_userData.num_Levelup_ForAd_IncreaseIncome = value;
    }

    public int Num_Levelup_ForAd_IncreaseSpeed
    {
        get => m_userData.num_Levelup_ForAd_IncreaseSpeed;
        set => m_userData.num_Levelup_ForAd_IncreaseSpeed = value;
    }

    /// <summary>
    /// The out parameter refers to the field itself, so the field already holds the new value when
    /// CheckRed runs. It does not save; a setter that needs a save adds it afterwards.
    /// </summary>
    private static void SetTaskProgress<T>(out T stored, T value)
    {
        stored = value;
        TaskManager.instance.CheckRed();
    }

    private static void SetScenePart(out bool isOpen, bool value)
    {
        // Written before the event, so that listeners who read the property find the new state.
        isOpen = value;
        EventMgr.Notify(EventUtil.onOpenScenePart);
    }
}
