namespace Follower;

/// <summary>Has its node's body start asleep, unless it was given a body to leave alone.</summary>
public sealed class SleepStart : Component
{
    public Body? rb;

    protected override void OnCreated()
    {
        if (rb is null)
            (rb = Node.Require<Body>()).Sleep();
    }
}
