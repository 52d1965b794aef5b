/*
 * Assembles the node trees for a character and a follower, without any figure in them.
 * MatchContent registers both methods as templates, and a call makes a fresh tree with components
 * of its own. Components are created first, because the same instance has to be both attached to a
 * node and stored in the field of the component that drives it. Sizes come from Tuning and are
 * affected by the scale of the root node.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The bare character and follower. A match's set-up puts a figure into each.</summary>
static class Cast
{
    /// <summary>
    /// Measured before the character's scale, so the name plate keeps its place above the figure as
    /// the character grows.
    /// </summary>
    const float PlateHeight = Figures.Height + 0.3f;
    const float MarkHeight = PlateHeight + 0.26f;

    // Clear of the ground's collider, which would otherwise be tested against every follower in every step.
    static readonly Vector3 waist = new(0, (Tuning.FollowerRadius + 0.1f) / Tuning.FollowerScale, 0);

    /// <summary>It stands still and lets everything through until it is captured.</summary>
    public static Node Follower()
    {
        var body = new Body { Freedom = Freedom.Walking, IsKinematic = true, Mass = Tuning.FollowerMass, Drag = Tuning.FollowerDrag };
        // The node's scale applies to the collider too, so dividing by it gives the radius that
        // Tuning means: 0.15 / 0.78 is about 0.192 here and 0.15 in the world. With its centre at
        // 0.25 in the world, the sphere ends 0.1 above the ground.
        var collider = new SphereCollider { Radius = Tuning.FollowerRadius / Tuning.FollowerScale, Center = waist, IsTrigger = true };
        // On this layer followers don't collide with each other, as set out in Tuning.Collisions.
        return new Node("Follower").OnLayer(Layer.OutsideScreen).Scaled(Tuning.FollowerScale).With(
            new FollowerComponent { rb = body, col = collider },
            body,
            collider,
            new FollowerBodyParts(),
            new FollowerIdleAnimationComponent
            {
                minAnimationTimer = Tuning.ShortestHopPause,
                maxAnimationTimer = Tuning.LongestHopPause,
                jumpPower = Tuning.FollowerHop,
            });
    }

    public static Node Character()
    {
        // Skull and trophy share one height and would overlap if both were shown.
        var player = new Player
        {
            levelUpData = Tuning.Levels,
            followerSFX = Sounds.Follower,
            rb = new Body { Freedom = Freedom.Walking, IsKinematic = true },
            lineRenderer = new LineRenderer { Width = 0.11f, Loops = true, SortingOrder = SortingOrders.CircleRims },
            radiusSpriteRenderer = new SpriteRenderer(Marks.Disc),
            arrowSpriteRenderer = new SpriteRenderer(Images.Svg("effects/heading")) { Size = new Vector2(0.26f, 0.2f) },
            textName = new TextRenderer { FontSize = 0.165f },
            backgroundName = new SpriteRenderer(Art.Pill) { SortingOrder = SortingOrders.NamePlates },
            namePadding = new Vector2(0.2f, 0.04f),
            widestName = 1.55f,
            meshSkull = Marks.Skull().At(0, MarkHeight, 0),
            meshTrophy = Marks.Trophy().At(0, MarkHeight, 0),
        };
        // The body, line and renderers attached below must be the very ones stored in player; with
        // new ones, player would change things that aren't in the tree. The root starts at the
        // first level's scale, 1.8, which makes the collider's radius 0.125 × 1.8 = 0.225 in the
        // world.
        return new Node("Character").OnLayer(Layer.Player).Scaled(Tuning.Levels[0].scale)
            .With(player, player.rb, player.lineRenderer)
            .With(new SphereCollider { Radius = Tuning.CharacterRadius, Center = Vector3.Up * 0.1f })
            .With(new DetectionComponent { currentLeader = player }, new FollowingPlayerComponent { player = player })
            .Holding(
                new Node("MeshContainer"),
                new Node("Disc").Turned(90, 0, 0).With(player.radiusSpriteRenderer),
                new Node("Arrow").With(player.arrowSpriteRenderer),
                new Node("Plate").At(0, PlateHeight, 0).With(player.backgroundName),
                new Node("Name").At(0, PlateHeight, 0).With(player.textName),
                player.meshSkull,
                player.meshTrophy);
    }
}
