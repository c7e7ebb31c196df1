namespace TokenHall.Engine.World;

/// <summary>Something that the main camera shows while it is live.</summary>
public abstract class WorldVisual : Component
{
    protected override void OnEnable() => App.Stage.VisualList.Add(this);

    protected override void OnDisable() => App.Stage.VisualList.Remove(this);
}
