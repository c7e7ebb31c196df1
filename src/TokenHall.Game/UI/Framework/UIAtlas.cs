namespace TokenHall.Game.UI.Framework;

/// <summary>The sprite atlases, each loaded on first use and kept for the run.</summary>
public static class UIAtlas
{
    private static readonly Dictionary<AtlasType, SpriteAtlas?> atlas = [];

    static UIAtlas() => StaticState.OnReset(atlas.Clear);

    public enum AtlasType
    {
        Game = 0,
        Card = 1,
        BabyGame = 2,
    }

    /// <summary>The resource path of an atlas.</summary>
    public static string PathOf(AtlasType type) => $"UI/Atlas/{type}";

    /// <summary>The sprite of a name, or null when the atlas has none. The atlas itself must exist.</summary>
    public static Sprite? GetSprite(AtlasType type, string name)
    {
        if (!atlas.TryGetValue(type, out var sprites))
        {
            atlas[type] = sprites = App.Resources.Load<SpriteAtlas>(PathOf(type));
        }

        return (sprites ?? throw new InvalidOperationException($"There is no atlas at {PathOf(type)}.")).GetSprite(name);
    }

    /// <summary>Shows a sprite of an atlas at its native size.</summary>
    public static void ShowNative(this Image image, AtlasType type, string name)
    {
        image.Sprite = GetSprite(type, name);
        image.SetNativeSize();
    }

    /// <summary>The face of a button that buys or claims: green while it can, grey otherwise.</summary>
    public static Sprite? BuyButton(bool isAvailable) => GetSprite(AtlasType.Game, isAvailable ? "button1" : "button3");
}
