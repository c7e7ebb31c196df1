using System.Runtime.InteropServices;

namespace TokenHall.Engine.Scenes;

/// <summary>
/// A named scene object with a place, children and components. A new node is off stage, where a whole tree can be put
/// together undisturbed; its components wake when it joins the stage or a node that is on it.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>The layer, 0 to 31, by which ray casts select.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch, whatever its ancestors' say.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is on the stage with its own switch and all its ancestors' on.</summary>
    public bool IsActiveOnStage { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that built this node, from which <see cref="Clone"/> builds another.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The place among its parent's children. Later siblings draw above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string Path => Parent is { IsStageRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    internal bool IsStageRoot { get; private init; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Makes the node the last child of another, keeping its local placement unless told otherwise.</summary>
    public void SetParent(Node parent, bool keepWorldPlacement = false)
    {
        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePlacement();
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
        }

        RefreshActivity();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names such as "Frame/Icon", active or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>This node and everything below it, parents first, active or not.</summary>
    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? TryGet<T>()
        where T : class?
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class? => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>A component that must be on the descendant at a path.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    /// <summary>The first component of a type on this node or the nearest ancestor that has one, or null.</summary>
    public T? TryGetAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>The components of a type on this node and everything below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => SelfAndDescendants().SelectMany(node => node._components).OfType<T>();

    /// <summary>Builds a fresh node from the same template. What has changed on this one since is not copied.</summary>
    public Node Clone(Node parent) =>
        (Origin ?? throw new InvalidOperationException($"{Path} was not built from a template.")).Instantiate(parent);

    /// <summary>Removes the node and everything below it at the end of this frame.</summary>
    public void Destroy() => App.Stage.DestroyLater(this);

    public void DestroyNow()
    {
        Dispose();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal static Node CreateStageRoot() => new("Stage") { IsStageRoot = true, IsActiveOnStage = true };

    internal void Remove(Component component) => _components.Remove(component);

    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    /// <summary>Marks the whole tree before any callback runs, so that a waking component finds the rest of it active.</summary>
    private bool MarkActivity()
    {
        var isActiveOnStage = _isActive && !IsDestroyed && Parent is { IsActiveOnStage: true };
        if (isActiveOnStage == IsActiveOnStage)
        {
            return false;
        }

        IsActiveOnStage = isActiveOnStage;
        foreach (var child in _children)
        {
            child.MarkActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        RefreshEach(_components, static component => component.Refresh());
        RefreshEach(_children, static child => child.RefreshComponents());
    }

    private static void RefreshEach<T>(List<T> items, Action<T> refresh)
        where T : class
    {
        // A callback may add, remove and reorder. Refreshing twice does nothing, so the walk then simply begins again.
        for (var i = 0; i < items.Count;)
        {
            var item = items[i];
            refresh(item);
            i = i < items.Count && items[i] == item ? i + 1 : 0;
        }
    }

    private void Dispose()
    {
        IsDestroyed = true;
        IsActiveOnStage = false;
        foreach (var component in _components.ToArray())
        {
            component.Dispose();
        }

        foreach (var child in _children.ToArray())
        {
            child.Dispose();
        }
    }
}
