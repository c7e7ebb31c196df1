namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>A mesh where it stands in one frame.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Matrix4x4 Placement)
{
    /// <summary>Whether it may show in a view, in a pose given by its bones.</summary>
    public bool IsSeen(Projection view, ReadOnlySpan<Matrix4x4> bones)
    {
        foreach (ref readonly var bone in bones)
        {
            if (view.Sees(Renderer.Mesh.Bounds, bone * Placement))
            {
                return true;
            }
        }

        return false;
    }
}
