namespace TokenHall.Engine.Scenes;

/// <summary>The recipe for the top nodes of a scene. It is kept in the resources under <see cref="PathOf"/> its name.</summary>
public sealed record Scene(Func<IEnumerable<Node>> Build)
{
    public static string PathOf(string name) => "Scenes/" + name;
}
