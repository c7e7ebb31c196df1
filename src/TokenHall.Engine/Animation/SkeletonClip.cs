namespace TokenHall.Engine.Animation;

/// <summary>What a curve does to a bone: moves and turns add to the setup pose, scales multiply it.</summary>
public enum BoneChannel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Scale,

    /// <summary>Sets the opacity of the bone's <see cref="Fade"/>.</summary>
    Opacity,
}

/// <summary>One channel, over seconds, of the bone at a path below a skeleton.</summary>
public sealed record BoneCurve(string Bone, BoneChannel Channel, KeyframeCurve Curve);

/// <summary>One animation of a <see cref="Skeleton"/>.</summary>
public sealed record SkeletonClip(float Seconds, params BoneCurve[] Curves);
