namespace TokenHall.Engine.Platform;

/// <summary>What a host supplies for interfaces that a game declares and the engine knows nothing about.</summary>
public sealed class Plugins
{
    private readonly Dictionary<Type, object> _plugins = [];

    /// <summary>Supplies an interface, in place of whatever supplied it before.</summary>
    public void Set<T>(T plugin)
        where T : class => _plugins[typeof(T)] = plugin;

    /// <summary>The plugin for an interface, or null when this host has none.</summary>
    public T? Find<T>()
        where T : class => _plugins.GetValueOrDefault(typeof(T)) as T;
}
