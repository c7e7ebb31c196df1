namespace TokenHall.Game.Core.Startup;

/// <summary>Lets its node outlive its scene.</summary>
public sealed class DontDestroyObj : Component
{
    protected override void OnWake() => App.Stage.KeepAcrossScenes(Node);
}
