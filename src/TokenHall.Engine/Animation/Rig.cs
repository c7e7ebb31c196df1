namespace TokenHall.Engine.Animation;

/// <summary>One rigid part of a model. The default bone is the root, which carries the whole model.</summary>
public readonly record struct Bone(int Index)
{
    public static Bone Root => default;
}

/// <summary>The bones of a model: where each one turns, and which other carries it.</summary>
public sealed class Rig
{
    public const int MaxBones = 16;

    private readonly List<(Vector3 Pivot, Bone Parent)> _bones = [default];

    public int Count => _bones.Count;

    /// <summary>Adds a bone that turns and scales about a point of the model at rest.</summary>
    public Bone Add(Vector3 pivot, Bone parent = default)
    {
        if (Count == MaxBones)
        {
            throw new InvalidOperationException("A rig has too many bones.");
        }

        _bones.Add((pivot, parent));
        return new Bone(Count - 1);
    }

    internal void Solve(Pose pose, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _bones.Count; i++)
        {
            var (pivot, parent) = _bones[i];
            var bone = pose.Bones[i];
            var local = Calc.Compose(Vector3.Zero, bone.Rotation, bone.Scale);
            local.Translation = pivot + bone.Offset - Vector3.Transform(pivot, local);
            matrices[i] = i == 0 ? local : local * matrices[parent.Index];
        }
    }
}
