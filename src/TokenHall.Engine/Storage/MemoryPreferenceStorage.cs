namespace TokenHall.Engine.Storage;

/// <summary>Keeps preferences only as long as this object lives.</summary>
public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    private IReadOnlyDictionary<string, object> _values = new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Load() => _values;

    public void Store(IReadOnlyDictionary<string, object> values) => _values = values;

    public void Flush()
    {
    }
}
