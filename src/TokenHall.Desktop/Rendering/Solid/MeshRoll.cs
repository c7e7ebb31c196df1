namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The meshes of a stage in one frame, sorted into the scenery, whose picture is kept, and the moving ones.</summary>
internal sealed class MeshRoll
{
    private List<PlacedMesh> _sceneryBefore = [];

    public List<PlacedMesh> Scenery { get; private set; } = [];

    public List<PlacedMesh> Moving { get; } = [];

    /// <summary>Lists the meshes anew, and answers whether any scenery has come, gone or moved since the last time.</summary>
    public bool Call(Stage stage)
    {
        (Scenery, _sceneryBefore) = (_sceneryBefore, Scenery);
        Scenery.Clear();
        Moving.Clear();
        for (var i = 0; i < stage.Visuals.Count; i++)
        {
            if (stage.Visuals[i] is MeshRenderer renderer)
            {
                (renderer is { IsStatic: true, Mesh.Rig: null } ? Scenery : Moving)
                    .Add(new PlacedMesh(renderer, renderer.Node.WorldMatrix));
            }
        }

        return !Scenery.SequenceEqual(_sceneryBefore);
    }
}
