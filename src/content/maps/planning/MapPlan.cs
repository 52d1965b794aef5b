using Follower;

namespace Tamblewick.Content;

/// <summary>All that was laid out on a map's <see cref="Site"/>. It is made once, and each match builds its own nodes from it.</summary>
sealed class MapPlan
{
    /// <summary>The side of the playable square, which is as far as bots wander.</summary>
    public const float Size = 100;

    /// <summary>The side of the square that the camera can see from within it, at the widest zoom.</summary>
    public const float Horizon = 208;

    const float BorderThickness = 6, CornerRadius = 6;

    // Followers start this far from anything solid, and a strip narrower than this is not worth an area of its own.
    const float FollowerMargin = 0.6f, NarrowestArea = 1.4f;

    readonly (Mesh Mesh, Material Material)[] chunks;
    readonly (Rect Area, int Weight)[] followerAreas;

    /// <summary>Does all the slow work, and touches no running game, so it may be called on any thread.</summary>
    public MapPlan(Action<Site> layOut)
    {
        layOut(new Site(this));
        (chunks, followerAreas) = (Ground.ToChunks(), [.. CutFollowerAreas()]);
    }

    public static Rect Field => Rect.Around(default, new(Size));

    public Ground Ground { get; } = new();
    public List<Func<Node>> Things { get; } = [];
    public List<Func<Node>> Markers { get; } = [];
    public List<Footprint> Obstacles { get; } = [];
    public List<Rect> Occupied { get; } = [];
    public List<(Rect Area, float Density)> Crowds { get; } = [];

    /// <summary>For scattering scenery. Seeded, so that a map is the same every time and draws nothing from the game's chance.</summary>
    public Random Dice { get; } = new(1);

    public Node Build() => new Node("Map").With(new WalkableArea(new FloorPlan(Footprint.Box(default, Size, Size), Obstacles))).Holding(
        Spawnpoints.Level(Size, Size, [.. followerAreas.Select(FollowerMarker), .. Markers.Select(marker => marker())]),
        new Node("Ground").With(new BoxCollider { Size = new(Horizon, 4, Horizon), Center = new(0, -2, 0) }).Holding(chunks.Select(Chunk)),
        new Node("Edges").Holding(Enumerable.Range(0, 4).Select(Edge)),
        Corners(),
        new Node("Scenery").Holding(Things.Select(thing => thing())));

    static Node Chunk((Mesh Mesh, Material Material) chunk) =>
        new Node("Chunk").With(new MeshRenderer(chunk.Mesh, chunk.Material) { SortingOrder = SortingOrders.PropShadows });

    static Node FollowerMarker((Rect Area, int Weight) crowd) =>
        Spawnpoints.Followers(crowd.Area.Center.X, crowd.Area.Center.Y, crowd.Area.Width, crowd.Area.Height, crowd.Weight);

    static Node Edge(int side) => new Node("Borders").OnLayer(Layer.Border).Turned(0, 90 * side, 0).With(new BoxCollider
    {
        Size = new(Size + 2 * BorderThickness, 12, BorderThickness),
        Center = new(0, 4, (Size + BorderThickness) / 2),
    });

    static Node Corners()
    {
        Node[] corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        return new Node("Corners").Holding(corners)
            .With(new MapCornerManager { mapCorners = [.. corners.Select(each => each.Require<MapCorner>())] });

        // Bots cast rays to find the border, which a trigger on another layer would hide.
        static Node Corner(int x, int z) => new Node("Corner").OnLayer(Layer.IgnoreRaycast).At(x * Size / 2, 0, z * Size / 2)
            .With(new MapCorner(), new SphereCollider { Radius = CornerRadius, IsTrigger = true });
    }

    IEnumerable<(Rect, int)> CutFollowerAreas() =>
        from crowd in Crowds
        from area in Obstacles.Aggregate(
            (List<Rect>)[crowd.Area],
            (pieces, obstacle) => [.. pieces.SelectMany(piece => piece.Without(obstacle.Bounds.Grown(FollowerMargin)))])
        where Math.Min(area.Width, area.Height) >= NarrowestArea
        select (area, (int)MathF.Ceiling(area.Width * area.Height * crowd.Density));
}
