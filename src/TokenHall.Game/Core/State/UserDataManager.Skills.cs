using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.State;

public sealed partial class UserDataManager
{
    private const float NoBoost = 1;
    private const float Doubled = 2;

    /// <summary>What the play time is divided by.</summary>
    public float SpeedSkillBuff { get; set; } = NoBoost;

    /// <summary>Doubles experience for a while, unless it is doubled already.</summary>
    public void UserSkill_paper()
    {
        if (ExpBuff == NoBoost)
        {
            RunBoost(SkillId.DoubleExperience, CardBuff.expTimeReduce, "skill_paper", factor => ExpBuff = factor);
        }
    }

    /// <summary>Doubles the play speed for a while, unless it is doubled already.</summary>
    public void UserSkill_cola()
    {
        if (SpeedSkillBuff == NoBoost)
        {
            RunBoost(SkillId.DoubleSpeed, CardBuff.speedTimeReduce, "skill_cola", factor => SpeedSkillBuff = factor);
        }
    }

    private static void RunBoost(int skill, CardBuff duration, string timerName, Action<float> setFactor)
    {
        setFactor(Doubled);
        var seconds = CardManager.instance.GetCardBuffValue(duration);
        EventMgr.Notify(EventUtil.onUseSkill, skill, seconds);
        Timer.CallBackOfIntervalTimer(seconds, isIgnoreTimeScale: false, callBackCount: 1, timerName, _ =>
        {
            setFactor(NoBoost);
            EventMgr.Notify(EventUtil.onUseSkillEnd, skill);
        });
    }
}
