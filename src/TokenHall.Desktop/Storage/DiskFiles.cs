using System.Text;

namespace TokenHall.Desktop.Storage;

/// <summary>The packaged files in "assets" beside the executable, and the files of the data folder.</summary>
public sealed class DiskFiles(DataFolder folder, TimeProvider clock) : IFiles
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets") + Path.DirectorySeparatorChar;

    public string ReadPackagedText(string path)
    {
        var fullPath = Path.GetFullPath(path, Assets);
        return fullPath.StartsWith(Assets, StringComparison.Ordinal)
            ? File.ReadAllText(fullPath)
            : throw new UnauthorizedAccessException($"The path {path} leaves the assets folder.");
    }

    public void SetAside(string name, string text) => WriteThrough(folder.UnusedPath(name, ".txt", clock), Encoding.UTF8.GetBytes(text));

    public byte[]? ReadBytes(string path) => File.Exists(folder.PathOf(path)) ? File.ReadAllBytes(folder.PathOf(path)) : null;

    public void WriteBytes(string path, byte[] bytes) => File.WriteAllBytes(folder.PathOf(path), bytes);

    /// <summary>
    /// Writes a new file and returns only when the disk itself holds it. Anything in its place, a link included, makes it
    /// throw: a link could lead the write to any file of the player's.
    /// </summary>
    internal static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
