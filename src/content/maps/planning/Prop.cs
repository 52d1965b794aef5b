namespace Tamblewick.Content;

/// <summary>
/// A kind of thing that stands on a map: its model, and what of it is solid. Its collider, its hole in the bots' floor plan and its
/// shadow all follow from that. Copies share one mesh, so they are drawn together, yet each is culled and coarsened on its own.
/// </summary>
sealed record Prop(string Name, params Shape[] Shapes)
{
    // However low a prop is, its collider is too high for a figure to be pushed over it.
    const float LowestCollider = 1;

    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(Shapes));

    public Mesh Mesh => mesh.Value;

    /// <summary>Its looks alone, for use in a larger model.</summary>
    public Shape Shape => Engine.Shapes.Group(Shapes);

    /// <summary>The ground that it blocks for good, around its own origin.</summary>
    public Footprint? Obstacle { get; init; }

    /// <summary>The ground that it darkens.</summary>
    public Footprint? Shadow { get; init; }

    /// <summary>Whether it is more than a model. Whatever is equipped has a collider, fixed or loose.</summary>
    public bool IsSolid => Equip is not null;

    Action<Node>? Equip { get; init; }

    /// <summary>Solid over a rectangle.</summary>
    public Prop Blocking(float width, float depth) => Shading(width, depth).Equipped(node =>
    {
        var height = Math.Max(Mesh.Max.Y, LowestCollider);
        node.Add(new BoxCollider { Size = new(width, height, depth), Center = Vector3.Up * height / 2 });
    }) with
    { Obstacle = Footprint.Box(default, width, depth) };

    /// <summary>Solid over a disc.</summary>
    public Prop Blocking(float radius) => Shading(radius).Equipped(node =>
        node.Add(new CapsuleCollider { Radius = radius, Height = 2 * (radius + LowestCollider) })) with
    { Obstacle = Footprint.Circle(default, radius) };

    public Prop Shading(float width, float depth) => this with { Shadow = Footprint.Box(default, width, depth) };

    public Prop Shading(float radius) => this with { Shadow = Footprint.Circle(default, radius) };

    /// <summary>Does something more to every copy's node, such as giving it a component.</summary>
    public Prop Equipped(Action<Node> equip) => this with { Equip = Equip + equip };

    public Node Build()
    {
        var node = new Node(Name).With(new MeshRenderer(Mesh));
        Equip?.Invoke(node);
        return node;
    }
}
