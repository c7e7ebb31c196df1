namespace TokenHall.Game.Core.Pools;

/// <summary>Optional hooks for an object of a <see cref="HeapObjectPool{T}"/>.</summary>
public interface IHeapObjectInterface
{
    /// <summary>Called once, when the pool has created the object.</summary>
    void OnInit();

    /// <summary>Called each time it is handed out.</summary>
    void OnPop();

    /// <summary>Called each time it is returned.</summary>
    void OnPush();
}
