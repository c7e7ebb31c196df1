namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>A mesh where it stands in one frame: a renderer's mesh, or a part of it from <see cref="StillParts"/>.</summary>
/// <param name="Part">The part to draw in place of the whole mesh. An unrigged part stands alone at the placement.</param>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Matrix4x4 Placement, Mesh? Part = null)
{
    public Mesh Mesh => Part ?? Renderer.Mesh;

    /// <summary>Writes one matrix for each bone, from the mesh at rest to the mesh now, and answers how many.</summary>
    public int SampleBones(Span<Matrix4x4> bones)
    {
        if (Part is { Rig: null })
        {
            bones[0] = Matrix4x4.Identity;
            return 1;
        }

        return Renderer.SampleBones(bones);
    }

    /// <summary>Whether it may show in a view, in a pose given by its bones.</summary>
    public bool IsSeen(Projection view, ReadOnlySpan<Matrix4x4> bones)
    {
        foreach (ref readonly var bone in bones)
        {
            if (view.Sees(Mesh.Bounds, bone * Placement))
            {
                return true;
            }
        }

        return false;
    }
}
