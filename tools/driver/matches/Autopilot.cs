using Follower;

namespace Tamblewick.Driver;

/// <summary>A fair player of a match: it flees the stronger, chases the weaker and otherwise gathers, all by dragging the pointer.</summary>
public sealed class Autopilot : Component
{
    const int ReactionFrames = 12;
    const float DragPixels = 200;

    // About what the screen shows round the circle.
    const float Sight = 9;

    const float SafeGap = 4;
    const float FlightLength = 8;
    const int FlightDirections = 16;
    const float PatchSize = 4;

    static readonly Vector2 grip = new(Screen.Width / 2f, Screen.Height / 3f);

    readonly NavigationPath path = new();
    readonly Dictionary<(int, int), (int Count, Vector3 Place)> patches = [];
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
        var goal = Flee(me, game.AllPlayers) ?? Chase(me, game.AllPlayers) ?? Gather(me, game.AllFollowers) ?? Vector3.Zero;
        var onScreen = Vector3.Transform(WayTo(goal, me.Node.Position), Quaternion.Conjugate(game.POV)).XZ;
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
            if (other.IsActive && Math.Sign(other.CurrentLevel - me.CurrentLevel) == strength && Gap(me, other) < gap)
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
        GameController.gameMode != GameMode.Stay && Nearest(me, players, strength: -1, Sight / 2) is { } prey
        && prey.FollowersCount * 8 >= me.FollowersCount
            ? prey.Node.Position
            : null;

    /// <summary>The patch of ground with the most takeable followers for the walk that it takes.</summary>
    Vector3? Gather(Player me, List<FollowerComponent> followers)
    {
        patches.Clear();
        foreach (var follower in followers)
        {
            if (!me.CanTake(follower))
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
