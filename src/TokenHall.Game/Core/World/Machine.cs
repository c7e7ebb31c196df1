using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;

namespace TokenHall.Game.Core.World;

/// <summary>One play machine: its tier, its model and the customer who is bound to it.</summary>
public sealed class Machine : Component
{
    /// <summary>The child over which the machine's ring and pay show.</summary>
    public const string HudAnchorName = "HudScheduleTrs";

    /// <summary>The child that holds the current model.</summary>
    public const string ModelName = "Model";

    /// <summary>The model's child that shows while the machine works.</summary>
    public const string EffectName = "vfx";

    public const string WorkingState = "Idle";
    public const string RestingState = "New State";

    /// <summary>The state that a customer's animator plays on this kind of machine.</summary>
    public required string AnimName;

    /// <summary>From the machine to the lane in which its customers come and go.</summary>
    public Vector3 OffsetPosToCarrier = Vector3.UnitX;

    private bool m_isBusy;
    private Animator? _animator;
    private Node? _effect;

    /// <summary>The tier of the model, by which the pay is multiplied.</summary>
    public int Quality { get; private set; }

    public bool IsBusy => m_isBusy;

    public Customer? m_curCustomer { get; private set; }

    public MachineRoom? m_machineRoom { get; private set; }

    public Node HudScheduleTrs { get; private set; } = null!;

    public Node Model => field ??= Node.Child(ModelName);

    public string curAnimName { get; private set; } = "";

    /// <summary>How fast machines and their players move: the shorter a play, the faster.</summary>
    internal static float PlaybackSpeed => 2 / UserDataManager.instance.AnimationTimeOnce;

    public void Init(MachineRoom room)
    {
        m_isBusy = false;
        m_machineRoom = room;
        HudScheduleTrs = Node.Child(HudAnchorName);
        _effect?.SetActiveOptimize(false);
    }

    public void EnterCustomer(Customer cus) => (m_isBusy, m_curCustomer) = (true, cus);

    public void LeaveCustomer() => (m_isBusy, m_curCustomer) = (false, null);

    public void PlayAnimation(string animName)
    {
        _animator?.Speed = PlaybackSpeed;
        _animator?.Play(animName);
        _effect?.SetActiveOptimize(animName == WorkingState);
        curAnimName = animName;
    }

    public void ChangeModel(Node model, int quality)
    {
        Quality = quality;
        if (Model.Children is [var old, ..])
        {
            old.DestroyNow();
        }

        model.At(Vector3.Zero).SetParent(Model);
        (_animator, _effect) = (model.Get<Animator>(), model.Child(EffectName));
        PlayAnimation(curAnimName);
        m_curCustomer?.FromBeginningIfPlay();
    }

    public void ResetPosWithCustomer(Vector3 pos)
    {
        Node.LocalPosition = pos;
        m_curCustomer?.LevelRoomImmediately();
    }
}
