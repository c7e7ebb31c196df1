using TokenHall.Content.Art;
using TokenHall.Content.Audio;
using TokenHall.Content.Characters;
using TokenHall.Content.Machines;
using TokenHall.Content.Scenes;
using TokenHall.Content.Screens;
using TokenHall.Game.Core.Settings;

namespace TokenHall.Content;

/// <summary>The table of contents: everything that the game loads by path.</summary>
public static class GameContent
{
    /// <summary>The size of the picture, for which every screen is laid out.</summary>
    public static Vector2 ScreenSize => new(1536, 2726);

    public static void Register(ResourceLibrary resources)
    {
        Atlases.Register(resources);
        ScreenCatalog.Register(resources);
        CustomerCatalog.Register(resources);
        MachineCatalog.Register(resources);
        BootScene.Register(resources);
        GameScene.Register(resources);
        SoundCatalog.Register(resources);
        resources.Add(SettingAsset.ResourceName, () => new SettingAsset());
        resources.Add(Material.ShaderPath("UI/Default"), () => new Material(Shader.Plain));
        resources.Add(Material.ShaderPath("UI/Guide/RectGuide"), () => new Material(Shader.Hole));
        resources.Add(Material.ShaderPath("Revevu/Sprite/Gray"), () => new Material(Shader.Grey));
    }
}
