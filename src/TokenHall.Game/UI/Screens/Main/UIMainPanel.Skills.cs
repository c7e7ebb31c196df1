/*
 * Takes each skill through a cycle: a named timer runs out, CreateNewSkill shows the button, and
 * RecycleSkill hides it and starts the next wait. The coin gift is recycled as soon as it is used,
 * and a declined skill likewise. The two boosts first run for a time, during which RunDownSkills
 * updates their fill, and are recycled when OnUseSkillEnd is called.
 */
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Offers;

namespace TokenHall.Game.UI.Screens.Main;

public sealed partial class UIMainPanel
{
    private const int FirstSkillLevel = 2;

    /// <summary>The global constants that hold each skill's waits.</summary>
    private static readonly Dictionary<int, (string First, string Later)> SkillWaits = new()
    {
        [SkillId.CoinGift] = ("publicity_cd", "publicity_cd"),
        [SkillId.DoubleExperience] = ("investor_cd_first", "investor_cd"),
        [SkillId.DoubleSpeed] = ("cola_cd_first", "cola_cd"),
    };

    public RectNode Skill = null!;
    public Button BtnSkill1_money = null!;
    public Button BtnSkill2_paper = null!;
    public Button BtnSkill3_cola = null!;
    public Label TextSkillTime_paper = null!;
    public Label TextSkillTime_cola = null!;

    /// <summary>
    /// The full length of the running boost, with what is left of it in m_skill2cd_cur. Above zero
    /// it also means "running", which RunDownSkills and the button's click condition rely on; the
    /// skill 3 pair works the same way.
    /// </summary>
    private float m_skill2cd;
    private float m_skill2cd_cur;
    private float m_skill3cd;
    private float m_skill3cd_cur;

    /// <summary>Offers a skill whose wait is over. Until the free offer has been seen, that one stands in for every skill.</summary>
    public void CreateNewSkill(int skillId)
    {
        // The wait ends here without an offer or a new timer. RestartFirstSkillWaits starts two
        // skills again at level 2, and OnCreateNewSkill offers the third.
        if (Player.CurMissionId == 1 && Player.Level < FirstSkillLevel)
        {
            return;
        }

        ShowSchedule(skillId, 0);
        var button = SkillButton(Player.IsGetFirstFreeAd ? skillId : SkillId.DoubleExperience).Node;
        // Moving to the end keeps the shown buttons in the order they were offered; RecycleSkill
        // puts a hidden one back at the front.
        button.MoveToLast();
        button.IsActive = true;
        // Step 4 is not raised while a level-up or guide panel exists, since BeginStep would close
        // all panels.
        if (!Player.IsGetFirstFreeAd && UIMgr.GetPanel<UILevelUpPanel>() is null && UIMgr.GetPanel<UIGameGuidePanel>() is null)
        {
            EventMgr.Notify(EventUtil.onGuideNext, "4");
        }
    }

    /// <summary>Takes a skill's button away and begins its next wait.</summary>
    public void RecycleSkill(int skillId)
    {
        if (SkillWaits.TryGetValue(skillId, out var waits))
        {
            ShowSchedule(skillId, 0);
            RestartSkillWait(skillId, waits.Later);
            var button = SkillButton(skillId).Node;
            button.IsActive = false;
            button.SiblingIndex = 0;
        }
    }

    private static bool IsBoost(int skillId) => skillId is SkillId.DoubleExperience or SkillId.DoubleSpeed;

    /// <summary>
    /// Any id but the first two yields the cola button, so an unknown id is not rejected here.
    /// </summary>
    private Button SkillButton(int skillId) => skillId switch
    {
        SkillId.CoinGift => BtnSkill1_money,
        SkillId.DoubleExperience => BtnSkill2_paper,
        _ => BtnSkill3_cola,
    };

    private void InitSkill()
    {
        foreach (var (skillId, waits) in SkillWaits)
        {
            SkillButton(skillId).Node.IsActive = false;
            RestartSkillWait(skillId, waits.First);
        }
    }

    /// <summary>These two ran out unseen on the first level, and begin again once skills can show.</summary>
    private void RestartFirstSkillWaits()
    {
        RestartSkillWait(SkillId.CoinGift, SkillWaits[SkillId.CoinGift].First);
        RestartSkillWait(SkillId.DoubleSpeed, SkillWaits[SkillId.DoubleSpeed].First);
    }

    private void RestartSkillWait(int skillId, string constant)
    {
        var timerName = "SkillCD_" + skillId.ToText();
        // Removing the timer of the same name keeps one pending wait per skill. Otherwise a
        // restart would leave the old one running and the skill would be offered twice.
        Timer.DestroyTimer(timerName);
        Timer.AddTimer(Constant(constant), false, 1, timerName, _ => CreateNewSkill(skillId));
    }

    private void BindSkills()
    {
        Leads<UISkill1Panel>(BtnSkill1_money, popsIn: true);
        Leads<UISkill2PaperPanel>(BtnSkill2_paper, popsIn: true, onlyWhile: () => m_skill2cd <= 0);
        Leads<UISkill3colaPanel>(BtnSkill3_cola, popsIn: true, onlyWhile: () => m_skill3cd <= 0);
    }

    private void OnUseSkill(int skillId, float cd)
    {
        if (skillId == SkillId.CoinGift)
        {
            RecycleSkill(skillId);
        }
        else if (IsBoost(skillId))
        {
            SetBoostTime(skillId, cd);
            var button = SkillButton(skillId).Node;
            button.Get<Animator>().Enabled = false;
            // The animator has just been stopped and may have left the button at another size.
            button.LocalScale = Vector3.One;
            button.IsActive = false;
        }
    }

    private void OnUseSkillEnd(int skillId)
    {
        if (IsBoost(skillId))
        {
            RecycleSkill(skillId);
            // Zero stops RunDownSkills for this boost and lets the button open its panel again.
            SetBoostTime(skillId, 0);
            SkillButton(skillId).Node.Get<Animator>().Enabled = true;
        }
    }

    private void OnDoNotUseSkill(int skillId) => RecycleSkill(skillId);

    /// <summary>
    /// Double experience is the skill that RestartFirstSkillWaits leaves out, so this event brings
    /// its first offer.
    /// </summary>
    private void OnCreateNewSkill() => CreateNewSkill(SkillId.DoubleExperience);

    private void SetBoostTime(int skillId, float seconds)
    {
        if (skillId == SkillId.DoubleExperience)
        {
            // Setting both makes the share start at 1. Any id other than double experience lands
            // in the else branch, so callers check IsBoost first.
            m_skill2cd = m_skill2cd_cur = seconds;
        }
        else
        {
            m_skill3cd = m_skill3cd_cur = seconds;
        }
    }

    private void RunDownSkills(float seconds)
    {
        if (m_skill2cd > 0)
        {
            // Nothing ends the boost here: the remainder may pass below zero until OnUseSkillEnd
            // resets it. With 12 of 30 seconds left, the share is 0.4.
            m_skill2cd_cur -= seconds;
            ShowSchedule(SkillId.DoubleExperience, m_skill2cd_cur / m_skill2cd);
        }

        if (m_skill3cd > 0)
        {
            m_skill3cd_cur -= seconds;
            ShowSchedule(SkillId.DoubleSpeed, m_skill3cd_cur / m_skill3cd);
        }
    }

    private void ShowSchedule(int skillId, float share)
    {
        if (IsBoost(skillId))
        {
            SkillButton(skillId).Node.Get<Image>("Schedule").FillAmount = share;
        }
    }
}
