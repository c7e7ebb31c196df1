namespace TokenHall.Engine.Scenes;

/// <summary>The recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds the tree off stage, where nothing wakes yet.</summary>
    public Node Build()
    {
        var node = build();
        node.Origin = this;
        return node;
    }

    /// <summary>Builds the tree under a parent, or at the top of the stage.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent ?? App.Stage.Root);
        return node;
    }
}
