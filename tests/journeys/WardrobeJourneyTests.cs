/*
 * Plays the cosmetics, map and reward popup screens, from the tap to what is worn or played
 * afterwards. The tests set up a balance, a mission or a saved preference, drive TestGame through
 * the screens, and compare Look.Equipped, UserData and the texts shown. Wears looks beyond the
 * saved names at the mesh that a figure carries, and Brightest tells a dimmed map picture from a
 * lit one.
 */
using System.Text.Json.Nodes;
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class WardrobeJourneyTests
{
    [Fact]
    public void A_costume_and_a_face_are_bought_kept_and_worn_in_the_next_match()
    {
        // The costume costs 50 and the face 200, so the 250 coins are spent to the last one.
        using var game = TestGame.Launch(coins: 250);
        game.Tap("Cosmetics").Tap("Premium").Tap("Buy");
        game.Tap("Faces").Tap("Previous").Tap("Buy");
        game.Tap("Circles").Tap("Previous").Tap("Select").Tap("Next");
        // Buying also equips, so a purchase gives two events; the circle is only selected and
        // gives one.
        Assert.Equal(
            ["player.getCosmetic", "player.changeCosmetic", "player.getCosmetic", "player.changeCosmetic", "player.changeCosmetic"],
            game.Events.Select(line => $"{JsonNode.Parse(line)?["name"]}")
                .Where(name => name.EndsWith("Cosmetic", StringComparison.Ordinal)));

        game.Tap("Back").AtMenu().Relaunch().Tap("Play").WaitUntil(() => GameController.Instance is { GameStarted: true });

        Assert.Equal((0, new Look("cosmetic_15", "face_12", "circle_9")), (UserData.Coins, Look.Equipped));
        var human = GameController.Current.AllPlayers[0].meshInstance;
        Assert.True(Wears(human, "cosmetic_15"));
        var head = human.FindChild(Global.BodyObjectName)?.Require<MeshRenderer>();
        var faceWorn = head?.Mesh;
        // Putting on face_12 again must change nothing, which shows that the match had already
        // dressed the player in it.
        human.Require<PlayerFaceUpdater>().UpdateFace("face_12");
        Assert.Same(faceWorn, head?.Mesh);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_the_same_face_is_waiting_afterwards()
    {
        using var game = TestGame.Launch(coins: 199);
        game.Tap("Cosmetics").Tap("Faces").Tap("Previous").Tap("Buy").WaitForScene(Global.SceneShop);
        Assert.Equal((199, false), (UserData.Coins, Cosmetics.IsUnlocked("face_12")));

        // 199 and 50 free coins make 249, and the face costs 200, which leaves 49. Buy is tapped
        // without choosing the face again, so the screen must have kept it.
        game.Tap("Coins tab").Tap("Free coins").Tap("Shop screen/Back").Tap("Buy");

        Assert.Equal((49, "face_12", false), (UserData.Coins, Look.Equipped.Face, game.Wait(1).IsShown("Play")));
    }

    [Fact]
    public void A_costume_that_a_match_earns_is_revealed_at_the_menu_and_is_new_until_it_is_worn()
    {
        using var game = TestGame.Launch(seed: 2).PastTutorials().StartMatch();
        var players = GameController.Current.AllPlayers.ToList();
        // Hands each bot's crowd to the player, which meets the conditions for both costumes in
        // one match.
        foreach (var bot in players.Skip(1))
            bot.LoseEverythingTo(players[0]);
        game.Tap("Continue", atMostSeconds: 20);

        // Five eliminations, and then the win.
        foreach (var costume in (string[])["cosmetic_14", "cosmetic_11"])
        {
            game.WaitUntil(() => game.CanTap("Okay"));
            var popup = NewCosmeticPopupController.Current;
            Assert.True(Wears(popup.Node, costume));
            // Waits until this popup is gone, or the next round could take the old one for the
            // second reveal.
            game.Tap("Okay").WaitUntil(() => popup.IsDestroyed);
        }

        game.Tap("Cosmetics").TapRepeatedly("Next", 5).Wait(0.3f);
        Assert.True(game.IsShown("New"));
        game.Tap("Select").Wait(0.3f);
        Assert.Equal(("cosmetic_11", false, true), (Look.Equipped.Costume, game.IsShown("New"), game.IsShown("Equipped")));
    }

    [Fact]
    public void A_face_is_revealed_on_the_equipped_costume()
    {
        using var game = TestGame.Launch();
        SecurePrefs.SetString(Global.UserEquippedCosmetic, "cosmetic_3");
        MenuController.AddToNewCosmeticQueue("face_9");

        game.WaitUntil(() => game.CanTap("Okay"));

        Assert.True(Wears(NewCosmeticPopupController.Current.Node, "cosmetic_3"));
        game.Tap("Okay").AtMenu();
    }

    [Fact]
    public void A_trial_counts_down_and_its_costume_is_for_sale_again_when_it_runs_out()
    {
        using var game = TestGame.Launch().AtMenu();
        // Stores the present moment as the start of the trial. With 9:57 left after about 2.5 s, a
        // trial lasts 10 minutes.
        SecurePrefs.SetLong(Global.PrefixLimitedCosmeticDuration + "cosmetic_20", Time.UtcNow.Ticks);
        SecurePrefs.SetString(Global.UserEquippedCosmetic, "cosmetic_20");
        game.Tap("Cosmetics").Wait(2.5f);
        Assert.Equal(("00:09:57", true), (game.TextOf("Trial ends in/Amount"), game.IsShown("Equipped")));

        // 2.5, 595 and 1 s make 598.5 of the 600, so the clock shows 1 s, and two seconds more end
        // the trial.
        game.Away(TimeSpan.FromSeconds(595)).Wait(1);
        Assert.Equal(("00:00:01", "cosmetic_20"), (game.TextOf("Trial ends in/Amount"), Look.Equipped.Costume));

        game.Wait(2);
        Assert.Equal(("100", Cosmetics.DefaultCostume), (game.TextOf("Price/Amount"), Look.Equipped.Costume));
        Assert.True(game.CanTap("Buy"));
    }

    [Fact]
    public void Videos_that_are_watched_to_the_end_earn_a_mystery_costume()
    {
        using var game = TestGame.Launch().AtMenu();
        // Four of the five videos are counted in advance; the one closed early must leave the
        // count at 4/5, and the next one completes it.
        MissionSet.Current.Increment(Mission.Objective.WatchAds5, 4);
        game.Tap("Cosmetics").TapRepeatedly("Previous", 6).Tap("Watch").Tap("Close").Wait(1);
        Assert.Equal("4/5", game.TextOf("Mission/Progress bar"));

        game.Tap("Watch").Tap("Select");

        Assert.Equal("cosmetic_44", Look.Equipped.Costume);
    }

    [Fact]
    public void A_bundles_costume_is_listed_only_once_it_has_been_granted()
    {
        using var game = TestGame.Launch();
        // The same taps are made before and after the grant: they lead to cosmetic_49 at first,
        // and to cosmetic_41 once the bundle's costume is listed.
        game.Tap("Cosmetics").Tap("Premium").Tap("Previous").Wait(0.3f);
        Assert.True(Wears(CosmeticsController.Current.Node, "cosmetic_49"));

        IAPManager.Instance.Purchase(AppController.IapId(AppController.IAPBundleInfluencerNewID));
        game.Buy().Wait(4).Tap("Ok").Tap("Premium").Tap("Previous").Tap("Select");

        Assert.Equal("cosmetic_41", Look.Equipped.Costume);
    }

    [Fact]
    public void A_free_map_is_taken_and_played_and_a_missions_map_is_not_to_be_had_yet()
    {
        using var game = TestGame.Launch().AtMenu();
        MissionSet.Current.Increment(Mission.Objective.Play3TimesInClassicMode, 2);
        game.Tap("Maps").TapRepeatedly("Previous", 2).Wait(0.3f);
        Assert.Equal(("冬季嘉年华", "2/3"), (game.TextOf("Map name"), game.TextOf("Mission/Progress bar")));
        Assert.False(game.IsShown("Buy") || game.IsShown("Select"));
        var picture = game.Find("Map/Icon").Parent!;
        // A map that can't be had yet is drawn at 0.3 of full brightness, the free one at 1.
        Assert.Equal(0.3f, Brightest(picture), 0.001f);

        game.Tap("Previous");
        Assert.Equal(1, Brightest(picture));
        game.Tap("Buy").Tap("Back").AtMenu();
        Assert.Equal("Level2", Assert.Single(MenuController.Current.maps, map => map.Active).Name);

        game.Relaunch().Tap("Maps").Wait(1.5f);
        Assert.Equal(("超市", true), (game.TextOf("Map name"), game.IsShown("Selected")));
        game.Tap("Back").Tap("Play").WaitForScene("Level2");
    }

    /// <summary>The brightest channel of anything drawn in a picture, its card and light included.</summary>
    static float Brightest(Node picture) =>
        picture.GetAllInChildren<Graphic>(includeInactive: true).Max(part => MathF.Max(part.Color.R, MathF.Max(part.Color.G, part.Color.B)));

    [Fact]
    public void A_second_back_closes_nothing_more()
    {
        using var game = TestGame.Launch();
        game.Tap("Cosmetics").Tap("Faces").Tap("Back");
        // Opens another screen right after Back was tapped; the second Back must not close that
        // one in place of Cosmetics.
        AdditiveSceneManager.Instance.ShowScene(Global.SceneMapSelector);

        CosmeticsController.Current.Back();

        game.Wait(2);
        Assert.Equal((false, true), (Scenes.IsLoaded(Global.SceneCosmetics), Scenes.IsLoaded(Global.SceneMapSelector)));
    }

    /// <summary>
    /// A costume is recognised by its hair: the matching head template is built, and its mesh is
    /// looked for among the nodes of the figure. This relies on templates built from the same path
    /// sharing their mesh.
    /// </summary>
    static bool Wears(Node figure, string costume)
    {
        var hair = Resources.Load<Template>(Global.PathHairPlayerMesh + costume.Replace(Global.PrefixCosmetic, Global.PrefixHead)).Build();
        return figure.Tree().Any(node => node.Get<MeshRenderer>()?.Mesh == hair.Require<MeshRenderer>().Mesh);
    }
}
