/*
 * Fills the two layouts of the classic result from the gain and the ranked characters. In each,
 * the bare Initialize hides the layout and its win particles, while the other writes the outcome
 * and leaves both hidden. They also record isWinning or rank, which the screen reads later to
 * decide whether the particles start.
 */
namespace Follower;

public sealed partial class ResultClassicController
{
    /// <summary>The layout for a player who was eliminated with time left.</summary>
    public sealed class TypeOne
    {
        public required UiRect itself;
        public required UiRect status;
        public required Node statusWin;
        public required Node particleWin;
        public required Node statusLose;
        public required Label statusLoseBy;
        public required Item itemRank;
        public required Item itemKill;
        public required Rewards rewards;

        public bool isWinning { get; private set; }

        /// <summary>What grows in when the layout is shown.</summary>
        public Node[] Widgets => [status, itemRank.itself, itemKill.itself, .. rewards.Widgets];

        public void Initialize() => itself.Active = particleWin.Active = false;

        public void Initialize(Gain gain, List<Player> ranking)
        {
            // The position counts from 1, so position 3 reads index 2 below. The ranking must hold
            // the human, or there is no valid index.
            var rank = Ranking.PositionOfHuman(ranking);
            var human = ranking[rank - 1];
            isWinning = rank == 1;
            if (isWinning)
                Win();
            else
                Lose(human.killedBy);
            itemRank.Initialize(rank);
            itemKill.Initialize(human.killCount);
            rewards.Initialize(gain);
        }

        public void Win() => (statusWin.Active, statusLose.Active) = (true, false);

        public void Lose(string killedBy)
        {
            (statusWin.Active, statusLose.Active) = (false, true);
            // A player whom nobody is named for beating has an empty killedBy, and the whole line
            // is hidden.
            statusLoseBy.Node.Active = killedBy != "";
            statusLoseBy.Text = $"被 {killedBy} 击败";
        }
    }

    /// <summary>The layout with the whole ranking.</summary>
    public sealed class TypeTwo
    {
        public required UiRect itself;

        /// <summary>What <see cref="textRank"/> is written on.</summary>
        public required UiRect heading;

        public required Label textRank;
        public required Node particleWin;
        public required RankResultUIController rankResultUIController;
        public required Item killCount;
        public required Rewards rewards;

        /// <summary>
        /// Stays 0 until the ranking is filled in, so it cannot pass for a first place before then.
        /// </summary>
        public int rank { get; private set; }

        /// <summary>What grows in when the layout is shown, apart from the rows.</summary>
        public Node[] Widgets => [heading, killCount.itself, .. rewards.Widgets];

        public void Initialize() => itself.Active = particleWin.Active = false;

        public void Initialize(Gain gain, List<Player> ranking)
        {
            rankResultUIController.Initialize(ranking);
            rank = Ranking.PositionOfHuman(ranking);
            textRank.Text = $"第 {rank} 名";
            // Relies on the ranking being the same list, in the same order, that gave the
            // position.
            killCount.Initialize(ranking[rank - 1].killCount);
            rewards.Initialize(gain);
        }
    }
}
