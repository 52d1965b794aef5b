using Follower;
using Tamblewick.Content;
using Vantor;

namespace Tamblewick.Driver;

/// <summary>Short cuts into a match, for tests and tools whose subject is not the menu.</summary>
public static class Playing
{
    public static IReadOnlyList<GameMode> Modes { get; } = [GameMode.Classic, GameMode.Solo, GameMode.Stay];

    /// <summary>The scene names of the maps.</summary>
    public static IReadOnlyList<string> Maps { get; } =
        [.. GameLibrary.Instance.SceneNames.Where(name => name.StartsWith("Level", StringComparison.Ordinal)).Order()];

    extension(TestGame game)
    {
        /// <summary>Loads a match as the menu would, beginning with the next frame.</summary>
        public TestGame AskForMatch(GameMode mode = GameMode.Classic, string map = Map.FirstScene)
        {
            // The fade at launch has to finish first, or it would cover the match for good.
            game.WaitUntil(() => !FadeController.Instance.isFading);
            SecurePrefs.SetInt(Global.UserGameMode, (int)mode);
            SecurePrefs.SetString(Global.UserMapSceneName, map);
            Scenes.Unload(Global.SceneMenu);
            Scenes.Load(Global.SceneGame);
            return game;
        }

        /// <summary>Returns once the match is set up and its countdown runs.</summary>
        public TestGame SetUpMatch(GameMode mode = GameMode.Classic, string map = Map.FirstScene) =>
            game.AskForMatch(mode, map).WaitUntil(() => GameController.Instance is { CurrentPlayer: not null });

        /// <summary>Sets a match up and waits out its countdown.</summary>
        public TestGame StartMatch(GameMode mode = GameMode.Classic, string map = Map.FirstScene) =>
            game.SetUpMatch(mode, map).WaitUntil(() => GameController.Current.GameStarted);

        /// <summary>Makes the player one who has already had the free spin and the free gift box.</summary>
        public TestGame PastTutorials()
        {
            SecurePrefs.SetBool(Global.UserFirstGacha, false);
            SecurePrefs.SetBool(Global.UserFirstGiftbox, false);
            return game;
        }
    }

    /// <summary>Eliminates a character by the game's own capture, without waiting for a chase to end that way.</summary>
    public static void LoseEverythingTo(this Player victim, Player taker)
    {
        while (victim.FollowersCount > 0)
            MagnetSystem.Capture(victim.FollowersList[^1], taker);
    }
}
