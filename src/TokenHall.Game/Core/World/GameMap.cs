using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.World;

/// <summary>Owns the arcade: its entrance, machines, scenery and boost effects, and rebuilds it for another map.</summary>
public sealed partial class GameMap : Component
{
    public const string NodeName = "GameMap";

    private const int ExperienceBoost = 2;
    private const int SpeedBoost = 3;

    public required Entrance m_entrance;
    public required MachineRoom machineRoom;

    /// <summary>The scenery of each map, in the order of their ids.</summary>
    public required Node[] Missions;

    /// <summary>Shown while experience is doubled.</summary>
    public Node? m_skill_2_VFX;

    /// <summary>Shown while play speed is doubled.</summary>
    public Node? m_skill_3_VFX;

    /// <summary>The scenery that shows, once the world has started.</summary>
    public AroundEnvironment? m_environment { get; private set; }

    public void Init()
    {
        m_timeOnce = GlobalTemplate.Require("lannes_time_min").goobal_num;
        m_entrance.Init(this);
        machineRoom.Init(this);
        EventMgr.Register(EventUtil.onChangeMission, ChangeRoom);
        EventMgr.Register(EventUtil.onBeginPigBank, OnBeginPigBank);
        m_beverageTime = 0;
        EventMgr.Register<int, float>(EventUtil.onUseSkill, OnUseSkill);
        EventMgr.Register<int>(EventUtil.onUseSkillEnd, OnUseSkillEnd);
        EnvironmentInit();
    }

    /// <summary>Starts afresh on the map that the player state names now.</summary>
    public void ChangeRoom()
    {
        var player = UserDataManager.instance;
        player.Minor_lv_max = 0;
        player.Main_lv_max = 0;
        player.IsOpenGuide = false;

        // The last customers pay before the progress is cleared, so that nothing of theirs reaches the new map.
        machineRoom.ResetMachinesPos(isIgnorePos: true);
        EventMgr.Notify(EventUtil.onUseSkillEnd, ExperienceBoost);
        EventMgr.Notify(EventUtil.onUseSkillEnd, SpeedBoost);
        TaskManager.instance.FlushTasks_changeMap(player.CurMissionId);
        player.ClearMissionData();
        EventMgr.Notify(EventUtil.onMissionComplete, false);
        player.isExpFull = false;
        TaskManager.instance.CheckRed();

        machineRoom.Init(this);
        m_entrance.Init(this);
        EnvironmentInit();
        ObjectPool.GetInstance().Clear();
        CoinManager.instance.AddCoin(MissionTemplate.Require(player.CurMissionId).start_up_golden, false);
    }

    /// <summary>Shows the scenery of the current map alone.</summary>
    public void EnvironmentInit()
    {
        foreach (var scenery in Missions)
        {
            scenery.IsActive = false;
        }

        var current = Missions[UserDataManager.instance.CurMissionId - 1];
        current.IsActive = true;
        m_environment = current.Get<AroundEnvironment>();
        m_environment.Init();
    }

    public void Restart() => EnvironmentInit();

    public void OnUseSkill(int skillId, float seconds) => EffectOf(skillId)?.SetActiveOptimize(true);

    public void OnUseSkillEnd(int skillId) => EffectOf(skillId)?.SetActiveOptimize(false);

    protected override void OnDestroy()
    {
        EventMgr.Unregister(EventUtil.onChangeMission, ChangeRoom);
        EventMgr.Unregister(EventUtil.onBeginPigBank, OnBeginPigBank);
        EventMgr.Unregister<int, float>(EventUtil.onUseSkill, OnUseSkill);
        EventMgr.Unregister<int>(EventUtil.onUseSkillEnd, OnUseSkillEnd);
    }

    private Node? EffectOf(int skillId) => skillId switch
    {
        ExperienceBoost => m_skill_2_VFX,
        SpeedBoost => m_skill_3_VFX,
        _ => null,
    };
}
