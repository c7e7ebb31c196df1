namespace TokenHall.Engine.Drawing;

/// <summary>A set of sprites by name, each made when it is first asked for.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    public IEnumerable<string> Names => _sprites.Keys;

    public void Add(string name, Func<Sprite> create) =>
        _sprites.Add(name, new Lazy<Sprite>(() => create() with { Name = name }, isThreadSafe: false));

    /// <summary>The sprite of a name, or null.</summary>
    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
