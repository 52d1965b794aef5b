namespace Follower;

/// <summary>Something that the human collects by bringing it into their circle. Bots walk past it.</summary>
public abstract class Pickup : Component
{
    const float BurstHeight = 1.36f;

    /// <summary>For the popup.</summary>
    public required Sprite icon;

    public required AudioClip sfxExplode;

    /// <summary>The first of its kind that lies in the human's circle.</summary>
    public static T? InReach<T>() where T : Pickup
    {
        if (GameController.Instance?.CurrentPlayer is not { IsDestroyed: false } human)
            return null;
        foreach (var pickup in Roster.Of<T>())
        {
            if (Vector3.DistanceSquared(pickup.Node.Position, human.Node.Position) < human.CurrentRadius * human.CurrentRadius)
                return pickup;
        }
        return null;
    }

    public void Explode(string effectId)
    {
        GameController.Current.ShowEffect(effectId, Node.Position + Vector3.Up * BurstHeight);
        AudioManager.Instance.Play(sfxExplode);
    }
}
