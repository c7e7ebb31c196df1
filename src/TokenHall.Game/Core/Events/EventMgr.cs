/*
 * Maps each event id to one combined delegate and calls it synchronously on Notify. The Register
 * and Unregister overloads pass through Add and Remove, which compare exact delegate types before
 * they change the table. Notify looks listeners up by the same types, so the arguments of a call
 * must match those of the registration. The table is static, and Release empties it, also when
 * StaticState resets.
 */
namespace TokenHall.Game.Core.Events;

/// <summary>The bus over which the game's parts talk. Each id of <see cref="EventUtil"/> carries one listener signature.</summary>
public static class EventMgr
{
    /// <summary>
    /// A null value marks an id that is known but has no listeners, as after the last one is
    /// removed. The next registration may then bring another signature.
    /// </summary>
    private static readonly Dictionary<int, Delegate?> _events = [];

    static EventMgr() => StaticState.OnReset(Release);

    public delegate void Callback();

    public delegate void Callback<T>(T first);

    public delegate void Callback<T, U>(T first, U second);

    public delegate void Callback<T, U, V>(T first, U second, V third);

    /// <summary>
    /// A callback registered twice counts twice, as it is also called twice.
    /// </summary>
    internal static int ListenerCount => _events.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public static void Register(int eventType, Callback callback) => Add(eventType, callback);

    public static void Register<T>(int eventType, Callback<T> callback) => Add(eventType, callback);

    public static void Register<T, U>(int eventType, Callback<T, U> callback) => Add(eventType, callback);

    public static void Register<T, U, V>(int eventType, Callback<T, U, V> callback) => Add(eventType, callback);

    public static void Unregister(int eventType, Callback callback) => Remove(eventType, callback);

    public static void Unregister<T>(int eventType, Callback<T> callback) => Remove(eventType, callback);

    public static void Unregister<T, U>(int eventType, Callback<T, U> callback) => Remove(eventType, callback);

    public static void Unregister<T, U, V>(int eventType, Callback<T, U, V> callback) => Remove(eventType, callback);

    /// <summary>
    /// Delegates are immutable, so a listener that registers or unregisters during the call affects
    /// only later calls. An exception from one listener keeps those after it from running.
    /// </summary>
    public static void Notify(int eventType) => Listeners<Callback>(eventType)?.Invoke();

    /// <summary>Calls the listeners at once. When they take other types than exactly these, none is called.</summary>
    public static void Notify<T>(int eventType, T first) => Listeners<Callback<T>>(eventType)?.Invoke(first);

    /// <inheritdoc cref="Notify{T}"/>
    public static void Notify<T, U>(int eventType, T first, U second) =>
        Listeners<Callback<T, U>>(eventType)?.Invoke(first, second);

    /// <inheritdoc cref="Notify{T}"/>
    public static void Notify<T, U, V>(int eventType, T first, U second, V third) =>
        Listeners<Callback<T, U, V>>(eventType)?.Invoke(first, second, third);

    /// <summary>Whether an id accepts a listener. An id without listeners accepts any signature.</summary>
    public static bool CheckRegist(int eventType, Delegate callback)
    {
        // Enters the id even if the caller only asks, so that the indexer here and in Add finds a
        // key.
        _events.TryAdd(eventType, null);
        return _events[eventType] is not { } listeners || HaveSameSignature(listeners, callback, nameof(CheckRegist));
    }

    /// <summary>Whether an id has listeners of the signature of the one to be removed.</summary>
    public static bool CheckUnRegist(int eventType, Delegate callback)
    {
        if (!_events.TryGetValue(eventType, out var listeners))
        {
            return false;
        }

        if (listeners is null)
        {
            Log.Error("CheckUnRegist error, d is null");
            return false;
        }

        return HaveSameSignature(listeners, callback, nameof(CheckUnRegist));
    }

    /// <summary>Removes every id and listener.</summary>
    public static void Release() => _events.Clear();

    private static void Add(int eventType, Delegate callback)
    {
        if (CheckRegist(eventType, callback))
        {
            _events[eventType] = Delegate.Combine(_events[eventType], callback);
        }
    }

    private static void Remove(int eventType, Delegate callback)
    {
        if (CheckUnRegist(eventType, callback))
        {
            // Takes out only the last matching entry, and yields null when none is left. An
            // unknown callback leaves the list as it was.
            _events[eventType] = Delegate.Remove(_events[eventType], callback);
        }
    }

    /// <summary>
    /// The cast turns a missing id, an empty one and a different signature into the same null.
    /// Notifying with one int where the listeners are Callback&lt;int, float&gt; therefore does
    /// nothing and logs nothing.
    /// </summary>
    private static TCallback? Listeners<TCallback>(int eventType)
        where TCallback : Delegate => _events.GetValueOrDefault(eventType) as TCallback;

    private static bool HaveSameSignature(Delegate listeners, Delegate callback, string check)
    {
        // Delegate.Combine throws when the types differ, so a mismatch is logged here and refused
        // instead.
        if (listeners.GetType() == callback.GetType())
        {
            return true;
        }

        Log.Error($"{check} error, {listeners.GetType()} and {callback.GetType()}");
        return false;
    }
}
