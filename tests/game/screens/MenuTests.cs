/*
 * Checks the main menu: its labels, the player's name, the map scenery and the chain of popups it
 * opens by itself. Most tests store preferences or remote settings first and then let the menu
 * run, because those values decide what it shows. The popup tests read the loaded scenes to see
 * what was offered. Costume reveals and the wheel are requested through static members of the menu
 * controller, which the menu works off one after another.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Without this remote switch the buff tests would have no popup to look for.
    /// </summary>
    const string BuffOn = """{"popup_buff": {"is_enable": 1}}""";

    /// <summary>
    /// Each row pairs a description, used as the failure message, with an action that takes a
    /// popup's scene away at a different stage: after it has loaded, or before.
    /// </summary>
    public static TheoryData<string, Action<TestGame>> LostPopups => new()
    {
        {
            "a wheel that goes without being finished with", game =>
            {
                MenuController.loadGacha = true;
                game.WaitForScene(Global.SceneGacha);
                Scenes.Unload(Global.SceneGacha);
            }
        },
        {
            "a buff popup whose scene never arrives", game =>
            {
                // The buff is not offered in a first session, so a second one is needed to trigger
                // the popup.
                SecurePrefs.SetInt(Global.UserSessionID, 2);
                // Stops while the scene is only scheduled, so that the unload comes before its
                // arrival.
                game.WaitUntil(() => Scenes.WillBeLoaded(Global.SceneBuff));
                Scenes.Unload(Global.SceneBuff);
            }
        },
    };

    /// <summary>
    /// Classic and stay share one stored best, hence 340 for both; solo has its own.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, "CLASSIC MODE - BEST : 340")]
    [InlineData(GameMode.Solo, "SOLO MODE - BEST : 120")]
    [InlineData(GameMode.Stay, "STAY MODE - BEST : 340")]
    public void The_play_button_names_the_chosen_mode_and_its_best(GameMode mode, string text)
    {
        using var game = TestGame.Launch();
        SecurePrefs.SetInt(Global.UserGameMode, (int)mode);
        SecurePrefs.SetLong(Global.userBestClassicScore, 340);
        SecurePrefs.SetInt(Global.UserBestSoloScoreFollower, 120);

        Assert.Equal(text, game.AtMenu().TextOf("Play/Best"));
    }

    [Fact]
    public void A_typed_name_is_shown_as_typed_and_kept_but_an_emptied_one_is_not()
    {
        using var game = TestGame.Launch();
        Assert.Matches(@"^Player\d{1,4}$", game.AtMenu().TextOf("Name"));

        // Ten presses are enough to empty the field: "Player" and up to four digits make at most
        // ten characters.
        game.Tap("Name").Press(Key.Backspace, 10).Type("<br>Al").Press(Key.Enter);
        game.Tap("Name").Press(Key.Backspace, 10).Press(Key.Enter).Relaunch();

        Assert.Equal("<br>Al", game.AtMenu().TextOf("Name"));
    }

    [Fact]
    public void A_name_that_is_still_being_typed_is_saved_when_the_game_closes()
    {
        using var game = TestGame.Launch().Tap("Name").Type("x");
        // Read from the field because the digits of the default name cannot be known in advance,
        // and read before the relaunch takes the focus away.
        var typed = Input.Focus?.Text;

        game.Relaunch();
        Assert.Equal(typed, SecurePrefs.GetString(Global.PlayerName));
    }

    [Fact]
    public void The_menu_comes_back_whole_when_it_is_shown_in_the_middle_of_its_exit()
    {
        using var game = TestGame.Launch().AtMenu();
        var places = game.Pressable();

        // Showing the menu from the callback of its own exit must put every control back exactly
        // where it was.
        MenuController.Current.HideUserInterface(_ => MenuController.Current.ShowUserInterface());

        Assert.Equal(places.Select(place => place.Rect), game.Wait(2).Pressable().Select(place => place.Rect));
    }

    /// <summary>
    /// "Level1_new" has no scenery of its own name and uses that of "Level1".
    /// </summary>
    [Theory]
    [InlineData("Level3", "Level3")]
    [InlineData("Level1_new", "Level1")]
    public void Only_the_equipped_maps_scenery_shows(string equipped, string scenery)
    {
        using var game = TestGame.Launch().AtMenu();
        SecurePrefs.SetString(Global.UserMapSceneName, equipped);

        MenuController.Current.SetMapMenu();

        Assert.Equal(scenery, Assert.Single(MenuController.Current.maps, map => map.Active).Name);
    }

    /// <summary>
    /// A buff runs for 600 seconds: at 590 it still blocks the offer, at 600 it no longer does.
    /// Null means that no buff was ever started.
    /// </summary>
    [Theory]
    [InlineData(1, null, false)]
    [InlineData(2, null, true)]
    [InlineData(2, 590, false)]
    [InlineData(2, 600, true)]
    public void The_buff_is_offered_to_a_returning_player_who_has_none_running(int session, int? secondsSinceBuff, bool offered)
    {
        using var game = TestGame.Launch(remote: BuffOn);
        SecurePrefs.SetInt(Global.UserSessionID, session);
        if (secondsSinceBuff is { } seconds)
            SecurePrefs.SetLong(Global.UserBuffStart, Time.UtcNow.AddSeconds(-seconds).Ticks);

        game.Wait(2);

        Assert.Equal(offered, Scenes.IsLoaded(Global.SceneBuff));
    }

    [Fact]
    public void New_costumes_are_revealed_one_at_a_time_before_the_wheel()
    {
        using var game = TestGame.Launch();
        // The unknown id must be passed over without a popup, which is why three ids give only two
        // reveals.
        foreach (var id in new[] { "cosmetic_2", "no such thing", "cosmetic_3" })
            MenuController.AddToNewCosmeticQueue(id);
        MenuController.loadGacha = true;

        for (var reveal = 0; reveal < 2; reveal++)
        {
            game.WaitForScene(Global.SceneNewCosmeticPopup).Wait(3);
            // The exact list also shows that the wheel, though requested, is still waiting its
            // turn.
            Assert.Equal(["Main", "Menu", "NewCosmeticPopup"], Scenes.Loaded.Select(scene => scene.Name));
            Scenes.Unload(Global.SceneNewCosmeticPopup);
            // A tap on the place of the Maps button between two popups must do nothing; the last
            // assertion checks that no map selector was opened.
            game.TapAt(game.Find("Maps").ScreenRect.Center);
        }

        game.WaitForScene(Global.SceneGacha).Wait(1);
        // The request for the wheel is used up once it opens, so the flag must be down again.
        Assert.Equal((false, false), (MenuController.loadGacha, Scenes.IsLoaded(Global.SceneMapSelector)));
    }

    [Theory, MemberData(nameof(LostPopups))]
    public void A_popup_that_cannot_be_shown_is_skipped_and_gives_the_controls_back(string popup, Action<TestGame> lose)
    {
        using var game = TestGame.Launch(remote: BuffOn);
        lose(game);

        game.Wait(2);

        Assert.True(game.CanTap("Play"), popup);
        Assert.Contains(game.Log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("skipped"));
    }

    /// <summary>
    /// Both conditions must hold: three wins with 170 seconds fail on time, and 181 seconds with
    /// two wins fail on wins.
    /// </summary>
    [Theory]
    [InlineData(3, 181, true)]
    [InlineData(2, 181, false)]
    [InlineData(3, 170, false)]
    public void A_running_promotion_is_offered_after_three_wins_and_three_minutes(int wins, int secondsPlayed, bool offered)
    {
        using var game = TestGame.Launch(remote: """{"winter2018": {"start": 1, "finish": 4000000000}}""");
        SecurePrefs.SetInt(Global.UserSessionID, 2);
        SecurePrefs.SetInt(Global.RateTotalWin, wins);
        game.Clock.Advance(TimeSpan.FromSeconds(secondsPlayed));

        game.Wait(2);

        Assert.Equal(offered, Scenes.IsLoaded(Global.SceneBundlePromoWinter2018));
    }
}
