using Follower;
using static Follower.EventSnowmanController;

namespace Tamblewick.Content;

/// <summary>Those who come to a map without being part of it.</summary>
static class Visitors
{
    const float SnowmanDiscRadius = 2;

    static readonly Template wanderer = new(() =>
    {
        var body = new Body { Freedom = Freedom.Walking };
        return new Node("Wanderer").OnLayer(Layer.IgnorePlayerCollision)
            .With(new Wanderer { rb = body }, body, new SphereCollider { Radius = Tuning.FollowerRadius, Center = Vector3.Up / 4 })
            .Holding(Figures.Dressable().Scaled(1.3f));
    });

    extension(Site map)
    {
        /// <summary>Snowmen appear within two units of these points while the winter event runs.</summary>
        public Site Snowmen(params (float X, float Z)[] discs) => map.Add(() => new Node("Snowmen").With(new EventSnowmanController
        {
            eventId = EventController.WinterEventId,
            snowmanTemplate = Pickups.Snowman,
            snowmanSpawnpoint =
                [.. discs.Select(disc => new SnowmanSpawnerPosition(map.Place(disc.X, disc.Z).OnGround(), SnowmanDiscRadius))],
        }));

        /// <summary>Passers-by set out from these points, along z (yaw 0) or against it (yaw 180). Both ends must be walkable.</summary>
        public Site Wanderers(float shortestPause, float longestPause, params (float X, float Z, float Yaw)[] starts) => map.Add(() =>
        {
            Node[] spawners = [.. starts.Select(start => new Node("Spawner").At(start.X, 0, start.Z).Turned(0, start.Yaw, 0))];
            return new Node("Wanderers").As(out var container).Holding(spawners).With(new WandererManager
            {
                spawners = spawners,
                wandererTemplate = wanderer,
                wandererContainer = container,
                minDelaySpawn = shortestPause,
                maxDelaySpawn = longestPause,
            });
        });
    }
}
