namespace TokenHall.Engine.World;

/// <summary>Shows a mesh at its node. A rigged mesh takes its pose from the nearest animator at or above the node.</summary>
public sealed class MeshRenderer(Mesh mesh) : WorldVisual
{
    private Animator? _animator;

    public Mesh Mesh => mesh;

    /// <summary>A hint that it hardly ever moves, so that its picture and its shadow are worth keeping between frames.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Writes one matrix for each bone, from the mesh at rest to the mesh now, and answers how many.</summary>
    public int SampleBones(Span<Matrix4x4> bones)
    {
        if (mesh.Rig is not { } rig)
        {
            bones[0] = Matrix4x4.Identity;
            return 1;
        }

        var pose = new Pose(stackalloc BonePose[rig.Count]);
        _animator?.Sample(pose);
        rig.Solve(pose, bones);
        return rig.Count;
    }

    protected override void OnWake() => _animator = Node.TryGetAbove<Animator>();
}
