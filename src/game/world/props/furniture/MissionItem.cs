namespace Follower;

/// <summary>Something on a map that a mission may count.</summary>
public abstract class MissionItem : Component
{
    protected Body? rb;

    /// <summary>Whether it still counts.</summary>
    public bool isEnabled { get; set; }

    /// <summary>Whether the human is credited with it. A corner finds that out; for anything else the map decides.</summary>
    public bool isHitByPlayer { get; set; }

    protected override void OnStarted() => (isEnabled, rb) = (true, Node.Get<Body>());
}
