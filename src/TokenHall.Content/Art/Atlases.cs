/*
 * Registers three sprite atlases in the resource library, under the paths that UIAtlas gives for
 * them. Each begins as the drawings of one Artwork folder, and the game and card atlases then gain
 * extra names. An entry is a callback that fetches or builds its sprite, so a name stands for a
 * recipe and not for a finished picture.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Content.Art;

/// <summary>The sprites that the screens' code asks for by name.</summary>
internal static class Atlases
{
    public static void Register(ResourceLibrary resources)
    {
        resources.Add(UIAtlas.PathOf(UIAtlas.AtlasType.Game), Game);
        resources.Add(UIAtlas.PathOf(UIAtlas.AtlasType.Card), Cards);
        resources.Add(UIAtlas.PathOf(UIAtlas.AtlasType.BabyGame), () => FromFolder("Basketball/"));
    }

    private static SpriteAtlas Game()
    {
        var atlas = FromFolder("Cities/");
        atlas.Add("button1", () => Shapes.Button(Tone.Green));
        atlas.Add("button3", () => Shapes.Button(Tone.Grey));
        atlas.Add("button_yellow", () => Shapes.Button(Tone.Yellow));
        atlas.Add("button_yellowhui", () => Shapes.Button(Tone.Grey));
        atlas.Add("niudan_button1", () => Shapes.Button(Tone.Green));
        atlas.Add("niudan_button2", () => Shapes.Button(Tone.Yellow));
        atlas.Add("banner", () => Shapes.Button(Tone.Green));
        atlas.Add("banner_2", () => Shapes.Button(Tone.Grey));
        atlas.Add("money", () => Artwork.Get("Icons/coin"));
        atlas.Add("diamond", () => Artwork.Get("Icons/gem"));
        return atlas;
    }

    private static SpriteAtlas Cards()
    {
        // The two card tables spell this one differently.
        var atlas = FromFolder("Cards/");
        // Both spellings lead to one cached sprite, since Artwork keeps its sprites by path.
        atlas.Add("img_Customer_lemon", () => Artwork.Get("Cards/img_Customer_Lemon"));
        return atlas;
    }

    /// <summary>An atlas of the drawings in a folder, by their file names.</summary>
    private static SpriteAtlas FromFolder(string folder)
    {
        var atlas = new SpriteAtlas();
        foreach (var path in Artwork.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
        {
            // The folder's closing slash is cut off with it: "Cards/img_Customer_Lemon" is stored
            // as "img_Customer_Lemon". A folder passed without the slash would leave one at the
            // front of the names.
            atlas.Add(path[folder.Length..], () => Artwork.Get(path));
        }

        return atlas;
    }
}
