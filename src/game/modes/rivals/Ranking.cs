namespace Follower;

/// <summary>The characters by follower count. Ties keep the order of spawning, so the human wins them.</summary>
public static class Ranking
{
    /// <summary>Refills a list with the ranking. It runs every frame, so it sorts in place and allocates nothing.</summary>
    public static void Sort(List<Player> allPlayers, List<Player> ranking)
    {
        ranking.Clear();
        foreach (var character in allPlayers)
        {
            var place = ranking.Count;
            while (place > 0 && ranking[place - 1].FollowersCount < character.FollowersCount)
                place--;
            ranking.Insert(place, character);
        }
    }

    /// <summary>The human's place, counted from 1, or 0 if there is no human.</summary>
    public static int PositionOfHuman(List<Player> ranking) => ranking.FindIndex(static character => !character.IsBot) + 1;

    public static Gain GainFor(int position) => position switch
    {
        1 => new(Experience: 20, Coins: 20),
        2 => new(Experience: 10, Coins: 10),
        3 => new(Experience: 5, Coins: 5),
        4 or 5 => new(Experience: 2, Coins: 3),
        _ => new(Experience: 1, Coins: 2),
    };
}
