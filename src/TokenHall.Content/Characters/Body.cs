/*
 * Defines the bones that the models are built on and the poses move. Positions are measured from
 * the origin, not from the parent bone. Static fields are initialised from top to bottom, so the
 * rig has to come before its bones, a parent before its children, and the limbs before Sides.
 */
using System.Collections.Immutable;

namespace TokenHall.Content.Characters;

/// <summary>The one rig of every character: about 1.3 high, standing on its origin and facing +z.</summary>
public static class Body
{
    public const float HipHeight = 0.3f;
    public const float HipSpread = 0.1f;
    public const float ShoulderHeight = 0.62f;
    public const float ShoulderSpread = 0.22f;
    public const float NeckHeight = 0.68f;
    public const float EyeHeight = 1.03f;
    public const float MouthHeight = 0.94f;

    public static readonly Rig Rig = new();
    public static readonly Bone Torso = Rig.Add(new Vector3(0, HipHeight, 0));
    public static readonly Bone Head = Rig.Add(new Vector3(0, NeckHeight, 0), Torso);
    /// <summary>
    /// Lies on the front of the face, so that a blink squashes the eyes towards their own height.
    /// </summary>
    public static readonly Bone Eyes = Rig.Add(new Vector3(0, EyeHeight, 0.3f), Head);
    public static readonly Bone Mouth = Rig.Add(new Vector3(0, MouthHeight, 0.3f), Head);
    public static readonly Bone LeftArm = Rig.Add(new Vector3(-ShoulderSpread, ShoulderHeight, 0), Torso);
    public static readonly Bone RightArm = Rig.Add(new Vector3(ShoulderSpread, ShoulderHeight, 0), Torso);
    /// <summary>
    /// The legs have no parent, so a leaning or breathing torso leaves them in place.
    /// </summary>
    public static readonly Bone LeftLeg = Rig.Add(new Vector3(-HipSpread, HipHeight, 0));
    public static readonly Bone RightLeg = Rig.Add(new Vector3(HipSpread, HipHeight, 0));

    /// <summary>The two sides, each with the sign of its x.</summary>
    public static ImmutableArray<(int Side, Bone Arm, Bone Leg)> Sides { get; } = [(-1, LeftArm, LeftLeg), (1, RightArm, RightLeg)];
}
