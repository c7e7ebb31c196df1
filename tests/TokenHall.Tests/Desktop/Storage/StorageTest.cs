using Microsoft.Extensions.Time.Testing;
using TokenHall.Desktop.Storage;

namespace TokenHall.Tests.Desktop.Storage;

/// <summary>A test with an empty data folder on the real disk, and a made-up clock.</summary>
public abstract class StorageTest : IDisposable
{
    private readonly TempFolder _temp = new();

    protected StorageTest() => Folder = new DataFolder(_temp.FullPath);

    protected DataFolder Folder { get; }

    protected FakeTimeProvider Clock { get; } = new();

    public virtual void Dispose()
    {
        Folder.Dispose();
        _temp.Dispose();
    }

    protected string Read(string name) => File.ReadAllText(Folder.PathOf(name));

    protected void Write(string name, string text) => File.WriteAllText(Folder.PathOf(name), text);

    /// <summary>The contents of the files whose names match, in the order of the names.</summary>
    protected string[] ReadAll(string pattern) => [.. Directory.GetFiles(Folder.FullPath, pattern).Order().Select(File.ReadAllText)];
}
