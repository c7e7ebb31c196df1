namespace TokenHall.Content.Characters;

/// <summary>Characters that are part of the scenery. Each is one node that faces +z, with an animator that has the state "play".</summary>
public static class Figures
{
    private static readonly Dictionary<string, Clip> States = new() { ["play"] = CustomerMoves.Greeting };

    /// <summary>The toy "rabbit", "chicken", "cat" or "bear", in a node such as "Doll_rabbit".</summary>
    public static Node Doll(string animal) => Figure("Doll_" + animal, CustomerCatalog.MeshOf("idle_doll_" + animal));

    public static Node Tourist() => Figure("Tourist", CustomerCatalog.MeshOf(CustomerCatalog.Tourist));

    private static Node Figure(string name, Mesh mesh) => new Node(name).Has(new Animator(States, "play"), new MeshRenderer(mesh));
}
