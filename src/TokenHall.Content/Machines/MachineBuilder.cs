using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Machines;

/// <summary>How one part of a working machine moves.</summary>
internal delegate void PartMove(Pose pose, Bone part, float t);

/// <summary>
/// Puts one tier of a machine together, each moving part with its motion. A machine is described as its player sees it:
/// the player stands on the origin and looks along +z, and the camera looks over the left shoulder.
/// </summary>
internal sealed partial class MachineBuilder
{
    private const int BlinksPerLoop = 4;
    private const double HandSpread = 0.29;
    private const double HandHeight = 0.38;

    private static readonly Vector3 Middle = new(0, 1, 1);

    private readonly Rig _rig = new();
    private readonly List<(Bone Part, PartMove Move)> _moves = [];
    private readonly List<Bone> _hiddenAtRest = [];
    private readonly PlayerMove _play;
    private readonly Bone _lit;
    private readonly Bone[] _bulbs;
    private Limbs? _player;

    /// <param name="stray">Above 0, the model gets a small variant too, as <see cref="ModelBuilder"/> makes it.</param>
    public MachineBuilder(int tier, Color paint, PlayerMove play, float stray = 0)
    {
        (Tier, Paint, _play, Model) = (tier, paint, play, new ModelBuilder(_rig, stray));
        _lit = _rig.Add(Middle);
        _hiddenAtRest.Add(_lit);
        _bulbs = [Blinker(0), Blinker(1)];

        Bone Blinker(int phase) =>
            AddPart(Middle, (pose, part, t) => pose.Scale(part, ((int)(t * BlinksPerLoop) + phase) % 2), _lit);
    }

    public ModelBuilder Model { get; }

    public int Tier { get; }

    /// <summary>The main colour of this kind and tier.</summary>
    public Color Paint { get; }

    /// <summary>The colour of edges and fittings, which tells the tier.</summary>
    public Color Trim => ByTier(Palette.Cream, Palette.White, Palette.Gold);

    private Limbs Player
    {
        get
        {
            if (_player is null)
            {
                _player = Limbs.AddTo(_rig);
                _hiddenAtRest.Add(_player.Root);
            }

            return _player;
        }
    }

    public T ByTier<T>(T first, T second, T third) => Tier switch { 1 => first, 2 => second, _ => third };

    /// <summary>The parts that follow move while the machine works.</summary>
    public ModelBuilder.Scope Moving(Point pivot, PartMove move) => Model.On(AddPart(pivot, move, Bone.Root));

    /// <summary>The parts that follow show only while the machine works.</summary>
    public ModelBuilder.Scope WhileWorking(Point pivot, PartMove move) => Model.On(AddPart(pivot, move, _lit));

    /// <summary>The parts that follow are props put down, which go when the player picks them up.</summary>
    public ModelBuilder.Scope WhileResting(Point pivot) => Moving(pivot, static (pose, part, _) => pose.Scale(part, 0));

    /// <summary>The parts that follow sit on the player's head.</summary>
    public ModelBuilder.Scope Worn() => Model.On(Player.Head);

    /// <summary>Puts a prop in one hand. It is described around that hand, as it lies with the arm raised by some degrees.</summary>
    public void Hold(int side, float raised, Action prop)
    {
        using (Model.On(Player.Arm(side)))
        using (Model.At((side * HandSpread, HandHeight, 0), turnX: raised))
        {
            prop();
        }
    }

    public Dictionary<string, Clip> ToStates() => new()
    {
        [Machine.WorkingState] = new PoseClip(Rhythm.LoopSeconds, Work),
        [Machine.RestingState] = new PoseClip(Rhythm.LoopSeconds, Rest),
    };

    private Bone AddPart(Vector3 pivot, PartMove move, Bone parent)
    {
        var part = _rig.Add(pivot, parent);
        _moves.Add((part, move));
        return part;
    }

    private void Work(Pose pose, float t)
    {
        foreach (var (part, move) in _moves)
        {
            move(pose, part, t);
        }

        if (_player is not null)
        {
            _play(pose, _player, t);
        }
    }

    private void Rest(Pose pose, float t)
    {
        foreach (var part in _hiddenAtRest)
        {
            pose.Scale(part, 0);
        }
    }
}
