using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;

namespace TokenHall.Game.Core.World;

/// <summary>A pooled visitor, who queues, plays on one machine, pays and walks out.</summary>
public sealed partial class Customer : Component, IUpdatable
{
    public const float WalkSpeed = 1.2f;
    public const float RunSpeed = 3;

    private const float PatienceSeconds = 18;
    private const float WinPoseSeconds = 1.3f;

    private bool m_behaviourStop;
    private bool _hasPaid;

    /// <summary>What follows the win pose, while the pose lasts.</summary>
    private TimerEvent? _afterPose;

    /// <summary>The customer card drawn for this visit.</summary>
    public string Id { get; private set; } = "";

    /// <summary>The queue number of this visit.</summary>
    public int EntranceLineId { get; private set; }

    public Entrance Entrance { get; private set; } = null!;

    /// <summary>The machine of the current visit or of the last one.</summary>
    public Machine m_targetMachine { get; private set; } = null!;

    public CustomerBehaviour m_customerBehaviour => field ??= new CustomerBehaviour(this);

    public float Speed => m_isWalkNotRun ? WalkSpeed : RunSpeed;

    private string AngryTimer => FormattableString.Invariant($"angry{EntranceLineId}");

    public void Update()
    {
        if (!m_behaviourStop && Entrance is not null)
        {
            m_customerBehaviour.Behave();
        }

        m_animator.Speed = m_curAnimatorControllerType == AnimatorControllerType.Play ? Machine.PlaybackSpeed : 1;
    }

    /// <summary>Starts a visit.</summary>
    public void LineUp(string id, Entrance entrance, int entranceLineId)
    {
        (Id, Entrance, EntranceLineId) = (id, entrance, entranceLineId);
        Node.IsActive = true;
        m_customerBehaviour.LineUp();
        m_behaviourStop = false;
        _hasPaid = false;
        Timer.AddTimer(PatienceSeconds, false, Timer.Once, AngryTimer, _ => SetEmoji(CustomerEmoji.angry));
    }

    public void EnterRoom(List<Vector2> pathNodes, Machine targetMachine)
    {
        m_targetMachine = targetMachine;
        targetMachine.EnterCustomer(this);
        m_customerBehaviour.EnterRoom(pathNodes);
        m_behaviourStop = false;
        Timer.DestroyTimer(AngryTimer);
        SetEmoji(CustomerEmoji.none);
    }

    /// <summary>Pays for this visit, unless that is done already.</summary>
    public void PlayComplete()
    {
        if (_hasPaid)
        {
            return;
        }

        _hasPaid = true;
        var pay = CardManager.instance.GetTotalIncome(Id) * m_targetMachine.Quality;
        EventMgr.Notify(EventUtil.onShowHudNumber, m_targetMachine.HudScheduleTrs, pay);
        UserDataManager.instance.AddExp(UserDataManager.OnePlay, false);
        CoinManager.instance.AddCoin(pay, false);
        UserDataManager.instance.GoneCustomerCount++;
        m_targetMachine.PlayAnimation(Machine.RestingState);
        Entrance.ShowMoneyEffect(this);
    }

    /// <summary>Frees the machine and walks out along a path.</summary>
    public void LevelRoom(List<Vector2> pathNodes)
    {
        m_targetMachine.LeaveCustomer();
        m_customerBehaviour.LeaveRoom(pathNodes);
        m_behaviourStop = false;
    }

    /// <summary>Ends the visit on the spot, paid as if its play were over.</summary>
    public void LevelRoomImmediately()
    {
        m_targetMachine.LeaveCustomer();
        ObjectPool.GetInstance().RecycleObj(Node);
        PlayComplete();
    }

    public void NoBehaviour() => m_behaviourStop = true;

    /// <summary>Steps back from the machine and cheers for a moment before leaving.</summary>
    internal void Celebrate()
    {
        Node.Position = m_targetMachine.Node.Position + m_targetMachine.OffsetPosToCarrier;
        SetAnimatorController(AnimatorControllerType.Win);
        NoBehaviour();
        _afterPose = Timer.DelayCallBack(WinPoseSeconds, _ =>
        {
            _afterPose = null;
            SetEmoji(UserDataManager.instance.IsOpenGift ? CustomerEmoji.gift : CustomerEmoji.happy);
            LevelRoom(HallRoutes.WayOut(Node.Position.X));
        });
    }

    /// <summary>However a visit ends, nothing of it may reach the next one that this object serves.</summary>
    protected override void OnDisable()
    {
        if (Entrance is null)
        {
            return;
        }

        Timer.DestroyTimer(AngryTimer);
        Timer.DestroyTimer(EmojiTimer);
        if (_afterPose is not null)
        {
            Timer.DestroyTimer(_afterPose);
            _afterPose = null;
        }

        if (Node.Find(EmojiName) is { } marks)
        {
            ResetEmoji(marks);
        }
    }
}
