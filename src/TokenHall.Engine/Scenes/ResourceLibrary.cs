namespace TokenHall.Engine.Scenes;

/// <summary>Scenes, templates, sprites and sounds by path, each made when it is first asked for.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> _resources = [];

    public IEnumerable<string> Paths => _resources.Keys;

    public void Add(string path, Func<object> create) => _resources[path] = new Lazy<object>(create, isThreadSafe: false);

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build));

    public void AddScene(string name, Func<IEnumerable<Node>> build) => Add(Scene.PathOf(name), () => new Scene(build));

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => _resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>A resource that must be there.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {path}.");
}
