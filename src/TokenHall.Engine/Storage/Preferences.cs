namespace TokenHall.Engine.Storage;

/// <summary>The key-value store of texts and numbers that outlives the process.</summary>
/// <param name="holdsUntilReleased">
/// Whether changes wait for <see cref="Release"/> before they reach the store, so that nothing is written before the game
/// has checked what it loaded: a write could put values that it finds damaged in place of the good ones kept before them.
/// </param>
public sealed class Preferences(IPreferenceStorage storage, bool holdsUntilReleased = false)
{
    private readonly Dictionary<string, object> _values = new(storage.Load());
    private int _holdingDepth = holdsUntilReleased ? 1 : 0;
    private bool _isHolding;
    private bool _isReleased = !holdsUntilReleased;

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

    /// <summary>
    /// Hands the changes made inside over to the store as one, so that it never holds some of them without the others.
    /// </summary>
    public void Together(Action change)
    {
        _holdingDepth++;
        try
        {
            change();
        }
        finally
        {
            EndHolding();
        }
    }

    /// <summary>Lets the changes that were held, and all that follow, reach the store.</summary>
    public void Release()
    {
        if (!_isReleased)
        {
            _isReleased = true;
            EndHolding();
        }
    }

    /// <summary>Puts back all that the store held before its latest write, and answers whether it could.</summary>
    public bool RestorePrevious()
    {
        if (storage.RestorePrevious() is not { } previous)
        {
            return false;
        }

        _values.Clear();
        foreach (var (key, value) in previous)
        {
            _values[key] = value;
        }

        return true;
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

    private void EndHolding()
    {
        if (--_holdingDepth == 0 && _isHolding)
        {
            _isHolding = false;
            HandOver();
        }
    }

    private void HandOver()
    {
        if (_holdingDepth > 0)
        {
            _isHolding = true;
            return;
        }

        storage.Store(new Dictionary<string, object>(_values));
    }
}
