using TokenHall.Content.Modelling;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Machines;

/// <summary>The upright video game. Like every machine it is described as its player sees it, from the origin along +z.</summary>
internal static class ArcadeCabinet
{
    private static readonly Rig Rig = new();
    private static readonly Bone Stick = Rig.Add(new Vector3(-0.2f, 0.66f, 0.5f));
    private static readonly Bone Hero = Rig.Add(new Vector3(0, 1.05f, 0.7f));

    public static PoseClip Working { get; } = new(2, (pose, t) =>
    {
        pose.Turn(Stick, x: 20 * Calc.Wave(3 * t), z: 20 * Calc.Wave(2 * t));
        pose.Move(Hero, x: 0.2f * Calc.Wave(t), y: 0.08f * MathF.Abs(Calc.Wave(2 * t)));
    });

    public static Mesh Build() => ModelBuilder.Build(Describe, Rig);

    private static void Describe(ModelBuilder model)
    {
        model.RoundedBox((0, 0.3, 0.85), (0.92, 0.6, 0.7), Red);
        model.RoundedBox((0, 1, 0.96), (0.92, 0.9, 0.48), Red);
        model.RoundedBox((0, 0.6, 0.58), (0.98, 0.14, 0.4), Night);
        model.RoundedBox((0, 1.54, 0.92), (1, 0.26, 0.58), Yellow);
        model.Panel((0, 1.04, 0.715), 0.76, 0.58, Ink);
        model.Cylinder((0.1, 0.68, 0.5), 0.06, 0.04, Cyan, sides: 6);
        model.Cylinder((0.28, 0.68, 0.52), 0.06, 0.04, Yellow, sides: 6);
        using (model.Glowing())
        {
            model.Panel((0, 1.04, 0.71), 0.66, 0.48, Cyan);
            model.Panel((0, 0.85, 0.705), 0.66, 0.1, Lime);
            using (model.On(Hero))
            {
                model.Panel((0, 0.98, 0.7), 0.13, 0.15, Pink);
            }
        }

        using (model.On(Stick))
        {
            model.Rod((-0.2, 0.66, 0.5), (-0.2, 0.8, 0.5), 0.02, Silver, sides: 4);
            model.Ball((-0.2, 0.82, 0.5), 0.06, Red, sides: 6);
        }
    }
}
