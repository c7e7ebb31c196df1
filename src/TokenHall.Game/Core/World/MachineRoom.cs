using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.World;

/// <summary>Builds, places and upgrades the machines of the current map, in rooms of three.</summary>
public sealed class MachineRoom : Component
{
    private const int changeRoomInterval = 3;

    public required Node m_machinesParent;

    /// <summary>Map after map, one layout for each number of rooms. A layout's children are the machines' places.</summary>
    public required Node[] missionPosDatas;

    private MissionTemplate curMissionConfig = null!;

    /// <summary>The machines by their number.</summary>
    public List<Machine> Machines { get; private set; } = [];

    public GameMap? m_gameMap { get; private set; }

    public int MachineCount => Machines.Count;

    /// <summary>When the map was furnished. Any model made later was bought.</summary>
    public long BuiltInFrame { get; private set; }

    /// <summary>Whether a room has its first machine. Rooms fill in order, each with its three machines.</summary>
    public static bool IsRoomOpen(int room) => UserDataManager.instance.Main_carrierNum_lv > room * changeRoomInterval;

    public void Init(GameMap gameMap)
    {
        m_gameMap = gameMap;
        curMissionConfig = MissionTemplate.Require(UserDataManager.instance.CurMissionId);
        InitMachines();
    }

    /// <summary>Finds the free machine with the lowest number, and the way to it from the door.</summary>
    public bool CheckRoom_IsNotFull([NotNullWhen(true)] out Machine? machine, [NotNullWhen(true)] out List<Vector2>? pathNodes)
    {
        machine = Machines.Find(static candidate => !candidate.IsBusy);
        if (machine is null)
        {
            pathNodes = null;
            return false;
        }

        var position = machine.Node.Position;
        var laneX = position.X + machine.OffsetPosToCarrier.X;
        pathNodes = [new(laneX, HallRoutes.CorridorZ), new(laneX, position.Z)];
        return true;
    }

    /// <summary>Places every machine anew, or at the origin, which ends every visit that is bound to one.</summary>
    public void ResetMachinesPos(bool isIgnorePos)
    {
        EventMgr.Notify(EventUtil.onClearMachineHud);
        for (var i = 0; i < Machines.Count; i++)
        {
            Machines[i].ResetPosWithCustomer(isIgnorePos ? Vector3.Zero : GetPos(i, Machines.Count));
        }
    }

    public void AddQuantity()
    {
        if (CreateMachines(UserDataManager.instance.Main_carrierNum_lv))
        {
            UserDataManager.instance.Main_carrierNum_lv++;
        }
    }

    public void IncreaseIncome() => UserDataManager.instance.Main_income_lv++;

    protected override void OnStart()
    {
        EventMgr.Register(EventUtil.onClickMainBtn_AddQuantity, AddQuantity);
        EventMgr.Register(EventUtil.onClickMainBtn_IncreaseIncome, IncreaseIncome);
    }

    protected override void OnDestroy()
    {
        EventMgr.Unregister(EventUtil.onClickMainBtn_AddQuantity, AddQuantity);
        EventMgr.Unregister(EventUtil.onClickMainBtn_IncreaseIncome, IncreaseIncome);
    }

    private static Node? Build(string templateName) => App.Resources.Load<Template>("Prefabs/" + templateName)?.Build();

    private void InitMachines()
    {
        while (m_machinesParent.Children is [.., var last])
        {
            last.DestroyNow();
        }

        Machines = [];
        BuiltInFrame = App.Time.FrameCount;
        for (var i = 0; i < UserDataManager.instance.Main_carrierNum_lv; i++)
        {
            CreateMachines(i);
        }

        Machines.ForEach(machine => machine.Init(this));
    }

    /// <summary>Adds a machine or, once every room is full, raises the next one by a tier.</summary>
    private bool CreateMachines(int index)
    {
        var kinds = GameCommon.StringToList_comma(curMissionConfig.carrier_id);
        var room = index / changeRoomInterval;
        var tier = room / kinds.Count + 1;
        var kind = int.Parse(kinds[room % kinds.Count], CultureInfo.InvariantCulture);
        if (CarrierTemplate.Tem(CarrierTemplate.Key(kind, tier)) is not { } row || Build(row.model) is not { } model)
        {
            Log.Info("不对劲");
            return false;
        }

        if (room >= kinds.Count)
        {
            m_machinesParent.Children[index % (changeRoomInterval * kinds.Count)].Get<Machine>().ChangeModel(model, tier);
            return true;
        }

        if (Build(row.model + "_Root") is not { } root)
        {
            return false;
        }

        root.SetParent(m_machinesParent);
        if (Machines.Count % changeRoomInterval == 0)
        {
            ResetMachinesPos(isIgnorePos: false);
        }

        root.LocalPosition = GetPos(index, Machines.Count);
        var machine = root.Get<Machine>();
        machine.ChangeModel(model, tier);
        machine.Init(this);
        Machines.Add(machine);
        return true;
    }

    /// <summary>A machine's place in the layout that has room for one more than a count of machines.</summary>
    private Vector3 GetPos(int index, int count)
    {
        var layout = count / changeRoomInterval;
        for (var map = 1; map < UserDataManager.instance.CurMissionId; map++)
        {
            var earlier = MissionTemplate.Require(map);
            layout += earlier.volume / earlier.carrier_num;
        }

        return layout < missionPosDatas.Length ? missionPosDatas[layout].Children[index].LocalPosition with { Y = 0 } : Vector3.Zero;
    }
}
