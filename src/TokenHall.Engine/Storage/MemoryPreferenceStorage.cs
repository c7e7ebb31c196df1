namespace TokenHall.Engine.Storage;

/// <summary>Keeps preferences only as long as this object lives, with the values before the latest change.</summary>
public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    private IReadOnlyDictionary<string, object> _values = new Dictionary<string, object>();
    private IReadOnlyDictionary<string, object>? _previous;

    public IReadOnlyDictionary<string, object> Load() => _values;

    public void Store(IReadOnlyDictionary<string, object> values) => (_previous, _values) = (_values, values);

    public void Flush()
    {
    }

    public IReadOnlyDictionary<string, object>? RestorePrevious()
    {
        if (_previous is not { } previous)
        {
            return null;
        }

        (_previous, _values) = (null, previous);
        return previous;
    }
}
