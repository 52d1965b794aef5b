namespace Tamblewick.Engine;

/// <summary>Verbs that let a scene or template be written as one expression in the shape of its tree.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public T OnLayer(Layer layer)
        {
            node.Layer = layer;
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Names a node in the middle of an expression, for a component that needs to refer to it.</summary>
        public T As(out T self) => self = node;
    }
}
