/*
 * Turns the sorted characters into rows under the container and keeps them in that order, which
 * the result screen follows when it grows them in.
 */
namespace Follower;

/// <summary>Builds the final ranking, one row for each character.</summary>
public sealed class RankResultUIController : Widget
{
    public required UiRect container;
    public required Template rankResultUITemplate;
    public required Color colorBackgroundPlayer;
    public required Color colorBackgroundOther;
    public required Color colorTextPlayer;
    public required Color colorTextOtherDead;

    public IReadOnlyList<RankResultUI> RankResultUserInterfaces { get; private set; } = [];

    /// <param name="allPlayers">Best first.</param>
    public void Initialize(List<Player> allPlayers) => RankResultUserInterfaces = [.. allPlayers.Select(AddRow)];

    RankResultUI AddRow(Player character, int index)
    {
        // An inactive node is what counts as dead, so the rows must be built before the match's
        // nodes are destroyed.
        var isDead = !character.Node.Active;
        // A bot's text has its own radius colour while it lives; the human's colours ignore death.
        var (background, text) = character.IsBot
            ? (colorBackgroundOther, isDead ? colorTextOtherDead : character.radiusColor)
            : (colorBackgroundPlayer, colorTextPlayer);
        var row = rankResultUITemplate.Build().Require<RankResultUI>();
        row.Initialize(container, index + 1, character.FollowersCount, character.PlayerName, isDead, background, text);
        return row;
    }
}
