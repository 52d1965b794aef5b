namespace Follower;

public sealed partial class NPC
{
    // A bot that stays this near its last sampled position for this long plans its route again.
    const float CollisionDistanceSquared = 2, CollisionTimer = 0.25f;
    const float LastPositionCheckDelay = 2;

    // A bot is trapped when, in this many seconds, it has not got as far as the base speed goes in a quarter of them.
    const float TrappedAfter = 1.5f, LeastProgress = 0.25f;
    const float DetourSeconds = 3;

    Vector3 lastPosition;
    float lastPositionCheckStartTimer;
    float collisionTimerCounter;
    Vector3 lastProgressAt;
    float secondsWithoutProgress;
    float detourLeft;

    /// <summary>Lets a bot that is getting nowhere plan again.</summary>
    public void Collide()
    {
        var isHeldUp = Vector3.DistanceSquared(Node.Position, lastPosition) < CollisionDistanceSquared;
        collisionTimerCounter = isHeldUp ? collisionTimerCounter + Time.Delta : 0;
        if (collisionTimerCounter <= CollisionTimer)
            return;
        EnablePathCalculation();
        collisionTimerCounter = 0;
    }

    void SamplePosition()
    {
        if (Time.Now - lastPositionCheckStartTimer > LastPositionCheckDelay)
            (lastPosition, lastPositionCheckStartTimer) = (Node.Position, Time.Now);
    }

    // Planning again is no help when the plan is the same straight line into the same wall, or a flight into the same corner. A trapped
    // bot therefore walks a proper path for a moment: to where it wanted to be if it can, or else anywhere. Its states keep to that
    // path, since it leaves them no route to replace, until one of them changes course or the moment is over.
    bool TakeDetourIfTrapped()
    {
        if (IsTrapped())
            PlanDetour();
        return IsDetouring;
    }

    /// <summary>Whether the bot is walking a detour out of a trap.</summary>
    internal bool IsDetouring => detourLeft > 0;

    // Nothing in the start phase decides anything, so a detour there is walked for its whole moment.
    bool FollowDetour()
    {
        if (!TakeDetourIfTrapped())
            return false;
        GoTo(FSMState.ArrivalDistance);
        CountDownDetour();
        return true;
    }

    // A state that asks for a new route without changing its mind, as a chase in the stay mode does every frame, would throw the
    // detour away at once and walk back into the trap; so on a detour only a change of state may replace the route.
    void ReasonOnDetour(FSMSystem mind)
    {
        var (before, route) = (mind.CurrentStateID, (canFindingPath, PathIndex));
        mind.CurrentState?.Reason(this);
        if (mind.CurrentStateID == before)
            (canFindingPath, PathIndex) = route;
        CountDownDetour();
    }

    // Free to plan a new route, whether on arriving or by a change of mind, the bot has no more use for the detour.
    void CountDownDetour() => detourLeft = canFindingPath ? 0 : detourLeft - Time.Delta;

    bool IsTrapped()
    {
        secondsWithoutProgress += Time.Delta;
        var isTrapped = secondsWithoutProgress > TrappedAfter;
        var farEnough = GameController.Current.PlayerBaseSpeed * TrappedAfter * LeastProgress;
        if (isTrapped || Vector3.Distance(Node.Position, lastProgressAt) > farEnough)
            (lastProgressAt, secondsWithoutProgress) = (Node.Position, 0);
        return isTrapped;
    }

    // A corner counts as reached from further off than paths keep from walls, so cutting it can lead straight back into the trap.
    // On a detour the bot has to draw level with it first.
    bool MayTurnCorner()
    {
        if (detourLeft <= 0 || PathIndex == 0)
            return true;
        var corner = Path.Corners[PathIndex];
        return Vector3.Dot(corner - Node.Position, corner - Path.Corners[PathIndex - 1]) <= 0;
    }

    void PlanDetour()
    {
        FindPath();

        // Trapped again on a detour, it is up against something that the paths do not know of, such as a rival or a heap of chairs.
        if (detourLeft > 0 || Path.Status != PathStatus.Complete || !IsPathWorthKeeping)
        {
            destinationPosition = WalkableWanderPoint();
            FindPath();
        }
        detourLeft = DetourSeconds;
    }
}
