/*
 * Poses nodes from keyframe curves, starting afresh from a stored pose on each frame that has a
 * track. OnWake records the pose of the bones that the clips name, and the other methods look
 * bones up there. Animate restores that pose, then moves each track's time on and lays its curves
 * over the result in track order.
 */
namespace TokenHall.Engine.Animation;

/// <summary>
/// Animates a flat character whose bones are the nodes below it. Clips play side by side on numbered tracks, on top of
/// the setup pose: the one in which the bones stood when the skeleton woke.
/// </summary>
public sealed class Skeleton(IReadOnlyDictionary<string, SkeletonClip> clips) : Component, IAnimated
{
    private readonly List<Track> _tracks = [];
    private readonly Dictionary<string, SetupPose> _bones = [];

    public float TimeScale { get; set; } = 1;

    /// <summary>The animation on a track, or null.</summary>
    public string? AnimationOn(int track) => _tracks.Find(playing => playing.Index == track)?.Name;

    public void SetAnimation(int track, string name, bool loops)
    {
        // Looked up before the track is touched, so an unknown name throws and leaves the old
        // animation playing.
        var clip = clips.GetValueOrDefault(name) ?? throw new InvalidOperationException($"{Node.Path} has no animation {name}.");
        _tracks.RemoveAll(playing => playing.Index == track);
        // Keeps the list sorted by index: with tracks 0 and 2 playing, track 1 goes in at position
        // 1. Order matters because opacity is set, not added, so the highest track wins.
        _tracks.Insert(_tracks.Count(playing => playing.Index < track), new Track(track, name, clip, loops));
    }

    public void ClearTracks() => _tracks.Clear();

    public void ResetToSetupPose()
    {
        foreach (var bone in _bones.Values)
        {
            (bone.Node.LocalPosition, bone.Node.LocalRotation, bone.Node.LocalScale) = (bone.Position, bone.Rotation, bone.Scale);
            bone.Node.TryGet<Fade>()?.Opacity = bone.Opacity;
        }
    }

    public void Animate()
    {
        // Apply builds on what the node holds, so without this reset moves would pile up frame
        // after frame. With no tracks the bones stay as they last stood.
        if (_tracks.Count > 0)
        {
            ResetToSetupPose();
        }

        foreach (var track in _tracks)
        {
            track.Time += App.Time.Delta * TimeScale;
            // At 2.5 seconds a looping clip of 2 seconds is read at 0.5, and one that does not
            // loop holds at 2.
            track.Time = track.Loops ? track.Time % track.Clip.Seconds : MathF.Min(track.Time, track.Clip.Seconds);
            foreach (var curve in track.Clip.Curves)
            {
                Apply(_bones[curve.Bone].Node, curve.Channel, curve.Curve.Evaluate(track.Time));
            }
        }
    }

    protected override void OnWake()
    {
        foreach (var path in clips.Values.SelectMany(clip => clip.Curves).Select(curve => curve.Bone))
        {
            var node = Node.Child(path);
            _bones[path] = new SetupPose(node, node.LocalPosition, node.LocalRotation, node.LocalScale, node.TryGet<Fade>()?.Opacity ?? 1);
        }
    }

    private static void Apply(Node bone, BoneChannel channel, float value)
    {
        switch (channel)
        {
            case BoneChannel.X:
                bone.LocalPosition += Vector3.UnitX * value;
                break;
            case BoneChannel.Y:
                bone.LocalPosition += Vector3.UnitY * value;
                break;
            case BoneChannel.Turn:
                bone.LocalRotation *= Calc.Euler(0, 0, value);
                break;
            case BoneChannel.Opacity:
                bone.Get<Fade>().Opacity = value;
                break;
            default:
                // A value of 2 gives (2, 1, 1) for ScaleX, (1, 2, 1) for ScaleY and (2, 2, 1) for
                // Scale.
                bone.LocalScale *= new Vector3(channel == BoneChannel.ScaleY ? 1 : value, channel == BoneChannel.ScaleX ? 1 : value, 1);
                break;
        }
    }

    private readonly record struct SetupPose(Node Node, Vector3 Position, Quaternion Rotation, Vector3 Scale, float Opacity);

    private sealed record Track(int Index, string Name, SkeletonClip Clip, bool Loops)
    {
        public float Time { get; set; }
    }
}
