namespace TokenHall.Engine.Storage;

/// <summary>The files that a game may reach: those packaged with it, and its own data folder.</summary>
public interface IFiles
{
    /// <summary>Reads a packaged text file. Throws when it is missing or the path leaves the assets folder.</summary>
    string ReadPackagedText(string path);

    /// <summary>Keeps a text for good in the data folder, under a new name that begins with the given one.</summary>
    void SetAside(string name, string text);

    /// <summary>The bytes of a file, or null when there is no such file. A relative path starts in the data folder.</summary>
    byte[]? ReadBytes(string path);

    /// <summary>Creates or overwrites a file. A relative path starts in the data folder.</summary>
    void WriteBytes(string path, byte[] bytes);
}
