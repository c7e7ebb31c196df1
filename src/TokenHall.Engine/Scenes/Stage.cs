namespace TokenHall.Engine.Scenes;

/// <summary>Every node that is in play: those of the loaded scene and those that outlive scenes.</summary>
public sealed class Stage
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Node> _doomed = new();
    private readonly HashSet<Node> _kept = [];
    private string? _pendingScene;

    public Node Root { get; } = Node.CreateStageRoot();

    public string SceneName { get; private set; } = "";

    /// <summary>The camera through which the world is drawn.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>What the world camera draws, in no particular order.</summary>
    public IReadOnlyList<WorldVisual> Visuals => VisualList;

    /// <summary>The live canvases, from the lowest to the topmost.</summary>
    public IReadOnlyList<Canvas> Canvases => CanvasList;

    internal List<WorldVisual> VisualList { get; } = [];

    internal List<Canvas> CanvasList { get; } = [];

    internal List<BoxCollider> Colliders { get; } = [];

    internal CallbackList<IFixedUpdatable> FixedUpdates { get; } = new(static target => target.FixedUpdate());

    internal CallbackList<IUpdatable> Updates { get; } = new(static target => target.Update());

    internal CallbackList<IAnimated> Animations { get; } = new(static target => target.Animate());

    internal CallbackList<ILateUpdatable> LateUpdates { get; } = new(static target => target.LateUpdate());

    internal CallbackList<ILayout> Layouts { get; } = new(static target => target.Arrange());

    /// <summary>Puts a node at the top of the stage.</summary>
    public TNode Add<TNode>(TNode node)
        where TNode : Node
    {
        node.SetParent(Root);
        return node;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) => _pendingScene = name;

    /// <summary>Lets a top node outlive the scene that it came with.</summary>
    public void KeepAcrossScenes(Node node) => _kept.Add(node);

    /// <summary>The first active node of a name, or null.</summary>
    public Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first component of a type on an active node, or null.</summary>
    public T? FindComponent<T>()
        where T : class => ActiveNodes().Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Hands a message to the receivers on the active node of a name.</summary>
    public void Send(string nodeName, string message, string argument)
    {
        foreach (var receiver in Find(nodeName)?.Components.OfType<IMessageReceiver>().ToList() ?? [])
        {
            Log.Guard(receiver, target => target.Receive(message, argument));
        }
    }

    /// <summary>Hands a message to every live receiver.</summary>
    public void Broadcast(string message, string argument) => Tell<IMessageReceiver>(receiver => receiver.Receive(message, argument));

    /// <summary>The nearest collider that a ray meets on the layers of a mask, or null.</summary>
    public BoxCollider? Raycast(Ray ray, float length, int layerMask) => Colliders
        .Where(collider => (layerMask & (1 << collider.Node.Layer)) != 0 && collider.Intersect(ray) <= length)
        .MinBy(collider => collider.Intersect(ray));

    internal void Tell<T>(Action<T> callback)
    {
        foreach (var listener in ActiveNodes().SelectMany(node => node.Components).Where(c => c.IsLive).OfType<T>().ToList())
        {
            Log.Guard(listener, callback);
        }
    }

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _unstarted.Enqueue(component);
        }

        FixedUpdates.AddIfTaken(component);
        Updates.AddIfTaken(component);
        Animations.AddIfTaken(component);
        LateUpdates.AddIfTaken(component);
        Layouts.AddIfTaken(component);
    }

    internal void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    internal void DestroyLater(Node node) => _doomed.Enqueue(node);

    internal void RemoveDestroyed()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    internal void LoadPendingScene()
    {
        // A scene may ask for the next one as it wakes.
        while (_pendingScene is { } name)
        {
            _pendingScene = null;
            Replace(name);
        }
    }

    private void Replace(string sceneName)
    {
        var nodes = App.Resources.Require<Scene>(Scene.PathOf(sceneName)).Build().ToList();
        foreach (var old in Root.Children.Except(_kept).ToList())
        {
            old.DestroyNow();
        }

        SceneName = sceneName;
        Root.With(nodes);
    }

    private IEnumerable<Node> ActiveNodes() => ActiveBelow(Root);

    private static IEnumerable<Node> ActiveBelow(Node parent) =>
        parent.Children.Where(child => child.IsActiveOnStage).SelectMany(child => ActiveBelow(child).Prepend(child));
}
