/*
 * Plays through the game's dealings with the device: restoring a cloud save and asking for a
 * rating. Each test launches its own game, calls AppController and answers the cards it puts up
 * through Press, which stands for the player's tap.
 */
using Follower;
using Nopa;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void A_cloud_save_replaces_the_progress_but_not_this_devices_consent()
    {
        using var game = TestGame.Launch(coins: 70).Wait(1);
        MissionSet.Current.Increment(Mission.Objective.Play20Times, 6);
        MissionSet.Save();
        // The blob holds 70 coins and a mission count of 6. What follows makes the running game
        // differ from it, so that the restore can be told apart.
        var blob = SecurePrefs.Serialize();
        UserData.AddCoins(5);
        MissionSet.Current.ResetMission(Mission.Objective.Play20Times);
        NopaController.Instance.ConfirmGDPRConsent(analytics: false, ads: false);

        AppController.Instance.OfferToRestore(blob);
        // The coins still read 75 while the card is up; the saved 70 is checked after the
        // relaunch.
        Assert.Equal(("Data loaded successfully!", 75), (Outside.Cards.Current?.Message, UserData.Coins));
        Press("Ok");
        game.Wait(1);
        Assert.Single(Roster.Of<AppController>().ToList());
        // Consent was refused after the blob was taken, so the restore must not bring back an
        // earlier state.
        Assert.False(NopaController.Instance.AnalyticsConsent);

        game.Relaunch();
        Assert.Equal((70, 6), (UserData.Coins, MissionSet.Current.GetData(Mission.Objective.Play20Times)!.value));
    }

    [Fact]
    public void A_damaged_cloud_save_is_reported_as_an_error_and_not_as_a_success()
    {
        using var game = TestGame.Launch(coins: 70);
        game.Log.ExpectError("Error parsing save file: ");

        AppController.Instance.OfferToRestore(SecurePrefs.Serialize()![..^3]);

        Assert.Equal(("Error", "The save data in the cloud is damaged, so nothing was loaded."),
            (Outside.Cards.Current?.Title, Outside.Cards.Current?.Message));
        Press("Ok");
        Assert.Equal(70, UserData.Coins);
    }

    [Fact]
    public void A_rating_is_asked_for_until_it_is_given_or_refused()
    {
        using var game = TestGame.Launch();
        var answers = new List<bool>();

        AppController.Instance.ShowRateUs(answers.Add);
        Outside.Cards.Dismiss();
        AppController.Instance.ShowRateUs(answers.Add);
        Press("Remind me later");
        AppController.Instance.ShowRateUs(answers.Add);
        Press("No, thanks");
        AppController.Instance.ShowRateUs(answers.Add);

        // Four requests give three answers, and the last one leaves no card open.
        Assert.Equal([false, false, true], answers);
        Assert.Null(Outside.Cards.Current);
    }

    /// <summary>
    /// Single throws unless exactly one button has the caption, so a missing or doubled button
    /// fails the test.
    /// </summary>
    static void Press(string caption) => Outside.Cards.Press(Outside.Cards.Current!.Buttons.Single(button => button.Caption == caption));
}
