using TokenHall.Content.Hall;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;

namespace TokenHall.Content.Characters;

/// <summary>The template of every customer model that the card table names.</summary>
internal static class CustomerCatalog
{
    /// <summary>How each model looks. One that has no entry looks like the first.</summary>
    private static readonly Dictionary<string, Action<ModelBuilder>> Looks = new()
    {
        ["Idle_Customer_Male01"] = People.Boy,
    };

    public static void Register(ResourceLibrary resources)
    {
        foreach (var model in FluidTemplate.Dic().Values.Select(card => card.model_name))
        {
            var mesh = new Lazy<Mesh>(() => ModelBuilder.Build(Looks.GetValueOrDefault(model, People.Boy), Body.Rig));
            resources.AddTemplate("Prefabs/" + model, () => Build(model, mesh.Value));
        }
    }

    private static Node Build(string name, Mesh mesh)
    {
        var animator = new Animator(CustomerMoves.States, "Idle");
        return new Node(name).Has(new Customer { m_animator = animator }).With(
            new Node("Model").Has(animator, new MeshRenderer(mesh), new Glide()));
    }
}
