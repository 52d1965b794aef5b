/*
 * Keeps the live ranking on screen by filling a fixed set of rows from a sorted list. Initialize
 * must run before Update, since it has each row record its resting place and sets which ones show.
 * Update, called every frame, refills the rows but slides one only when its visibility changes.
 */
namespace Follower;

/// <summary>The first few places, and an extra row for the human when the human holds none of them.</summary>
public sealed class RankStrip(RankUI[] topRanks, RankUI playerRank)
{
    public void Initialize(List<Player> allPlayers)
    {
        foreach (var (place, row) in topRanks.Index())
        {
            row.Initialize();
            row.IsShowing = row.Node.Active = place < allPlayers.Count;
            if (row.IsShowing)
                Fill(row, place, allPlayers);
        }
        playerRank.Initialize();
        playerRank.Hide(force: true, disableAfterCompletion: false);
    }

    /// <param name="showsEliminated">Whether the row of an eliminated character stays, instead of sliding out.</param>
    public void Update(List<Player> ranking, bool showsEliminated)
    {
        for (var place = 0; place < Math.Min(topRanks.Length, ranking.Count); place++)
        {
            SetShowing(topRanks[place], showsEliminated || ranking[place].Node.Active, disableWhenHidden: true);
            Fill(topRanks[place], place, ranking);
        }

        // Without a human the position is 0 and this becomes -1, so no extra row is needed and the
        // list is not indexed with it. With three top rows, a human in fifth place gives 4 and
        // gets the row.
        var humanPlace = Ranking.PositionOfHuman(ranking) - 1;
        var needsOwnRow = humanPlace >= topRanks.Length;
        if (needsOwnRow)
            Fill(playerRank, humanPlace, ranking);
        SetShowing(playerRank, needsOwnRow && (showsEliminated || ranking[humanPlace].Node.Active), disableWhenHidden: false);
    }

    static void Fill(RankUI row, int place, List<Player> players)
    {
        var character = players[place];
        row.Set(place + 1, character.FollowersCount, character.PlayerName, character.IsBot, character.RankColor);
    }

    static void SetShowing(RankUI row, bool showing, bool disableWhenHidden)
    {
        // Update asks every frame, and restarting the slide each time would keep it from
        // finishing.
        if (showing == row.IsShowing)
            return;
        if (showing)
            row.Show(force: false);
        else
            row.Hide(force: false, disableWhenHidden);
    }
}
