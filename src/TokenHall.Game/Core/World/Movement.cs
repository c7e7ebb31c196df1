namespace TokenHall.Game.Core.World;

/// <summary>Carries a customer across the floor.</summary>
public sealed class Movement(Customer m_owner)
{
    /// <summary>A floor point (x, z).</summary>
    public Vector2 Destination { get; set; }

    /// <summary>One frame's step, taken along x and z apart, facing the destination.</summary>
    public void Move()
    {
        var node = m_owner.Node;
        var here = node.Position;
        var to = here with { X = Destination.X, Z = Destination.Y };
        var step = m_owner.Speed * App.Time.Delta;
        node.LookAt(to);
        node.Position = here with { X = Calc.MoveTowards(here.X, to.X, step), Z = Calc.MoveTowards(here.Z, to.Z, step) };
    }
}
