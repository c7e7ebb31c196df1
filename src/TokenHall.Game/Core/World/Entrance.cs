using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.World;

/// <summary>The door of the arcade: it brings customers, lines them up and lets them in as machines become free.</summary>
public sealed class Entrance : Component
{
    private const string SpawnTimer = "createCustom";
    private const float RestartDelay = 0.1f;
    private const float FirstSpawnDelay = 0.7f;
    private const int MostPlacedAtOnce = 10;

    /// <summary>The number of steps that the queue takes away from the door before it turns.</summary>
    private const int front = 2;

    private static readonly Vector3 m_intervalDistanceOfFrontLine = new(-0.7f, 0, 0);
    private static readonly Vector3 m_intervalDistanceOfLine = new(0, 0, 0.6f);

    /// <summary>The head of the queue.</summary>
    public required Node m_door;

    /// <summary>Where new customers appear.</summary>
    public required Node m_begin;

    /// <summary>Holds one group of customers for each model.</summary>
    public required Node m_customNode;

    /// <summary>Shows how many are waiting.</summary>
    public required WorldLabel m_textLineupNum1;

    /// <summary>Shows how many may wait.</summary>
    public required WorldLabel m_textLineupNum2;

    public required Template m_moneyParticle;
    public required Node m_particleNode;

    private int m_createCount;
    private int m_goneCount;
    private GameMap m_gameMap = null!;
    private Queue<Customer> m_customerQueue = [];
    private int index;

    /// <summary>Those who wait, from the head of the queue.</summary>
    public IReadOnlyCollection<Customer> Waiting => m_customerQueue;

    private static int Capacity => UserDataManager.instance.GetlineCount(false);

    private static float SpawnInterval => 1 / UserDataManager.instance.GetlineRate(false);

    private int WaitingCount => m_createCount - m_goneCount;

    /// <summary>Sends everybody home and, a moment later, starts a new queue for the current map.</summary>
    public void Init(GameMap gameMap)
    {
        m_door.LocalPosition = m_door.LocalPosition with { Z = HallRoutes.DoorLocalZ };
        Timer.DestroyTimer(SpawnTimer);
        foreach (var customer in m_customNode.Children.SelectMany(group => group.Children.Reverse()))
        {
            ObjectPool.GetInstance().RecycleObj(customer);
        }

        Timer.DelayCallBack(RestartDelay, _ =>
        {
            m_gameMap = gameMap;
            m_customerQueue = [];
            m_goneCount = m_createCount = 0;
            Precondition();
            SpawnAfter(SpawnInterval + FirstSpawnDelay);
        });
    }

    /// <summary>Adds a customer if the queue has room, and sets the time of the next try.</summary>
    /// <param name="throughTarget">Whether the customer appears on its place instead of walking there.</param>
    public void CreateCustom(bool throughTarget)
    {
        if (WaitingCount < Capacity)
        {
            AddCustomer(throughTarget);
            FlushData();
        }

        Timer.DestroyTimer(SpawnTimer);
        SpawnAfter(SpawnInterval);
    }

    /// <summary>Where the customer with a queue number should stand now.</summary>
    public Vector3 GetTargePos(int entranceLineId)
    {
        var place = entranceLineId - m_goneCount;
        var corner = m_door.Position - m_intervalDistanceOfFrontLine * Math.Min(place, front);
        return corner + m_intervalDistanceOfLine * Math.Max(place - front, 0);
    }

    public bool IsQueneTop(int entranceLineId) => entranceLineId == m_goneCount;

    /// <summary>Lets the head of the queue in, if a machine is free.</summary>
    public void EnterRoom()
    {
        if (m_gameMap.machineRoom.CheckRoom_IsNotFull(out var machine, out var path))
        {
            m_customerQueue.Dequeue().EnterRoom(path, machine);
            m_goneCount++;
            FlushData();
        }
    }

    public void FlushData()
    {
        m_textLineupNum1.Node.Parent!.Parent!.LocalPosition = HallRoutes.LabelOffset;
        m_textLineupNum1.Text = FormattableString.Invariant($"<color=#ffff00ff>{WaitingCount}</color>");
        m_textLineupNum2.Text = FormattableString.Invariant($"<color=#ff00ff>{Capacity}</color>");
    }

    public void IncreaseSpeed() => UserDataManager.instance.Main_speed_lv++;

    public void ShowMoneyEffect(Customer customer) =>
        ChildPool.Take(m_particleNode, CreateMoneyEffect).Position = customer.Node.Position + Vector3.UnitY;

    protected override void OnStart()
    {
        m_begin.Position = m_begin.Position with { X = m_door.Position.X - m_intervalDistanceOfFrontLine.X * front };
        EventMgr.Register(EventUtil.onClickMainBtn_IncreaseSpeed, IncreaseSpeed);
        EventMgr.Register(EventUtil.onGrowUpDataChange, FlushData);
    }

    protected override void OnDestroy()
    {
        EventMgr.Unregister(EventUtil.onClickMainBtn_IncreaseSpeed, IncreaseSpeed);
        EventMgr.Unregister(EventUtil.onGrowUpDataChange, FlushData);
    }

    private void Precondition()
    {
        for (var placed = 0; placed < Math.Min(MostPlacedAtOnce, Capacity); placed++)
        {
            CreateCustom(throughTarget: true);
        }
    }

    private void SpawnAfter(float seconds) =>
        Timer.AddTimer(seconds, false, Timer.Once, SpawnTimer, _ => CreateCustom(throughTarget: false));

    private void AddCustomer(bool throughTarget)
    {
        var id = CardManager.instance.GetRandomCustomeId();
        var model = FluidTemplate.Require(id).model_name;
        var node = ObjectPool.GetInstance().GetObj(model);
        node.SetParent(GroupOf(model));
        node.Position = m_begin.Position;
        if (node.TryGet<Customer>() is not { } customer)
        {
            return;
        }

        var number = m_createCount++;
        customer.LineUp(id.ToText(), this, number);
        m_customerQueue.Enqueue(customer);
        if (throughTarget)
        {
            node.Position = GetTargePos(number);
        }
    }

    private Node GroupOf(string model) => m_customNode.Find(model) ?? m_customNode.With(new Node(model)).Child(model);

    private Node CreateMoneyEffect(Node parent) =>
        m_moneyParticle.Instantiate(parent).Named(FormattableString.Invariant($"moneyEffect_{index++}"));
}
