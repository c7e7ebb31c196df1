namespace TokenHall.Game.Core.World;

/// <summary>Keeps its node's forward axis pointing at the main camera.</summary>
public sealed class LookAtMainCamera : Component, IUpdatable
{
    public void Update()
    {
        if (App.Stage.MainCamera is { } camera)
        {
            Node.LookAt(camera.Node.Position);
        }
    }
}
