/*
 * Ties event subscriptions to the life of a screen: each Listen registers at once and adds the
 * matching removal to one delegate, which Close runs through StopListening.
 */
using TokenHall.Game.Core.Events;

namespace TokenHall.Game.UI.Framework;

public abstract partial class UIPanel
{
    private Action? _unregister;

    /// <summary>Listens to an event of the bus until the screen closes.</summary>
    protected void Listen(int eventId, EventMgr.Callback listener)
    {
        EventMgr.Register(eventId, listener);
        _unregister += () => EventMgr.Unregister(eventId, listener);
    }

    protected void Listen<T>(int eventId, EventMgr.Callback<T> listener)
    {
        EventMgr.Register(eventId, listener);
        _unregister += () => EventMgr.Unregister(eventId, listener);
    }

    protected void Listen<T, U>(int eventId, EventMgr.Callback<T, U> listener)
    {
        EventMgr.Register(eventId, listener);
        _unregister += () => EventMgr.Unregister(eventId, listener);
    }

    private void StopListening()
    {
        _unregister?.Invoke();
        // Cleared so that a later call cannot unregister the same listeners twice.
        _unregister = null;
    }
}
