namespace TokenHall.Game.Core.Pools;

/// <summary>Plain objects kept for reuse; the last one returned is the first handed out.</summary>
public static class HeapObjectPool<T>
    where T : class, new()
{
    private static readonly Stack<T> s_pool = new();

    static HeapObjectPool() => StaticState.OnReset(s_pool.Clear);

    public static T GetObject()
    {
        if (!s_pool.TryPop(out var obj))
        {
            obj = new T();
            (obj as IHeapObjectInterface)?.OnInit();
        }

        (obj as IHeapObjectInterface)?.OnPop();
        return obj;
    }

    public static void PutObject(T obj)
    {
        (obj as IHeapObjectInterface)?.OnPush();
        s_pool.Push(obj);
    }

    /// <summary>How many objects are idle.</summary>
    public static int GetCount() => s_pool.Count;
}

/// <summary>The pool of maps from text to object.</summary>
public static class HeapObjectPool
{
    public static Dictionary<string, object> GetSODict() => HeapObjectPool<Dictionary<string, object>>.GetObject();

    public static void PutSODict(Dictionary<string, object> dict)
    {
        dict.Clear();
        HeapObjectPool<Dictionary<string, object>>.PutObject(dict);
    }
}
