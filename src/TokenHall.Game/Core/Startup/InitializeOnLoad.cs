namespace TokenHall.Game.Core.Startup;

/// <summary>A hook that goes to the game scene from any scene but the one for trying things out.</summary>
public static class InitializeOnLoad
{
    public static void Initialize()
    {
        if (App.Stage.SceneName != "Test")
        {
            App.Stage.LoadScene(ApplicationScene.GameSceneName);
        }
    }
}
