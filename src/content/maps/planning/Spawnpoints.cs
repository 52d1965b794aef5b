using Follower;

namespace Tamblewick.Content;

/// <summary>The markers by which a map tells its <see cref="LevelController"/> where things start.</summary>
public static class Spawnpoints
{
    /// <summary>The controller of a map whose playable rectangle has this size and is centred on the origin.</summary>
    public static Node Level(float width, float depth, params IEnumerable<Node> markers)
    {
        Node[] corners = [Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        return new Node("Level").With(new LevelController { boundaryObjects = corners }).Holding(corners).Holding(markers);

        Node Corner(int x, int z) => new Node("Boundary").At(x * width / 2, 0, z * depth / 2);
    }

    /// <param name="weight">Its claim on the map's followers. Left out, it is the rectangle's area.</param>
    public static Node Followers(float x, float z, float width, float depth, int? weight = null) =>
        new Node("Followers") { LocalScale = new(width, 1, depth) }.At(x, 0, z)
            .With(new FollowerSpawnpoint { customPercentage = weight is not null, percentage = weight ?? 0 });

    /// <summary>The whole disc, and a little more, must be open ground. Discs may overlap.</summary>
    public static Node Start(float x, float z, float radius = Tuning.StartDiscRadius) =>
        new Node("Start").At(x, 0, z).Scaled(2 * radius).With(new PlayerSpawnpoint());

    public static Node Gift(float x, float z, float radius = 1.5f) =>
        new Node("Gift").At(x, 0, z).Scaled(2 * radius).With(new ChestSpawnpoint());
}
