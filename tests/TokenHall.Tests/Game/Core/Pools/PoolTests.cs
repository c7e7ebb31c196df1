/*
 * Checks the two pools, whose orders differ: ObjectPool hands scene nodes back oldest first,
 * HeapObjectPool hands maps back newest first.
 */
using TokenHall.Game.Core.Pools;

namespace TokenHall.Tests.Game.Core.Pools;

public sealed class PoolTests : StageTest
{
    [Fact]
    public void SceneObjectsComeBackOldestFirstUntilThePoolIsCleared()
    {
        // The node's own name differs from the template's, so the pool cannot rely on the former
        // to file a recycled node.
        App.Resources.AddTemplate("Prefabs/Guest", () => new Node("Unnamed"));
        var pool = ObjectPool.GetInstance();
        var (first, second) = (pool.GetObj("Guest"), pool.GetObj("Guest"));
        pool.RecycleObj(second);
        pool.RecycleObj(first);
        Assert.Same(second, pool.GetObj("Guest"));
        Assert.True(second.IsActiveOnStage);
        pool.Clear();
        Assert.NotSame(first, pool.GetObj("Guest"));
        // Clear only makes the pool forget the node: it stays inactive but is not destroyed.
        Assert.False(first.IsActive || first.IsDestroyed);
    }

    [Fact]
    public void MapsComeBackEmptyAndNewestFirst()
    {
        var (first, second) = (HeapObjectPool.GetSODict(), HeapObjectPool.GetSODict());
        // The entry is there so that Empty shows the map was cleared on its way through the pool.
        second["key"] = 1;
        HeapObjectPool.PutSODict(first);
        HeapObjectPool.PutSODict(second);
        Assert.Same(second, HeapObjectPool.GetSODict());
        Assert.Empty(second);
    }
}
