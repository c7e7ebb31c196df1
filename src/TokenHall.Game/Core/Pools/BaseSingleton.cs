namespace TokenHall.Game.Core.Pools;

/// <summary>The base of a service of which there is one, created when it is first asked for.</summary>
public abstract class BaseSingleton<T>
    where T : class, new()
{
    private static T? _instance;

    static BaseSingleton() => StaticState.OnReset(() => _instance = null);

    public static T instance => _instance ??= new T();
}
