namespace TokenHall.Engine;

/// <summary>The read-only settings of this installation, by keys such as "Save:Key".</summary>
public interface ISettings
{
    /// <summary>The value of a setting, or the empty text when it is not set.</summary>
    string this[string key] { get; }
}
