namespace TokenHall.Game.Core.Pools;

/// <summary>Uses a node's children as a pool: a hidden child is free, and they stand in the order of their last use.</summary>
public static class ChildPool
{
    /// <summary>Shows the child used longest ago or, while that is still in use, one newly created under the pool.</summary>
    public static Node Take(Node pool, Func<Node, Node> create)
    {
        var taken = pool.Children is [{ IsActive: false } oldest, ..] ? oldest : create(pool);
        taken.IsActive = true;
        taken.MoveToLast();
        return taken;
    }
}
