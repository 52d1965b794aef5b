namespace Follower;

/// <summary>
/// What the rules of a match report as it happens, so that missions, the calendar, the kill banner and the haptics can follow along
/// without the rules knowing of them. Each is raised at the point of the capture where its listeners were always called.
/// </summary>
public sealed class MatchEvents
{
    /// <summary>Raised with the taker and the owner when a follower has joined the taker's crowd and is about to leave the owner's.</summary>
    public event Action<Player, Player>? FollowerTaken;

    /// <summary>Raised with the victim and the taker once the taker has counted the elimination.</summary>
    public event Action<Player, Player>? Eliminated;

    /// <summary>Raised with the new leader once a follower has changed crowd, whether it was free or taken.</summary>
    public event Action<Player>? FollowerGained;

    /// <summary>
    /// Raised when a wall that counts as knocked over by the player has stayed down long enough to be removed. The map marks which
    /// walls count (<see cref="MissionItem.isHitByPlayer"/>), and every map marks all of its walls.
    /// </summary>
    public event Action? WallToppledByPlayer;

    internal void RaiseFollowerTaken(Player taker, Player owner) => FollowerTaken?.Invoke(taker, owner);

    internal void RaiseEliminated(Player victim, Player taker) => Eliminated?.Invoke(victim, taker);

    internal void RaiseFollowerGained(Player leader) => FollowerGained?.Invoke(leader);

    internal void RaiseWallToppledByPlayer() => WallToppledByPlayer?.Invoke();
}
