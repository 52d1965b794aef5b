namespace Follower;

public sealed partial class NPC
{
    const string BordersName = "Borders";

    // Wander points lie in a square of this half-width about the origin.
    const float RandomPathRadius = 50;
    const float WanderSnapDistance = 40;

    // A crowd of this size barges ahead in straight lines.
    const int BargingCrowd = 16;

    // A route shorter than this is not worth keeping to.
    const float ShortestRoute = 2;

    const int HuntRoll = 90, HuntBonusPerLevel = 20, SecondsPerHuntBonus = 2;

    string mapSceneName = "";
    string mapId = "";
    MapRules mapRules = MapRules.None;
    Vector3 destinationPosition;
    bool canFindingPath = true;
    bool usingNavMesh;
    float turningRateModifier = 1;
    float turningRateScale = 1;

    public NavigationPath Path { get; } = new();

    /// <summary>The corner of <see cref="Path"/> that the bot is heading for.</summary>
    public int PathIndex { get; private set; }

    int LastCorner => Path.Corners.Count - 1;
    bool IsPathWorthKeeping => LastCorner > 0 && Vector3.Distance(Path.Corners[0], Path.Corners[LastCorner]) > ShortestRoute;

    /// <summary>Lets the next <see cref="GetPath"/> replace the route.</summary>
    public void EnablePathCalculation() => (canFindingPath, PathIndex) = (true, LastCorner);

    public void DisablePathCalculation() => canFindingPath = false;

    /// <summary>Plans a new route, unless the bot is keeping to its old one. With no destination it wanders or hunts the human.</summary>
    public void GetPath(Vector3? destination)
    {
        if (!canFindingPath || PathIndex < LastCorner)
            return;

        PathIndex = 0;
        Path.Clear();
        turningRateModifier = Chance.Range(Skill.TurningRate.Min, Skill.TurningRate.Max + 1);
        destinationPosition = destination is not { } point ? WanderOrHunt() : state == StateID.Runaway ? WayOut(point) : point;

        if (PlayerInstance.FollowersCount >= BargingCrowd && boundaryAmount == 0 && !Map.IsMapUsingFullNavMesh(mapId))
        {
            (usingNavMesh, canFindingPath) = (false, false);
            return;
        }

        if (mapRules.SnapsWanderPoints && Navigation.NearestPoint(destinationPosition, 0) is null)
            destinationPosition = WalkableWanderPoint();
        FindPath();
    }

    /// <summary>
    /// Steers along the route for one frame. A point nearer than <paramref name="magnitudeTreshold"/> counts as reached, on a path as on a
    /// straight line. Without a way to go, the character carries on as it was going.
    /// </summary>
    public void GoTo(float magnitudeTreshold)
    {
        if ((usingNavMesh ? NextCorner(magnitudeTreshold) : StraightAhead(magnitudeTreshold)) is not { } point)
            return;

        // A bot walks where its body faces and only turns towards where it wants to be, so it swings wide and can be dodged.
        // The local rotation leaves out the spin at a new level, which is only for show.
        var facing = PlayerInstance.meshInstance.LocalRotation;
        var heading = Quaternion.LookRotation((point - Node.Position) with { Y = 0 });
        var share = Math.Clamp(Time.Delta * turningRateModifier * turningRateScale, 0, 1);
        PlayerInstance.RotateMesh(Quaternion.Normalize(Quaternion.Slerp(facing, heading, share)), withoutCheck: false);
        PlayerInstance.Move(Vector3.Transform(Vector3.Forward, facing) * Skill.VelocityModifier);
    }

    static Vector3 WanderPoint() =>
        new(Chance.Range(-RandomPathRadius, RandomPathRadius), 0, Chance.Range(-RandomPathRadius, RandomPathRadius));

    static Vector3 WalkableWanderPoint() => Navigation.NearestPoint(WanderPoint(), WanderSnapDistance) ?? Vector3.Zero;

    Vector3 WanderOrHunt()
    {
        var human = GameController.Current.CurrentPlayer!;
        var roll = Chance.Range(0, 100) + Skill.HuntBonus;
        var lead = PlayerInstance.CurrentLevel - human.CurrentLevel;
        if (human.CurrentLevel >= 1 && lead > 0)
            roll += lead * HuntBonusPerLevel + (int)timerSinceGameStarted / SecondsPerHuntBonus;
        return roll >= HuntRoll ? human.Node.Position with { Y = 0 } : WanderPoint();
    }

    /// <summary>Turns a flight that would end against the map's border aside.</summary>
    Vector3 WayOut(Vector3 destination)
    {
        if (mapRules.FleesAlongEdges)
            return LevelController.Current.AvailablePath(destination, Node.Position);

        var away = destination - Node.Position;
        if (Physics.Raycast(Node.Position, away)?.Collider.Node.Name != BordersName)
            return destination;
        return MathF.Abs(away.X) > MathF.Abs(away.Z) ? new(0, 0, away.X) : new(away.Z, 0, 0);
    }

    void FindPath()
    {
        Navigation.FindPath(Node.Position, destinationPosition, Path);
        (usingNavMesh, PathIndex, canFindingPath) = (true, 1, !IsPathWorthKeeping);
    }

    // The start phase hands in the character's radius, so a corner counts as reached within the circle and not within its square
    // root: the bot no longer creeps the last stretch to its first area.
    Vector3? NextCorner(float reach)
    {
        if (Path.Status != PathStatus.Complete || PathIndex > LastCorner)
            return null;
        if (Vector3.Distance(Node.Position, Path.Corners[PathIndex]) < reach && MayTurnCorner())
            PathIndex++;
        return PathIndex > LastCorner ? Arrive() : Path.Corners[PathIndex];
    }

    Vector3? StraightAhead(float reach) =>
        !isDoneTargetSpawnPosition || Vector3.Distance(Node.Position, destinationPosition) < reach ? Arrive() : destinationPosition;

    Vector3? Arrive()
    {
        isDoneTargetSpawnPosition = true;
        EnablePathCalculation();
        return null;
    }
}
