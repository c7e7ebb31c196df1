namespace TokenHall.Engine.Storage;

/// <summary>Where the preferences are kept between runs. Every value is a text or a <see cref="double"/>.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a copy of the values that is its own to keep. It must not stall the frame.</summary>
    void Store(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns once everything handed to <see cref="Store"/> is safe, or has failed to be written.</summary>
    void Flush();

    /// <summary>
    /// Goes back to the values that were kept before the latest write, for when the latest ones turn out to be of no use.
    /// The latest are set aside, never written over the ones kept. Answers null when no earlier values can be read.
    /// </summary>
    IReadOnlyDictionary<string, object>? RestorePrevious();
}
