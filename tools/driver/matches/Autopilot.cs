using Follower;

namespace Tamblewick.Driver;

/// <summary>
/// A middling player: it flees the stronger, chases the weaker and otherwise gathers, all by dragging the pointer. Like a person it
/// knows only what is on the screen, takes a moment to react, and aims roughly.
/// </summary>
public sealed class Autopilot : Component
{
    const int ReactionFrames = 24;
    const float AimErrorDegrees = 20;
    const float DragPixels = 200;
    const float SafeGap = 3;
    const float ChaseGap = 3;
    const float FlightLength = 8;
    const int FlightDirections = 16;
    const float PatchSize = 4;

    static readonly Vector2 grip = new(Screen.Width / 2f, Screen.Height / 3f);

    readonly NavigationPath path = new();
    readonly Dictionary<(int, int), (int Count, Vector3 Place)> patches = [];
    Vector3? errand;
    bool isHolding;

    protected override void OnFrame()
    {
        if (GameController.Instance is not { GameStarted: true, GameEnded: false, CurrentPlayer: { IsActive: true } me } game)
        {
            LetGo();
            return;
        }
        if (Time.Frame % ReactionFrames != 0)
            return;
        if (!isHolding)
            Input.Post(new InputEvent.Press(grip));
        isHolding = true;
        var goal = Flee(me, game.AllPlayers) ?? Chase(me, game.AllPlayers) ?? Gather(me, game.AllFollowers) ?? Explore(me);
        var aim = Quaternion.Conjugate(game.POV) * Quaternion.Euler(0, Chance.Range(-AimErrorDegrees, AimErrorDegrees), 0);
        var onScreen = Vector3.Transform(WayTo(goal, me.Node.Position), aim).XZ;
        Input.Post(new InputEvent.Move(grip + onScreen.Normalized * DragPixels));
    }

    protected override void OnDeactivated() => LetGo();

    void LetGo()
    {
        if (isHolding)
            Input.Post(new InputEvent.Release(grip));
        isHolding = false;
    }

    /// <summary>The open ground between two characters' circles.</summary>
    static float Gap(Player a, Player b) => Vector3.Distance(a.Node.Position, b.Node.Position) - a.CurrentRadius - b.CurrentRadius;

    /// <summary>The nearest character within a gap whose level is above (1) or below (-1) mine.</summary>
    static Player? Nearest(Player me, List<Player> players, int strength, float gap)
    {
        Player? nearest = null;
        foreach (var other in players)
        {
            if (other is { IsActive: true, IsOnScreen: true } && Math.Sign(other.CurrentLevel - me.CurrentLevel) == strength
                && Gap(me, other) < gap)
                (nearest, gap) = (other, Gap(me, other));
        }
        return nearest;
    }

    static Vector3? Flee(Player me, List<Player> players)
    {
        if (GameController.gameMode == GameMode.Stay || Nearest(me, players, strength: 1, SafeGap) is not { } threat)
            return null;
        Vector3? refuge = null;
        var farthest = 0f;
        for (var i = 0; i < FlightDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / FlightDirections);
            if (Navigation.NearestPoint(me.Node.Position + new Vector3(sin, 0, cos) * FlightLength, 0) is { } open
                && Vector3.Distance(open, threat.Node.Position) is var distance && distance > farthest)
                (refuge, farthest) = (open, distance);
        }
        return refuge;
    }

    // Only a crowd that is worth more than a few seconds of gathering.
    static Vector3? Chase(Player me, List<Player> players) =>
        GameController.gameMode != GameMode.Stay && Nearest(me, players, strength: -1, ChaseGap) is { } prey
        && prey.FollowersCount * 8 >= me.FollowersCount
            ? prey.Node.Position
            : null;

    /// <summary>The patch of ground in view with the most takeable followers for the walk that it takes.</summary>
    Vector3? Gather(Player me, List<FollowerComponent> followers)
    {
        patches.Clear();
        foreach (var follower in followers)
        {
            if (follower.Node.Layer != Layer.Movable || !me.CanTake(follower))
                continue;
            var place = follower.Node.Position;
            var cell = ((int)MathF.Floor(place.X / PatchSize), (int)MathF.Floor(place.Z / PatchSize));
            patches[cell] = (patches.GetValueOrDefault(cell).Count + 1, place);
        }
        Vector3? best = null;
        var bestWorth = 0f;
        foreach (var (count, place) in patches.Values)
        {
            // Turning back costs a little, or two equal patches would keep it dithering between them.
            var offset = place - me.Node.Position;
            var walk = offset.Length() + PatchSize - Vector3.Dot(offset.Normalized, me.CurrentDirection);
            var worth = MathF.Sqrt(count) / walk;
            if (worth > bestWorth)
                (best, bestWorth) = (place, worth);
        }
        return best;
    }

    /// <summary>With nothing in view, it tries one of the places where followers stood at the start.</summary>
    Vector3 Explore(Player me)
    {
        if (errand is null || Vector3.Distance(errand.Value, me.Node.Position) < PatchSize)
        {
            var area = Chance.Pick(LevelController.Current.followersSpawnerPosition);
            errand = area.center + new Vector3(area.width * Chance.Range(-0.5f, 0.5f), 0, area.height * Chance.Range(-0.5f, 0.5f));
        }
        return errand.Value;
    }

    Vector3 WayTo(Vector3 goal, Vector3 from)
    {
        Navigation.FindPath(from, goal, path);
        for (var i = 1; i < path.Corners.Count; i++)
        {
            if (Vector3.Distance(path.Corners[i], from) > 0.5f)
                return path.Corners[i] - from;
        }
        return goal - from;
    }
}
