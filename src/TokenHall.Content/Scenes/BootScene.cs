using TokenHall.Game.Core.Startup;
using TokenHall.Game.Services.Analytics;

namespace TokenHall.Content.Scenes;

/// <summary>The first scene: only the application object, which starts the services and moves on to the game.</summary>
public static class BootScene
{
    public const string Name = nameof(BootScene);

    internal static void Register(ResourceLibrary resources) =>
        resources.AddScene(Name, () => [new Node("Application").Has(new ApplicationScene(), new FacebookEventHelper())]);
}
