using Follower;

namespace Tamblewick.Driver;

/// <summary>Short cuts through the menu's screens.</summary>
public static class Browsing
{
    extension(TestGame game)
    {
        /// <summary>Waits until the menu has come in and nothing covers it.</summary>
        public TestGame AtMenu() => game.WaitForScene(Global.SceneMenu).WaitUntil(() => game.CanTap("Cosmetics"));

        public TestGame TapRepeatedly(string path, int times)
        {
            for (var i = 0; i < times; i++)
                game.Tap(path);
            return game;
        }
    }
}
