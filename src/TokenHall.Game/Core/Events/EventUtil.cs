namespace TokenHall.Game.Core.Events;

/// <summary>The ids of the events on the <see cref="EventMgr"/>. One without a summary carries no arguments.</summary>
public static class EventUtil
{
    public const int onApplicationUpdate = 1;
    public const int onApplicationFocus_True = 2;
    public const int onRewardVideoCallback = 3;
    public const int onClickMainBtn_AddQuantity = 10;
    public const int onClickMainBtn_IncreaseIncome = 11;
    public const int onClickMainBtn_IncreaseSpeed = 12;
    public const int onCoinChanged = 13;
    public const int onExpChanged = 14;
    public const int onGrowUpDataChange = 15;

    /// <summary>Carries (int skill, float seconds).</summary>
    public const int onUseSkill = 16;

    /// <summary>Carries (int skill).</summary>
    public const int onUseSkillEnd = 17;

    public const int onChangeMission = 18;

    /// <summary>Carries (bool isComplete).</summary>
    public const int onMissionComplete = 19;

    /// <summary>Carries (bool isMarked).</summary>
    public const int onFlushTaskRed = 20;

    /// <summary>Carries (string step).</summary>
    public const int onGuideNext = 21;

    /// <summary>Carries (int level).</summary>
    public const int onLevelUp = 22;

    public const int onLevelUpBefore = 23;
    public const int onOpenScenePart = 24;

    /// <summary>Carries (Node anchor, float seconds).</summary>
    public const int onShowHudSchedule = 25;

    public const int onBeginPigBank = 26;
    public const int onClearMachineHud = 27;

    /// <summary>Carries (int moneyType, int amount); type 1 is coins and 2 is gems.</summary>
    public const int onShowMoneyVFX = 28;

    public const int onFlushWelfare = 29;
    public const int onCreateNewSkill = 30;

    /// <summary>Carries (bool isMarked).</summary>
    public const int onFlushCardRed = 31;

    public const int onFlushSignInRed = 32;

    /// <summary>Carries (int skill).</summary>
    public const int onDoNotUseSkill = 33;

    /// <summary>Carries (bool isShown).</summary>
    public const int onShowingTenGift = 34;

    /// <summary>Carries (Node anchor, float amount).</summary>
    public const int onShowHudNumber = 35;

    public const int onFlushBabygame = 36;
}
