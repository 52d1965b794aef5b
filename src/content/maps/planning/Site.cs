namespace Tamblewick.Content;

/// <summary>
/// A place on a map, with a heading, from which things are laid out. <see cref="At"/> gives a site within it, so that a classroom or a
/// street corner is written once and stood in several places. Positions are x and z; rectangles are given by middle and sides.
/// </summary>
sealed class Site(MapPlan plan, Vector2 origin = default, float heading = 0)
{
    const float ElbowRoom = 0.8f;

    readonly Matrix3x2 toMap = Matrix3x2.Placement(origin, heading);

    public Random Dice => plan.Dice;

    /// <summary>The four sides of this site, each turned so that z points outwards.</summary>
    public IEnumerable<Site> Sides => Enumerable.Range(0, 4).Select(side => At(0, 0, 90 * side));

    /// <summary>This site, and this site turned right round.</summary>
    public IEnumerable<Site> Ends => [this, At(0, 0, 180)];

    /// <summary>Whether nothing solid or loose has been put near here so far.</summary>
    public bool IsClear => !plan.Occupied.Exists(area => area.Grown(ElbowRoom).Contains(origin));

    public Site At(float x, float z, float yaw = 0) => new(plan, Place(x, z), heading + yaw);

    /// <summary>Lays a floor in place of whatever floor was there. The site must be turned by whole quarters.</summary>
    public Site Floor(Tiles tiles, float x, float z, float width, float depth) =>
        Do(() => plan.Ground.Lay(Area(x, z, width, depth), tiles));

    /// <summary>Paints flat shapes on the floor. Where they overlap, lift the upper by a <see cref="Ground.Coat"/>.</summary>
    public Site Paint(Shape shape, float x = 0, float z = 0, float yaw = 0) =>
        Do(() => plan.Ground.Paint(Place(x, z), shape.Turned(y: heading + yaw)));

    public Site Put(Prop prop, float x = 0, float z = 0, float yaw = 0, float scale = 1)
    {
        var (place, mesh) = (Place(x, z), prop.Mesh);
        if (prop.Shadow is { } shadow)
            plan.Ground.Shade(Placed(shadow));

        // Nothing ever reaches the outskirts, so what stands there is only drawn.
        if (!MapPlan.Field.Contains(place))
            return Add(() => new Node(prop.Name).With(new MeshRenderer(mesh)).Scaled(scale), x, z, yaw);
        if (prop.Obstacle is { } obstacle)
            plan.Obstacles.Add(Placed(obstacle));
        if (prop.IsSolid)
            plan.Occupied.Add(Placed(prop.Obstacle ?? Footprint.Circle(default, mesh.Radius)).Bounds);
        return Add(() => prop.Build().Scaled(scale), x, z, yaw);

        Footprint Placed(Footprint own) => new(place, own.Size * scale, heading + yaw, own.Radius * scale);
    }

    /// <summary>Evenly spaced copies along x, centred on a point.</summary>
    public Site Row(Prop prop, int count, float spacing, float x = 0, float z = 0, float yaw = 0) =>
        Grid(count, 1, spacing, 0, (spot, _) => spot.Put(prop, x, z, yaw));

    /// <summary>Visits the spots of a grid centred on this site, with the number of each.</summary>
    public Site Grid(int columns, int rows, float spacingX, float spacingZ, Action<Site, int> visit)
    {
        for (var i = 0; i < columns * rows; i++)
            visit(At((i % columns - (columns - 1) / 2f) * spacingX, (i / columns - (rows - 1) / 2f) * spacingZ), i);
        return this;
    }

    /// <summary>Visits spots spread loosely over a rectangle centred on this site, each with a heading of its own.</summary>
    public Site Scatter(float width, float depth, float spacing, Action<Site> visit) =>
        Grid(Math.Max(1, (int)(width / spacing)), Math.Max(1, (int)(depth / spacing)), spacing, spacing,
            (spot, _) => visit(spot.At(spacing * Roll(-0.35f, 0.35f), spacing * Roll(-0.35f, 0.35f), Roll(0, 360))));

    /// <summary>Visits scattered spots all over the playable square, except those near a prop.</summary>
    public Site ScatterInTheOpen(float spacing, Action<Site> visit) => Scatter(MapPlan.Size - 3, MapPlan.Size - 3, spacing, spot =>
    {
        if (spot.IsClear)
            visit(spot);
    });

    /// <summary>Adds nodes that are no prop: a light, a manager, a spawner.</summary>
    public Site Add(Func<Node> build, float x = 0, float z = 0, float yaw = 0) =>
        Do(() => plan.Things.Add(() => build().At(Place(x, z).OnGround()).Turned(0, heading + yaw, 0)));

    /// <summary>Lets followers start in a rectangle, less whatever is solid in it.</summary>
    public Site Followers(float x, float z, float width, float depth, float density = 1) =>
        Do(() => plan.Crowds.Add((Area(x, z, width, depth), density)));

    /// <summary>A start disc, which needs open ground for ten units all round.</summary>
    public Site Start(float x = 0, float z = 0) => Mark(place => Spawnpoints.Start(place.X, place.Y), x, z);

    public Site Gift(float x = 0, float z = 0) => Mark(place => Spawnpoints.Gift(place.X, place.Y), x, z);

    /// <summary>Where a point of this site lies on the map.</summary>
    public Vector2 Place(float x = 0, float z = 0) => Vector2.Transform(new(x, z), toMap);

    public float Roll(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Dice.Next(choices.Count)];

    Site Mark(Func<Vector2, Node> marker, float x, float z) => Do(() => plan.Markers.Add(() => marker(Place(x, z))));

    Rect Area(float x, float z, float width, float depth) => Rect.Around(new(x, z), new(width, depth)).Transformed(toMap);

    Site Do(Action step)
    {
        step();
        return this;
    }
}
