using TokenHall.Content.Machines;
using static TokenHall.Content.Characters.Body;
using static TokenHall.Engine.Maths.Calc;

namespace TokenHall.Content.Characters;

/// <summary>How a customer stands, walks, runs and cheers. A limb turned by a negative x swings forward.</summary>
internal static class CustomerMoves
{
    /// <summary>Its multiples spread evenly between whole numbers, however many there are.</summary>
    private const float GoldenRatio = 0.618034f;

    /// <summary>How far heads are tipped back, to show their faces to the camera above.</summary>
    private const float ChinUp = -14;

    /// <summary>Waves for a while, then stands about.</summary>
    public static PoseClip Greeting { get; } = new PoseClip(10, Greet);

    public static IReadOnlyDictionary<string, Clip> States { get; } = new Dictionary<string, Clip>(
        MachineCatalog.Kinds.ToDictionary(kind => kind.AnimName, kind => kind.PlayClip))
    {
        ["Idle"] = new PoseClip(7, Idle),
        ["Walk"] = new PoseClip(0.7f, (pose, t) => Stride(pose, t, swing: 32, lean: 3)),
        ["Run"] = new PoseClip(0.42f, (pose, t) => Stride(pose, t, swing: 58, lean: 12)),
        ["Win"] = new PoseClip(0.65f, Cheer),
    };

    /// <summary>The states of one customer, who stands and walks out of step with the others.</summary>
    public static IReadOnlyDictionary<string, Clip> StatesOf(int serial) => new Dictionary<string, Clip>(States)
    {
        ["Idle"] = OutOfStep((PoseClip)States["Idle"], serial),
        ["Walk"] = OutOfStep((PoseClip)States["Walk"], serial),
    };

    /// <summary>A loop that begins at another point, and runs at a slightly different pace, for each number.</summary>
    public static PoseClip OutOfStep(PoseClip loop, int serial)
    {
        var shift = serial * GoldenRatio % 1;
        return new PoseClip(loop.Seconds * Lerp(0.9f, 1.1f, shift), (pose, t) => loop.Apply(pose, (t + shift) % 1));
    }

    /// <summary>Rises from 0 to 1 and falls back, between two points of a clip.</summary>
    private static float Swell(float from, float to, float t) => Smooth(2 * Wave(Progress(from, to, t) / 2));

    /// <summary>Breathes, looks to both sides, blinks, taps a foot and bounces with impatience.</summary>
    private static void Idle(Pose pose, float t)
    {
        var breath = Wave(4 * t);
        var bounce = Swell(0.78f, 0.96f, t) * MathF.Abs(Wave(8 * t));
        pose.Move(Bone.Root, y: 0.07f * bounce);
        pose.Scale(Torso, 1, 1 + 0.02f * breath, 1);
        pose.Turn(Torso, z: 3 * Wave(2 * t));
        pose.Turn(Head, x: ChinUp, y: 30 * (Swell(0.05f, 0.3f, t) - Swell(0.35f, 0.6f, t)));
        pose.Turn(RightLeg, x: -14 * Swell(0.5f, 0.75f, t) * (1 + Wave(16 * t)));
        pose.Scale(Eyes, 1, 3 * t % 1 > 0.94f ? 0.15f : 1, 1);
        pose.Scale(Mouth, 1 + 0.3f * bounce);
        foreach (var (side, arm, _) in Sides)
        {
            pose.Turn(arm, z: side * (3 * breath + 30 * bounce));
        }
    }

    private static void Greet(Pose pose, float t)
    {
        var waving = Swell(0, 0.35f, t);
        Idle(pose, t);
        pose.Move(LeftArm, x: -0.08f * waving);
        pose.Turn(LeftArm, z: waving * (-110 + 22 * Wave(20 * t)));
        pose.Turn(Torso, z: -8 * waving);
    }

    private static void Stride(Pose pose, float t, float swing, float lean)
    {
        var step = Wave(t);
        pose.Move(Bone.Root, y: 0.0016f * swing * MathF.Abs(step));
        pose.Turn(Torso, x: lean, y: 7 * step, z: 3 * step);
        pose.Turn(Head, x: ChinUp - lean / 2, y: -5 * step);
        pose.Scale(Mouth, 1 + lean / 40);
        foreach (var (side, arm, leg) in Sides)
        {
            pose.Turn(leg, x: -side * swing * step);
            pose.Turn(arm, x: side * swing * step, z: side * lean);
        }
    }

    /// <summary>Jumps for joy towards the camera, squashed at each landing.</summary>
    private static void Cheer(Pose pose, float t)
    {
        var height = Wave(t / 2);
        var stretch = Lerp(0.86f, 1.05f, 2 * height);
        pose.Turn(Bone.Root, y: 130);
        pose.Move(Bone.Root, y: 0.32f * height);
        pose.Scale(Bone.Root, 1 / stretch, stretch, 1 / stretch);
        pose.Turn(Head, x: 1.5f * ChinUp);
        pose.Scale(Mouth, 1.45f);
        foreach (var (side, arm, leg) in Sides)
        {
            pose.Move(arm, x: side * 0.07f);
            pose.Turn(arm, z: side * (65 + 30 * height));
            pose.Turn(leg, z: side * 22 * height);
        }
    }
}
