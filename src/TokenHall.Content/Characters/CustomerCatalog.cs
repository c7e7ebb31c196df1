using TokenHall.Content.Hall;
using TokenHall.Content.Modelling;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;

namespace TokenHall.Content.Characters;

/// <summary>The template of every customer model that the card table names.</summary>
internal static class CustomerCatalog
{
    public const string Tourist = "Idle_tourist_004";

    private static readonly Dictionary<string, Mesh> Meshes = [];

    /// <summary>How each model looks. One that has no entry looks like the first.</summary>
    private static readonly Dictionary<string, Action<ModelBuilder>> Looks = new()
    {
        ["Idle_Customer_Male01"] = People.Boy,
    };

    /// <summary>The mesh of a model, for the scenery to show it too.</summary>
    public static Mesh MeshOf(string model) =>
        Meshes.GetValueOrDefault(model) ?? (Meshes[model] = ModelBuilder.Build(Looks.GetValueOrDefault(model, People.Boy), Body.Rig));

    public static void Register(ResourceLibrary resources)
    {
        foreach (var model in FluidTemplate.Dic().Values.Select(card => card.model_name))
        {
            resources.AddTemplate("Prefabs/" + model, () => Build(model, MeshOf(model)));
        }
    }

    private static Node Build(string name, Mesh mesh)
    {
        var animator = new Animator(CustomerMoves.States, "Idle");
        return new Node(name).Has(new Customer { m_animator = animator }).With(
            new Node("Model").Has(animator, new MeshRenderer(mesh), new Glide()));
    }
}
