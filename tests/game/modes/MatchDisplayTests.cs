/*
 * Checks what a running match displays: the ranking strip, the trophy and skull marks, and the
 * elimination banners. Each test stages a match, forces crowd sizes or defeats through the staging
 * helpers, lets game time pass and then reads rows, marks or texts. Remote settings and the stored
 * name go in before staging, because the match takes its player count and names from them.
 */
using Follower;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class MatchDisplayTests
{
    /// <summary>
    /// Slicing makes a new list on each read, so a loop over it is not disturbed by changes to
    /// AllPlayers.
    /// </summary>
    static List<Player> Bots => GameController.Current.AllPlayers[1..];

    /// <summary>The place at the start of each row of the strip that has not slid out.</summary>
    static string PlacesShown =>
        string.Concat(Roster.Of<RankUI>().ToList().Where(row => row.IsShowing).Select(row => row.textValue.Text[0]).Order());

    [Theory]
    [InlineData(GameMode.Classic, "12")]
    [InlineData(GameMode.Stay, "123")]
    public void The_strip_has_an_extra_row_only_while_the_human_is_outside_it(GameMode mode, string withTwoLeft)
    {
        using var game = TestGame.Launch().StageMatch(mode);
        // Single also asserts that a fresh match has just one hidden row. Its resting place is
        // noted before anything can slide.
        var extraRow = Roster.Of<RankUI>().ToList().Single(row => !row.IsShowing).Rect;
        var hidden = extraRow.AnchoredPosition;

        // Four bots with two each push the human, who counts as one, down to fifth. The strip
        // shows the top three and the human's own row, so place 4 is missing from "1235".
        Bots[..4].ForEach(bot => bot.Leading(2));
        game.Wait(0.5f);
        Assert.Equal("1235", PlacesShown);
        Assert.True(extraRow.AnchoredPosition.X < hidden.X);

        // Only Bots[0] and the human are left standing, which puts the human back among the
        // regular rows and sends the extra row back to exactly where it started.
        Bots[1..].ForEach(bot => bot.LoseEverythingTo(Human));
        game.Wait(0.5f);
        Assert.Equal((withTwoLeft, hidden), (PlacesShown, extraRow.AnchoredPosition));
    }

    [Fact]
    public void The_strip_has_no_row_without_a_player_and_never_reads_a_name_as_markup()
    {
        using var game = TestGame.Launch(remote: """{"total_player_classic": {"total_player": 2}}""");
        SecurePrefs.SetString(Global.PlayerName, "<b>Me<br>");
        game.StageMatch().Step();
        Assert.Equal("12", PlacesShown);
        Assert.Contains("1 - 1 - <b>Me<br>", game.ShownTexts());

        Bot.LoseEverythingTo(Human);
        Assert.Contains("<b>Me<br>", game.Wait(3).ShownTexts());
    }

    [Fact]
    public void The_leader_carries_the_trophy_and_other_stronger_bots_a_skull()
    {
        using var game = TestGame.Launch().StageMatch();
        Bots[0].Leading(200);
        Bots[1].Leading(100);
        game.Step();

        Assert.Equal([Bots[0]], GameController.Current.AllPlayers.Where(character => character.meshTrophy.Active));
        Assert.Equal([Bots[1]], GameController.Current.AllPlayers.Where(character => character.meshSkull.Active));
    }

    [Fact]
    public void A_banner_replaces_the_one_before_and_the_last_title_serves_for_further_kills()
    {
        using var game = TestGame.Launch(remote: """{"total_player_classic": {"total_player": 9}}""").StageMatch();
        var titles = ((ClassicFlowController)GameController.Current.GetFlow!).killAnnouncement.killAnnouncements;
        // Guards the premise: with no more bots than titles, the list would never run out and the
        // last title would not have to serve twice.
        Assert.True(Bots.Count > titles.Length);

        Bots.ForEach(bot => bot.LoseEverythingTo(Human));
        game.Wait(0.8f);

        Assert.Contains(titles[^1], game.ShownTexts());
        Assert.Contains($"You eliminated {Bots[^1].PlayerName}", game.ShownTexts());
    }
}
