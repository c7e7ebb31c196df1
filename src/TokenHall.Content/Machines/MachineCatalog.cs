using TokenHall.Content.Characters;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;

namespace TokenHall.Content.Machines;

/// <summary>The two templates of every machine that the machine table names: its model, and the root that carries it.</summary>
internal static class MachineCatalog
{
    private static readonly Vector3 HudAnchor = new(-0.9f, 2.05f, 0);
    private static readonly PoseClip Resting = new(1, static (_, _) => { });

    public static void Register(ResourceLibrary resources)
    {
        var mesh = new Lazy<Mesh>(ArcadeCabinet.Build);
        foreach (var model in CarrierTemplate.Dic().Values.Select(row => row.model))
        {
            resources.AddTemplate($"Prefabs/{model}", () => Model(model, mesh.Value, ArcadeCabinet.Working));
            resources.AddTemplate($"Prefabs/{model}_Root", () => Root(model, CustomerMoves.ArcadeState));
        }
    }

    /// <summary>A machine is described along +z and stands towards -x.</summary>
    private static Node Model(string name, Mesh mesh, Clip working)
    {
        var states = new Dictionary<string, Clip> { [Machine.WorkingState] = working, [Machine.RestingState] = Resting };
        return new Node(name).Turned(y: -90)
            .Has(new Animator(states, Machine.RestingState), new MeshRenderer(mesh))
            .With(new Node(Machine.EffectName));
    }

    private static Node Root(string name, string playState) => new Node(name + "_Root")
        .Has(new Machine { AnimName = playState })
        .With(new Node(Machine.ModelName), new Node(Machine.HudAnchorName).At(HudAnchor));
}
