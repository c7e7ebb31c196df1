namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>
/// The meshes of a stage in one frame, sorted into the scenery, whose picture is kept, and the moving ones. A rigged mesh
/// that has stood still for a while joins the scenery with what its root bone carries, and only the rest of it moves.
/// </summary>
internal sealed class MeshRoll
{
    /// <summary>
    /// How many frames the root of a rigged mesh stands still before its part joins the scenery: long enough that a model
    /// that pops up or is carried does not make the scenery be drawn anew in every frame of it.
    /// </summary>
    public const int StillFrames = 30;

    private readonly Pile<Matrix4x4> _poses = new();
    private List<PlacedMesh> _sceneryBefore = [];
    private Dictionary<MeshRenderer, Stillness> _stillness = [];
    private Dictionary<MeshRenderer, Stillness> _stillnessBefore = [];

    public List<PlacedMesh> Scenery { get; private set; } = [];

    /// <summary>What moves, each with its pose sampled once for all the passes of the frame.</summary>
    public List<PlacedMesh> Moving { get; } = [];

    /// <summary>Lists the meshes anew, and answers whether any scenery has come, gone or moved since the last time.</summary>
    public bool Call(Stage stage)
    {
        (Scenery, _sceneryBefore) = (_sceneryBefore, Scenery);
        (_stillness, _stillnessBefore) = (_stillnessBefore, _stillness);
        Scenery.Clear();
        Moving.Clear();
        _poses.Clear();
        _stillness.Clear();
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Rig.MaxBones];
        for (var i = 0; i < stage.Visuals.Count; i++)
        {
            if (stage.Visuals[i] is not MeshRenderer renderer)
            {
                continue;
            }

            var placement = renderer.Node.WorldMatrix;
            if (renderer is { IsStatic: true, Mesh.Rig: null })
            {
                Scenery.Add(new PlacedMesh(renderer, placement));
            }
            else if (StillParts.Of(renderer.Mesh) is { Still: { } still } parts)
            {
                var pose = bones[..renderer.SampleBones(bones)];
                var root = pose[0] * placement;
                var frames = _stillnessBefore.TryGetValue(renderer, out var before) && before.Root == root ? Math.Min(before.Frames + 1, StillFrames) : 1;
                _stillness[renderer] = new Stillness(root, frames);
                if (frames < StillFrames)
                {
                    AddMoving(new PlacedMesh(renderer, placement), pose);
                    continue;
                }

                Scenery.Add(new PlacedMesh(renderer, root, still));
                if (parts.Rest is { } rest)
                {
                    AddMoving(new PlacedMesh(renderer, placement, rest), rest.Rig is null ? [Matrix4x4.Identity] : pose);
                }
            }
            else
            {
                AddMoving(new PlacedMesh(renderer, placement), bones[..renderer.SampleBones(bones)]);
            }
        }

        return !Scenery.SequenceEqual(_sceneryBefore);
    }

    private void AddMoving(PlacedMesh mesh, ReadOnlySpan<Matrix4x4> pose)
    {
        var first = _poses.Count;
        pose.CopyTo(_poses.Room(pose.Length));
        _poses.Advance(pose.Length);
        Moving.Add(mesh with { Pose = new SampledPose(_poses, first, pose.Length) });
    }

    /// <summary>Where a root stands, and for how many frames it has stood there.</summary>
    private readonly record struct Stillness(Matrix4x4 Root, int Frames);
}
