namespace TokenHall.Content.Hall;

/// <summary>
/// Lets a model catch up with its parent's jumps and sudden turns over a moment. Steady movement it follows exactly.
/// </summary>
public sealed class Glide : Component, ILateUpdatable
{
    /// <summary>Anything faster, in units a second, is a jump and not a run.</summary>
    private const float FastestRun = 6;

    private const float CatchUpSpeed = 4;
    private const float TurnRate = 14;

    private bool _isPlaced;
    private Vector3 _parentWas;
    private Vector3 _lag;
    private Quaternion _facing;

    public void LateUpdate()
    {
        var seconds = App.Time.Delta;
        var (position, rotation) = (Node.Parent!.Position, Node.Parent.Rotation);
        if (!_isPlaced)
        {
            (_isPlaced, _parentWas, _lag, _facing) = (true, position, Vector3.Zero, rotation);
        }

        if (Vector3.Distance(position, _parentWas) > FastestRun * seconds)
        {
            _lag += _parentWas - position;
        }

        _parentWas = position;
        if (_lag.Length() is > 0 and var behind)
        {
            _lag *= Calc.MoveTowards(behind, 0, CatchUpSpeed * seconds) / behind;
        }

        _facing = Quaternion.Lerp(_facing, rotation, Calc.Clamp01(TurnRate * seconds));
        var undo = Quaternion.Conjugate(rotation);
        Node.LocalPosition = Vector3.Transform(_lag, undo);
        Node.LocalRotation = undo * _facing;
    }

    /// <summary>A customer from the pool starts where it appears, not where it last was.</summary>
    protected override void OnEnable() => _isPlaced = false;
}
