using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class MenuTests
{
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

        game.Tap("Name").Press(Key.Backspace, 10).Type("<br>Al").Press(Key.Enter);
        game.Tap("Name").Press(Key.Backspace, 10).Press(Key.Enter).Relaunch();

        Assert.Equal("<br>Al", game.AtMenu().TextOf("Name"));
    }

    [Fact]
    public void The_menu_comes_back_whole_when_it_is_shown_in_the_middle_of_its_exit()
    {
        using var game = TestGame.Launch().AtMenu();
        var places = game.Pressable();

        MenuController.Current.HideUserInterface(_ => MenuController.Current.ShowUserInterface());

        Assert.Equal(places.Select(place => place.Rect), game.Wait(2).Pressable().Select(place => place.Rect));
    }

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
}
