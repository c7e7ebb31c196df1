namespace TokenHall.Game.Core.World;

/// <summary>Flies its node in a circle, whose centre wanders a little so that no two rounds are alike.</summary>
public sealed class SeabirdScript : Component, IUpdatable
{
    private const int Wander = 3;

    public required Node Center;

    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    public void Update()
    {
        var pivot = Center.Position + Vector3.UnitX * App.Random.Range(-Wander, Wander);
        Node.RotateAround(pivot, Vector3.UnitY, speed * App.Time.Delta);
    }
}
