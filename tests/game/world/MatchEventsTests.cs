/*
 * Moves a bot with a single follower up to a human with a far larger crowd, and has three event
 * handlers write sentences into one shared list. Comparing that whole list checks the order and
 * number of the events as well as who is named in them.
 */
using Follower;
using Tamblewick.Content;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class MatchEventsTests
{
    [Fact]
    public void Taking_a_rivals_last_follower_reports_the_taking_then_the_elimination_then_the_gain()
    {
        using var game = TestGame.Launch().StageMatch();
        // The bot leads just one, so a single taking is enough to eliminate it.
        var (human, bot) = (Human.Leading(Tuning.Levels[1].followersCount), Bot.Leading(1));
        var heard = new List<string>();
        var events = GameController.Current.Events;
        events.FollowerTaken += (taker, owner) => heard.Add($"{taker.PlayerName} takes from {owner.PlayerName}");
        events.Eliminated += (victim, taker) => heard.Add($"{taker.PlayerName} eliminates {victim.PlayerName}");
        events.FollowerGained += leader => heard.Add($"{leader.PlayerName} gains");

        bot.MoveWithCrowd(human.Node.Position + Vector3.Right * 0.7f);
        game.Step(2);

        var (me, rival) = (human.PlayerName, bot.PlayerName);
        Assert.Equal([$"{me} takes from {rival}", $"{me} eliminates {rival}", $"{me} gains"], heard);
    }
}
