/*
 * Registers two templates for each kind and tier of machine: a root node with the Machine
 * component, and the animated model itself. Register takes the names from the carrier table at
 * once, but wraps the building of a model in a Lazy, so mesh, clips and effect are made when a
 * copy is first asked for. Later copies share these three and get only nodes and components of
 * their own.
 */
using TokenHall.Content.Cities;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;
using static TokenHall.Content.Modelling.Palette;

namespace TokenHall.Content.Machines;

/// <summary>The two templates of every machine that the machine table names: its model, and the root that carries it.</summary>
internal static class MachineCatalog
{
    private static readonly Vector3 HudAnchor = new(-1.05f, 2.35f, 0);
    private static readonly Vector3 Lane = new(0.8f, 0, 0);
    private static readonly Vector3 EffectSource = new(0.2f, 1.5f, 0.25f);

    /// <summary>In the order of the machine table.</summary>
    public static IReadOnlyList<MachineKind> Kinds { get; } =
    [
        new("Arcade", ArcadeCabinet.Describe, ArcadeCabinet.Play, [Red, Sky, Pink], "sparkle"),
        new("Dance", DanceStage.Describe, DanceStage.Play, [Violet, Pink, Red], "note"),
        new("Basketball", BasketballLane.Describe, BasketballLane.Play, [Blue, Teal, Navy], "sparkle"),
        new("Shooting", ShootingGallery.Describe, ShootingGallery.Play, [Green, Orange, Blue], "sparkle"),
        new("Fishing", FishingPond.Describe, FishingPond.Play, [Wood, Red, Violet], "bubble"),
        new("VR", VirtualRealityPod.Describe, VirtualRealityPod.Play, [Sky, Violet, Pink], "sparkle"),
        new("Racing", RacingCar.Describe, RacingCar.Play, [Yellow, Lime, Red], "zap"),
        new("Drum", DrumKit.Describe, DrumKit.Play, [Teal, Blue, Red], "note"),
    ];

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (index, kind) in Kinds.Index())
        {
            foreach (var tier in Enumerable.Range(1, kind.Paints.Length))
            {
                // Index counts from 0 and the keys from 1, so the last paint of Dance is looked up
                // as machine 2, tier 3. Moving a kind within the list would give it another
                // machine's name.
                var name = CarrierTemplate.Require(CarrierTemplate.Key(index + 1, tier)).model;
                var model = new Lazy<Func<Node>>(() => Model(name, kind, tier));
                resources.AddTemplate($"Prefabs/{name}", () => model.Value());
                resources.AddTemplate($"Prefabs/{name}_Root", () => Root(name, kind));
            }
        }
    }

    /// <summary>Builds what all copies of a model share, and answers how to make one.</summary>
    private static Func<Node> Model(string name, MachineKind kind, int tier)
    {
        var machine = new MachineBuilder(tier, kind.Paints[tier - 1], kind.Play, ModelBuilder.SmallStray);
        // Has to run before ToMesh, which collects the geometry that this call adds.
        kind.Describe(machine);
        var (mesh, states, effect) = (machine.Model.ToMesh(), machine.ToStates(), kind.Effect(tier));
        return () => new Node(name).Turned(y: MachineKind.Facing)
            .Has(new Animator(states, Machine.RestingState), new MeshRenderer(mesh), new Arrival())
            .With(new Node(Machine.EffectName).Hidden().At(EffectSource)
                .Has(new ParticleSystem(effect) { Loops = true }, new ParticleRenderer()));
    }

    /// <summary>
    /// The HUD anchor is a sibling of the scaled model node, not its child, so its offset is
    /// multiplied by the same scale here. Lane is passed on unscaled.
    /// </summary>
    private static Node Root(string name, MachineKind kind) => new Node(name + "_Root")
        .Has(new Machine { AnimName = kind.AnimName, OffsetPosToCarrier = Lane })
        .With(
            new Node(Machine.ModelName).Scaled(HallPlan.FigureScale),
            new Node(Machine.HudAnchorName).At(HudAnchor * HallPlan.FigureScale));
}
