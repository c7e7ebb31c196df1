namespace TokenHall.Engine.Animation;

/// <summary>A motion that lasts some seconds, written as a function of its progress from 0 to 1.</summary>
public abstract record Clip(float Seconds, bool Loops)
{
    internal float ProgressAt(float time) => Loops ? time / Seconds % 1 : MathF.Min(time / Seconds, 1);
}

/// <summary>Poses the rigged meshes at or below an animator. It runs only for what is drawn.</summary>
public sealed record PoseClip(float Seconds, Action<Pose, float> Apply, bool Loops = true) : Clip(Seconds, Loops);

/// <summary>Changes an animator's node, or what hangs below it, in every frame.</summary>
public sealed record NodeClip(float Seconds, Action<Node, float> Apply, bool Loops = true) : Clip(Seconds, Loops);
