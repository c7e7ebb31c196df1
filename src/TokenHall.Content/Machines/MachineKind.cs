using TokenHall.Content.Art;
using TokenHall.Content.Modelling;

namespace TokenHall.Content.Machines;

/// <summary>One kind of machine: how it looks in each tier, and how it is played.</summary>
/// <param name="AnimName">The state in which a customer plays it.</param>
/// <param name="Paints">Its main colour, by tier.</param>
/// <param name="Spark">The picture that rises from it while it works.</param>
internal sealed record MachineKind(string AnimName, Action<MachineBuilder> Describe, PlayerMove Play, Color[] Paints, string Spark)
{
    /// <summary>A machine is described along +z and stands towards -x. The rules never turn its player, so the clip does.</summary>
    public const float Facing = -90;

    public Clip PlayClip => new PoseClip(Rhythm.LoopSeconds, (pose, t) =>
    {
        Play(pose, Limbs.OfCustomer, t);
        pose.Turn(Bone.Root, y: Facing);
    });

    /// <summary>Thirty of these may run at once, so each has only a particle for each tier and one more.</summary>
    public ParticleEffect Effect(int tier) => new(Artwork.Get($"Effects/{Spark}"))
    {
        Count = tier + 1,
        LifeSeconds = 1.5f,
        Size = 32,
        Area = new Vector2(110, 30),
        Direction = (60, 120),
        Speed = (35, 60),
        Spin = 25,
        Tints = [Palette.White, Palette.Yellow, Palette.Cyan],
    };
}
