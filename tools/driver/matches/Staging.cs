using Follower;

namespace Tamblewick.Driver;

/// <summary>Arranges a running match by hand.</summary>
public static class Staging
{
    static readonly Vector3 offstage = new(500, 0, 500);

    extension(TestGame game)
    {
        /// <summary>A started match in which nothing happens by itself: the bots stand still, and the free followers are away.</summary>
        public TestGame StageMatch(GameMode mode = GameMode.Classic, string map = Map.FirstScene)
        {
            game.SetUpMatch(mode, map);
            foreach (var bot in Roster.Of<NPC>())
                bot.Enabled = false;
            foreach (var (i, follower) in FreeFollowers().Index())
                follower.Node.Position = offstage + Vector3.Right * i;
            // Beyond the map there is room for any crowd.
            foreach (var (i, character) in GameController.Current.AllPlayers.Index())
                character.MoveWithCrowd(new Vector3(200 + 40 * i, 0, 0));
            return game.WaitUntil(() => GameController.Current.GameStarted);
        }
    }

    extension(Player character)
    {
        public Player Leading(int count)
        {
            character.Summon(count - character.FollowersCount);
            return character;
        }

        public void MoveWithCrowd(Vector3 place)
        {
            var shift = place - character.Node.Position;
            foreach (var node in character.FollowersList.Select(follower => follower.Node).Append(character.Node))
                node.Position += shift;
        }
    }

    public static Player Human => GameController.Current.AllPlayers[0];
    public static Player Bot => GameController.Current.AllPlayers[1];

    public static IEnumerable<FollowerComponent> FreeFollowers() =>
        GameController.Current.AllFollowers.Where(each => each.currentLeader is null);
}
