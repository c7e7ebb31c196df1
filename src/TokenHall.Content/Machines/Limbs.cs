using TokenHall.Content.Characters;

namespace TokenHall.Content.Machines;

/// <summary>How a machine's player moves, facing +z. The root may turn freely, but moves only up and down.</summary>
internal delegate void PlayerMove(Pose pose, Limbs player, float t);

/// <summary>The bones that a play moves: a customer's own, or their doubles in a machine's rig, which carry its props.</summary>
internal sealed record Limbs(Bone Root, Bone Torso, Bone Head, Bone LeftArm, Bone RightArm, Bone LeftLeg, Bone RightLeg)
{
    public static Limbs OfCustomer { get; } =
        new(Bone.Root, Body.Torso, Body.Head, Body.LeftArm, Body.RightArm, Body.LeftLeg, Body.RightLeg);

    public static Limbs AddTo(Rig rig)
    {
        var root = rig.Add(Vector3.Zero);
        var torso = rig.Add(Vector3.UnitY * Body.HipHeight, root);

        // Legs carry no props, so one bone stands in for both.
        var legs = rig.Add(Vector3.Zero);
        return new Limbs(root, torso, rig.Add(Vector3.UnitY * Body.NeckHeight, torso), Shoulder(-1), Shoulder(1), legs, legs);

        Bone Shoulder(int side) => rig.Add(new Vector3(side * Body.ShoulderSpread, Body.ShoulderHeight, 0), torso);
    }

    public Bone Arm(int side) => side < 0 ? LeftArm : RightArm;

    public Bone Leg(int side) => side < 0 ? LeftLeg : RightLeg;
}
