namespace TokenHall.Engine.Storage;

/// <summary>The key-value store of texts and numbers that outlives the process.</summary>
public sealed class Preferences(IPreferenceStorage storage)
{
    private readonly Dictionary<string, object> _values = new(storage.Load());

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
        {
            HandOver();
        }
    }

    /// <summary>Writes the changes out now. Without it they follow within a moment.</summary>
    public void Flush() => storage.Flush();

    private void Set(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _values[key] = value;
            HandOver();
        }
    }

    private void HandOver() => storage.Store(new Dictionary<string, object>(_values));
}
