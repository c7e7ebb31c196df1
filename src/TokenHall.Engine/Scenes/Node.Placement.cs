namespace TokenHall.Engine.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The position in world space.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in world space.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Takes points from this node's space into world space.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldMatrixStale)
            {
                var local = Calc.Compose(LocalPosition, _localRotation, _localScale);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldMatrixStale = false;
            }

            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; its origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node's +z towards a world point.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (!Calc.IsSamePoint(direction, Vector3.Zero))
        {
            Rotation = Calc.LookRotation(direction);
        }
    }

    /// <summary>Turns the node on the spot about a world axis.</summary>
    public void Rotate(Vector3 axis, float degrees) => Rotation = Quaternion.Normalize(Calc.AngleAxis(degrees, axis) * Rotation);

    /// <summary>Carries and turns the node about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + Vector3.Transform(Position - point, Calc.AngleAxis(degrees, axis));
        Rotate(axis, degrees);
    }

    private void InvalidatePlacement()
    {
        // Below a stale node everything is stale already.
        if (_isWorldMatrixStale)
        {
            return;
        }

        _isWorldMatrixStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePlacement();
        }
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePlacement();
        }
    }
}
