using static TokenHall.Content.Characters.Body;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Characters;

/// <summary>How a customer stands, walks, runs and cheers. A limb turned by a negative x swings forward.</summary>
internal static class CustomerMoves
{
    public const string ArcadeState = "Arcade";

    public static IReadOnlyDictionary<string, Clip> States { get; } = new Dictionary<string, Clip>
    {
        ["Idle"] = new PoseClip(3.2f, Idle),
        ["Walk"] = new PoseClip(0.7f, (pose, t) => Stride(pose, t, swing: 32, lean: 3)),
        ["Run"] = new PoseClip(0.42f, (pose, t) => Stride(pose, t, swing: 58, lean: 12)),
        ["Win"] = new PoseClip(0.65f, Cheer),
        [ArcadeState] = new PoseClip(2, PlayArcade),
    };

    private static void Idle(Pose pose, float t)
    {
        pose.Scale(Torso, 1, 1 + 0.02f * Wave(2 * t), 1);
        pose.Turn(Head, x: -8, y: 16 * Wave(t));
        pose.Scale(Eyes, 1, t is > 0.9f and < 0.94f ? 0.15f : 1, 1);
    }

    private static void Stride(Pose pose, float t, float swing, float lean)
    {
        var step = Wave(t);
        pose.Move(Bone.Root, y: 0.001f * swing * MathF.Abs(step));
        pose.Turn(Torso, x: lean, y: 6 * step);
        pose.Turn(LeftLeg, x: swing * step);
        pose.Turn(RightLeg, x: -swing * step);
        pose.Turn(LeftArm, x: -swing * step);
        pose.Turn(RightArm, x: swing * step);
    }

    private static void PlayArcade(Pose pose, float t)
    {
        pose.Turn(Bone.Root, y: -90);
        pose.Turn(Torso, x: 6, z: 6 * Wave(t));
        pose.Turn(LeftArm, x: -75 + 8 * Wave(3 * t));
        pose.Turn(RightArm, x: -75 + 14 * Wave(6 * t));
    }

    private static void Cheer(Pose pose, float t)
    {
        pose.Turn(Bone.Root, y: 130);
        pose.Move(Bone.Root, y: 0.3f * Wave(t / 2));
        pose.Turn(Head, x: -18);
        pose.Scale(Mouth, 1.3f, 2.2f, 1);
        pose.Turn(LeftArm, z: -125 - 15 * Wave(t));
        pose.Turn(RightArm, z: 125 + 15 * Wave(t));
    }
}
