namespace TokenHall.Tests.Support;

/// <summary>The real packaged files, and a data folder in memory.</summary>
public sealed class TestFiles : IFiles
{
    private readonly Dictionary<string, byte[]> _written = [];

    /// <summary>Texts that stand in for packaged files.</summary>
    public Dictionary<string, string> Packaged { get; } = [];

    public List<(string Name, string Text)> Kept { get; } = [];

    public string ReadPackagedText(string path) =>
        Packaged.GetValueOrDefault(path) ?? File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", path));

    public void SetAside(string name, string text) => Kept.Add((name, text));

    public byte[]? ReadBytes(string path) => _written.GetValueOrDefault(path);

    public void WriteBytes(string path, byte[] bytes) => _written[path] = bytes;
}
