namespace TokenHall.Engine.Animation;

internal record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale);

/// <summary>How far each bone of a rig is from rest. A clip starts from rest and adds to it.</summary>
public readonly ref struct Pose
{
    internal Pose(Span<BonePose> bones)
    {
        Bones = bones;
        bones.Fill(new BonePose(Vector3.Zero, Quaternion.Identity, Vector3.One));
    }

    internal Span<BonePose> Bones { get; }

    public void Move(Bone bone, float x = 0, float y = 0, float z = 0) => Bones[bone.Index].Offset += new Vector3(x, y, z);

    /// <summary>Turns a bone by degrees, after any turn that it has already.</summary>
    public void Turn(Bone bone, float x = 0, float y = 0, float z = 0) =>
        Bones[bone.Index].Rotation = Calc.Euler(x, y, z) * Bones[bone.Index].Rotation;

    /// <summary>Scales a bone; 0 hides what it carries.</summary>
    public void Scale(Bone bone, float factor) => Scale(bone, factor, factor, factor);

    public void Scale(Bone bone, float x, float y, float z) => Bones[bone.Index].Scale *= new Vector3(x, y, z);

    internal void BlendTowards(scoped Pose other, float factor)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (from, to) = (Bones[i], other.Bones[i]);
            Bones[i] = new BonePose(
                Vector3.Lerp(from.Offset, to.Offset, factor),
                Quaternion.Lerp(from.Rotation, to.Rotation, factor),
                Vector3.Lerp(from.Scale, to.Scale, factor));
        }
    }
}
