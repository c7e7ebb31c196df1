namespace TokenHall.Engine.Scenes;

/// <summary>Chainable steps, with which a template declares a tree of nodes in the shape of that tree.</summary>
public static class NodeDeclarations
{
    extension<TNode>(TNode node)
        where TNode : Node
    {
        public TNode With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                child.SetParent(node);
            }

            return node;
        }

        public TNode Has(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        public TNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        public TNode Hidden()
        {
            node.IsActive = false;
            return node;
        }

        public TNode At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public TNode At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public TNode Turned(float x = 0, float y = 0, float z = 0)
        {
            node.LocalRotation = Calc.Euler(x, y, z);
            return node;
        }

        public TNode Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Sets a field to the node itself or, when the field is for a component, to the node's one of that type.</summary>
        public TNode Bind<T>(out T field)
            where T : class?
        {
            field = node is T itself ? itself : node.Get<T>();
            return node;
        }
    }
}
