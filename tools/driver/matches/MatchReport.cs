using Follower;

namespace Tamblewick.Driver;

/// <summary>Watches a match from its start, and keeps the figures by which its tuning and its map are judged.</summary>
public sealed class MatchReport : Component
{
    // A bot that stays this close to one spot is getting nowhere, however much it turns.
    const float StallRadius = 1;

    // Somebody pressed against a border may stand this far beyond the playable rectangle.
    const float BorderTolerance = 1;

    readonly GameController game = GameController.Current;
    readonly Dictionary<Player, (Vector3 Spot, float Since)> stalls = [];
    readonly HashSet<Node> strays = [];
    readonly Player?[] leaders = new Player?[GameController.Current.AllFollowers.Count];

    /// <summary>The human's finishing position, or null while the match goes on.</summary>
    public int? Position { get; private set; }

    public int TopSoloThreshold { get; } = Remote.SoloThresholds.Read()[^1];
    public float Seconds { get; private set; }
    public int Eliminations { get; private set; }
    public int HumanFollowers { get; private set; }

    /// <summary>How often a follower went from one crowd to another.</summary>
    public int FollowersTaken { get; private set; }

    /// <summary>The share of the map's followers that have a leader.</summary>
    public float ShareLed { get; private set; }

    public float LongestStall { get; private set; }
    public Vector3 LongestStallSpot { get; private set; }

    /// <summary>How many characters and followers were ever outside the map.</summary>
    public int Strays => strays.Count;

    /// <summary>Plays one match to its end in a game of its own.</summary>
    public static MatchReport Play(int seed, GameMode mode, string map, bool isIdle = false)
    {
        using var game = TestGame.Launch(seed).StartMatch(mode, map);
        var report = game.Host(new MatchReport());
        if (!isIdle)
            game.Host(new Autopilot());
        game.WaitUntil(() => report.Position is not null, atMostSeconds: 600);
        return report;
    }

    protected override void OnCreated() => game.GetFlow!.OnGameEndedEvent += position => Position = position;

    protected override void OnLateFrame()
    {
        Seconds += Time.Delta;
        WatchCharacters();
        WatchFollowers();
        Enabled = Position is null;
    }

    void WatchCharacters()
    {
        (Eliminations, HumanFollowers) = (0, game.AllPlayers[0].FollowersCount);
        foreach (var character in game.AllPlayers)
        {
            Eliminations += character.killCount;
            WatchForStray(character.Node, BorderTolerance);
            if (character is { IsBot: true, IsActive: true })
                WatchForStall(character);
        }
    }

    void WatchFollowers()
    {
        var led = 0;
        for (var i = 0; i < leaders.Length; i++)
        {
            var follower = game.AllFollowers[i];
            if (leaders[i] is not null && leaders[i] != follower.currentLeader)
                FollowersTaken++;
            if ((leaders[i] = follower.currentLeader) is not null)
                led++;
            // The outermost slots of a huge crowd draw their followers through a border that the leader walks along.
            WatchForStray(follower.Node, BorderTolerance + (follower.currentLeader?.CurrentRadius ?? 0));
        }
        ShareLed = (float)led / leaders.Length;
    }

    void WatchForStall(Player bot)
    {
        var place = bot.Node.Position;
        if (!stalls.TryGetValue(bot, out var stall) || Vector3.Distance(stall.Spot, place) > StallRadius)
            stalls[bot] = (place, Seconds);
        else if (Seconds - stall.Since > LongestStall)
            (LongestStall, LongestStallSpot) = (Seconds - stall.Since, place);
    }

    void WatchForStray(Node node, float tolerance)
    {
        var inwards = node.Position - Vector3.Clamp(node.Position, new Vector3(-tolerance), new Vector3(tolerance));
        if (LevelController.Current.GetPositionRelativeToBoundaries(inwards) != Vector3.Zero)
            strays.Add(node);
    }
}
