namespace TokenHall.Game.Core.Pools;

/// <summary>Scene objects kept for reuse, by the name of their template.</summary>
public sealed class ObjectPool
{
    private const string TemplateFolder = "Prefabs/";

    private static ObjectPool? instance;

    private readonly Dictionary<string, Queue<Node>> pool = [];
    private readonly Dictionary<string, Template> _templates = [];

    static ObjectPool() => StaticState.OnReset(() => instance = null);

    private ObjectPool()
    {
    }

    public static ObjectPool GetInstance() => instance ??= new ObjectPool();

    /// <summary>The object of a name that has been idle longest, just as it was recycled, or else a new one.</summary>
    public Node GetObj(string objName)
    {
        if (pool.TryGetValue(objName, out var idle) && idle.TryDequeue(out var reused))
        {
            reused.IsActive = true;
            return reused;
        }

        if (!_templates.TryGetValue(objName, out var template))
        {
            template = _templates[objName] = App.Resources.Require<Template>(TemplateFolder + objName);
        }

        return template.Instantiate().Named(objName);
    }

    /// <summary>Deactivates an object where it stands and keeps it under its current name.</summary>
    public void RecycleObj(Node obj)
    {
        obj.IsActive = false;
        if (!pool.TryGetValue(obj.Name, out var idle))
        {
            idle = pool[obj.Name] = new Queue<Node>();
        }

        idle.Enqueue(obj);
    }

    /// <summary>Forgets the idle objects without destroying them.</summary>
    public void Clear()
    {
        pool.Clear();
        _templates.Clear();
    }
}
