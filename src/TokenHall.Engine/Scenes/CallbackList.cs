namespace TokenHall.Engine.Scenes;

/// <summary>The live components that take one kind of per-frame callback, in the order in which they became live.</summary>
internal sealed class CallbackList<T>(Action<T> callback)
    where T : class
{
    private readonly List<(Component Component, T Target, int Spell)> _entries = [];

    public void AddIfTaken(Component component)
    {
        if (component is T target)
        {
            _entries.Add((component, target, component.LiveSpell));
        }
    }

    public void Run()
    {
        // An entry from an earlier spell of being live is dropped on the way, so going inactive costs no search.
        var kept = 0;
        var due = _entries.Count;
        for (var i = 0; i < due; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsLive || entry.Component.LiveSpell != entry.Spell)
            {
                continue;
            }

            _entries[kept++] = entry;
            entry.Component.StartOnce();
            if (entry.Component.IsLive)
            {
                Log.Guard(entry.Target, callback);
            }
        }

        _entries.RemoveRange(kept, due - kept);
    }
}
