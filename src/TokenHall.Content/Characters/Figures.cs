using TokenHall.Game.Core.World;

namespace TokenHall.Content.Characters;

/// <summary>Characters that are part of the scenery. Each is one node that faces +z and waves now and then.</summary>
public static class Figures
{
    /// <summary>A toy by its model's name in the card table. Those on neighbouring places wave at different times.</summary>
    public static Node Doll(string model, int place) => Figure("Doll", model, CustomerMoves.OutOfStep(CustomerMoves.Greeting, place));

    public static Node Tourist() => Figure("Tourist", CustomerCatalog.Tourist, CustomerMoves.Greeting);

    private static Node Figure(string name, string model, Clip act) => new Node(name).Has(
        new Animator(new Dictionary<string, Clip> { [Idle_tourist_004Script.ActState] = act }, Idle_tourist_004Script.ActState),
        new MeshRenderer(CustomerCatalog.MeshOf(model)));
}
