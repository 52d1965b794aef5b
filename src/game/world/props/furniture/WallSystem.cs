/*
 * Compares each wall's tilt with a threshold every frame, changes its layer as it falls or is
 * righted, and deactivates its node once it has stayed down too long.
 */
namespace Follower;

/// <summary>Lets crowds through a wall that has been knocked over, and removes it if it stays down.</summary>
public sealed class WallSystem : FrameSystem
{
    public float angleTreshold = 45;
    public float durationDestroy = 2;

    protected override void Run()
    {
        foreach (var wall in Roster.Of<Wall>())
        {
            var isStanding = wall.Tilt <= angleTreshold;
            // Writing only on a change leaves alone the layer that OffScreen sets on walls that
            // have not crossed the threshold.
            if (wall.isEnabled != isStanding)
                (wall.isEnabled, wall.Node.Layer) = (isStanding, isStanding ? Layer.Default : Layer.IgnorePlayerCollision);
            // Righting the wall clears the count, so separate falls do not add up.
            wall.CounterDestroy = isStanding ? 0 : wall.CounterDestroy + Time.Delta;
            if (wall.CounterDestroy > durationDestroy)
                Remove(wall);
        }
    }

    static void Remove(Wall wall)
    {
        if (wall.isHitByPlayer)
            GameController.Instance?.Events.RaiseWallToppledByPlayer();
        wall.Node.Active = false;
    }
}
