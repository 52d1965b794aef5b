/*
 * Plays matches in games launched with fixed seeds, and photographs chosen moments into the album.
 * Each leg is a chain of waits, taps and shots on a game of its own, so the length of a wait
 * decides what the next picture shows. Where a moment would come late or by luck, the leg brings
 * it about by calling the match's controllers and players directly. Most legs leave the steering
 * to an Autopilot, and two of them first give the player a larger crowd.
 */
using Follower;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Dev;

/// <summary>The legs of the tour that play matches.</summary>
static class MatchLegs
{
    /// <summary>A new player's first match, from the menu to the result.</summary>
    public static void Classic(Album album)
    {
        using var game = TestGame.Launch(seed: 3, remote: """{"game_time_classic": {"time": 45}}""");
        game.Wait(3).Shoot(album, "Menu").Tap("Play").Wait(3).Shoot(album, "Loading");
        // The head start below needs a player to summon for, and there is none until the match has
        // set itself up.
        game.WaitUntil(() => GameController.Instance?.CurrentPlayer is not null).Wait(1.5f).Shoot(album, "Game-warm-up");
        var recorder = game.Host(new SoundRecorder());
        PlayWithHeadStart(game);
        game.Wait(12).Shoot(album, "Game-early").Wait(18).Shoot(album, "Game-later");
        // The recorder was hosted after the warm-up picture, so the sound saved is that of the
        // waits of 12 and 18, without the end of the match.
        recorder.Save(Path.Combine(album.Folder, "mix.wav"));
        recorder.Enabled = false;
        // The waits since the warm-up add up to 12 + 18 + 13 = 43, just short of the 45 set at
        // launch. Change one and the other must follow, or this picture misses the last seconds.
        game.Wait(13).Shoot(album, "Game-last-seconds").WaitUntil(() => GameController.Current.GameEnded).Wait(4);
        // The chest does not have to come between a match and its result, so it is declined only
        // when it is there.
        if (Scenes.IsLoaded(Global.SceneChest))
            game.Tap("No thanks").Wait(3);
        game.Wait(3).Shoot(album, "ResultClassic-tutorial");
    }

    /// <summary>An elimination each way, the revive offer, and the gift box.</summary>
    public static void Eliminated(Album album)
    {
        using var game = TestGame.Launch(seed: 5, remote: """{"game_revive": {"can_revive": 1}}""").PastTutorials().StartMatch().Wait(1);
        Bot.LoseEverythingTo(Human);
        game.Wait(0.8f).Shoot(album, "Game-elimination").Wait(3);
        // The human must fall second, since the picture before this needs them still in the match.
        Human.LoseEverythingTo(GameController.Current.AllPlayers[2]);
        // Reports the chest as touched without steering the player to one. The chest pictures
        // below depend on it.
        GameController.Current.OnPlayerCollideWithChest();
        game.Wait(2.5f).Shoot(album, "Game-revive").Tap("No thanks").Wait(2).Shoot(album, "Chest");
        game.Tap("Open").Wait(4.4f).Shoot(album, "Chest-opened").Wait(7).Shoot(album, "ResultClassic-eliminated");
    }

    public static void Solo(Album album)
    {
        using var game = TestGame.Launch(seed: 4, remote: """{"game_time_solo": {"time": 25}}""").StartMatch(GameMode.Solo);
        game.Host(new Autopilot());
        game.Wait(15).Shoot(album, "Game-solo");
        GameController.Current.OnPlayerCollideWithChest();
        // Waits for the scene and not for a number of seconds, as the match still has part of its
        // 25 to run.
        game.WaitForScene(Global.SceneChest).Wait(3).Shoot(album, "Chest-first").Tap("Open for free").Wait(8).Shoot(album, "ResultSolo");
    }

    public static void Stay(Album album)
    {
        using var game = TestGame.Launch(seed: 6).PastTutorials().StartMatch(GameMode.Stay);
        game.Host(new Autopilot());
        game.Wait(10).Shoot(album, "Game-stay");
        // The human is the first of the players, so skipping one leaves the bots, and their defeat
        // decides the match at once.
        foreach (var bot in GameController.Current.AllPlayers.Skip(1))
            bot.LoseEverythingTo(Human);
        game.Wait(1.5f).Shoot(album, "ResultClassic-paying").Wait(4).Shoot(album, "ResultClassic-won");
    }

    public static void Maps(Album album)
    {
        foreach (var map in Playing.Maps)
        {
            // Declared inside the loop, so each map's game is disposed before the next is
            // launched, and all start from the same seed.
            using var game = TestGame.Launch(seed: 8).StartMatch(map: map);
            PlayWithHeadStart(game);
            game.Wait(3).Shoot(album, $"{map}-early").Wait(25).Shoot(album, $"{map}-later");
        }
    }

    /// <summary>The largest crowd that the bench measures, at the camera's widest, standing and then on the run.</summary>
    public static void Crowd(Album album)
    {
        using var game = TestGame.Launch(seed: 9).StartMatch(GameMode.Solo);
        CrowdTrial.Gather(1000);
        game.Wait(8).Shoot(album, "Game-crowd");
        // The pointer is never let go, so the crowd is still running when the picture is taken.
        game.Hold(Screen.Bounds.Center).MovePointer(Screen.Bounds.Center + new Vector2(0, 300), 10).Wait(2).Shoot(album, "Game-crowd-running");
    }

    // An even match can be lost in seconds, and the pictures would then be of its result.
    static void PlayWithHeadStart(TestGame game)
    {
        Human.Summon(60);
        game.Host(new Autopilot());
    }
}
