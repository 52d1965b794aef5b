using Follower;
using Tamblewick.Services;

namespace Tamblewick.Driver;

/// <summary>Short cuts to the offers between matches.</summary>
public static class Offers
{
    extension(TestGame game)
    {
        /// <summary>Has the first menu of a game that was just launched open the prize wheel.</summary>
        public TestGame OpenWheel()
        {
            MenuController.loadGacha = true;
            return game.WaitForScene(Global.SceneGacha);
        }

        /// <summary>Comes back for another session, this long before the winter bundle's sale ends.</summary>
        public TestGame ReturnDuringSale(TimeSpan left)
        {
            var end = DateTimeOffset.FromUnixTimeSeconds(Remote.WinterBundleFinish.Value);
            return game.Relaunch(whileClosed: () => game.Clock.SetUtcNow(end - left));
        }

        /// <summary>Starts the snowman event, which nothing in the game itself does.</summary>
        public TestGame StartWinterEvent()
        {
            EventController.GetAllEvents()[0].progress = EventController.Progress.InProgress;
            return game;
        }

        /// <summary>Sits through the video that is about to play.</summary>
        public TestGame WatchVideo() =>
            game.WaitUntil(() => Outside.Cards.Current?.Video is not null).WaitUntil(() => Outside.Cards.Current?.Video is null);

        public TestGame CloseVideo() => game.Wait(1).Tap("Cards/Close");

        /// <summary>Says Buy on the store's sheet that a purchase brings up.</summary>
        public TestGame Buy() => game.Tap("Cards/Buy");

        /// <summary>Says Cancel on the store's sheet that a purchase brings up.</summary>
        public TestGame CancelPurchase() => game.Tap("Cards/Cancel");
    }
}
