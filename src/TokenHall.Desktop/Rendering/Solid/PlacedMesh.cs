namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>A mesh where it stands in one frame: a renderer's mesh, or a part of it from <see cref="StillParts"/>.</summary>
/// <param name="Part">The part to draw in place of the whole mesh. An unrigged part stands alone at the placement.</param>
/// <param name="Pose">Its bones in this frame, sampled once for all the passes that draw it; without them, each samples anew.</param>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Matrix4x4 Placement, Mesh? Part = null, SampledPose? Pose = null)
{
    public Mesh Mesh => Part ?? Renderer.Mesh;

    /// <summary>Writes one matrix for each bone, from the mesh at rest to the mesh now, and answers how many.</summary>
    public int SampleBones(Span<Matrix4x4> bones)
    {
        if (Pose is { } pose)
        {
            pose.Bones.CopyTo(bones);
            return pose.Bones.Length;
        }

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

/// <summary>A pose's bones, written among those of other meshes in a pile that is written anew each frame.</summary>
internal readonly record struct SampledPose(Pile<Matrix4x4> Pile, int First, int Count)
{
    public ReadOnlySpan<Matrix4x4> Bones => Pile.Items.AsSpan(First, Count);
}
