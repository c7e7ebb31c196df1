namespace TokenHall.Game.Core.World;

/// <summary>Turns its node slowly about the upright axis, even while game time stands still.</summary>
public sealed class ObjectRotate : Component, IUpdatable
{
    /// <summary>Degrees a frame.</summary>
    public float RotateSpeed = 0.02f;

    public void Update() => Node.Rotate(-Vector3.UnitY, RotateSpeed);
}
