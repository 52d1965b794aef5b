/*
 * Photographs the screens for costumes, maps, the daily challenge and the winter event in their
 * various states. Each leg first alters missions, stored preferences or controllers directly, then
 * opens the screen, so that the states to be shown exist by the time it is drawn. Items are
 * reached by counted taps on "Next", which ties the names of the pictures to the order of the
 * items.
 */
using Follower;
using Vantor;
using static Follower.Mission.Objective;

namespace Tamblewick.Dev;

/// <summary>The legs of the tour through the screens that show a costume, a map or a prize.</summary>
static class ShowcaseLegs
{
    const long Fortune = 123_456;

    /// <summary>Long enough for a video, and for the announcement that follows it.</summary>
    const float VideoSeconds = 7;

    public static void Wardrobe(Album album)
    {
        using var game = TestGame.Launch(coins: Fortune);
        MenuController.AddToNewCosmeticQueue("cosmetic_24");
        game.Wait(2.6f).Shoot(album, "NewCosmeticPopup").Tap("Okay");
        // Leaves the mission at 640 of its 1000, so that a picture can show one partly done.
        MissionSet.Current.Increment(Gather1000FollowersFromOtherPlayer, 640);
        MissionSet.Current.Skip("cosmetic_11");
        // The costume's own key is the prefix joined to its id, and the value is the present
        // moment in ticks.
        SecurePrefs.SetLong(Global.PrefixLimitedCosmeticDuration + "cosmetic_15", Time.UtcNow.Ticks);
        game.Tap("Cosmetics").Wait(4).Shoot(album, "Cosmetics");
        // The taps add up: 5, then 8, 11 and 20 steps from where the screen opened. An item added
        // or moved within that stretch shifts every later picture of this tab.
        game.TapRepeatedly("Next", 5).Wait(0.5f).Shoot(album, "Cosmetics-new");
        game.TapRepeatedly("Next", 3).Wait(0.5f).Shoot(album, "Cosmetics-rank-mission");
        game.TapRepeatedly("Next", 3).Wait(0.5f).Shoot(album, "Cosmetics-mission");
        game.TapRepeatedly("Next", 9).Tap("Watch").Wait(VideoSeconds).Shoot(album, "Cosmetics-videos");
        game.Tap("Premium").Wait(0.5f).Shoot(album, "Cosmetics-trial");
        game.TapRepeatedly("Next", 2).Wait(0.5f).Shoot(album, "Cosmetics-for-sale").Tap("Buy");
        game.Tap("Circles").TapRepeatedly("Next", 2).Wait(0.5f).Shoot(album, "Cosmetics-circles");
        game.Tap("Faces").Tap("Previous").Wait(0.5f).Shoot(album, "Cosmetics-faces").Tap("Back").AtMenu();
    }

    public static void MapSelector(Album album)
    {
        using var game = TestGame.Launch(coins: Fortune).AtMenu();
        MissionSet.Current.Increment(Play3TimesInClassicMode, 2);
        MissionSet.Current.Skip("map_4");
        game.Tap("Maps").Wait(4).Shoot(album, "MapSelector");
        // One step for each name, so the names must stand in the order of the maps. The last of
        // them, the new one, is the map selected below.
        foreach (var state in (string[])["for-sale", "mission", "new"])
            game.Tap("Next").Wait(0.5f).Shoot(album, $"MapSelector-{state}");
        game.Tap("Select").Tap("Back").AtMenu();
    }

    public static void Challenge(Album album)
    {
        using var game = TestGame.Launch(coins: Fortune, remote: Samples.Remote).AtMenu();
        var calendar = HolidayEventController.Instance;
        // Relies on the calendar reaching this objective, as nothing else ends the loop.
        while (calendar.CurrentObjective != HolidayEventGet1WinOn3DifferentMap)
            calendar.SkipCurrentMission();
        // A single win on one map leaves an objective of three maps begun but unfinished.
        calendar.MissionWin(gameTimer: 0);
        game.Tap("Daily challenge").Wait(1.5f).Shoot(album, "DailyChallenge");
        game.Tap("Skip").WaitUntil(() => game.CanTap("Okay")).Wait(1.6f);
        game.Shoot(album, "DailyChallenge-coins").Tap("Okay").Wait(1).Shoot(album, "DailyChallenge-done");
        game.Tap("New challenge").Wait(VideoSeconds).Tap("Back").AtMenu();

        // Completes the challenge that replaced the skipped one, so that the screen opens on its
        // reward.
        calendar.CompleteCurrentMission();
        game.Tap("Daily challenge").Wait(4).Shoot(album, "DailyChallenge-completed");
        // A chance of 1 makes the costume certain. It is set once the screen is open, on the
        // controller then current, and before the tap that opens the prize.
        DailyChallengeController.Current.chanceToGetSkins = 1;
        game.Tap("Open now").Wait(1).Shoot(album, "DailyChallenge-opening").Wait(1.3f).Shoot(album, "DailyChallenge-costume");
    }

    public static void Event(Album album)
    {
        using var game = TestGame.Launch(coins: Fortune).AtMenu();
        game.StartWinterEvent();
        // Gives 18 of the 50 snowmen, so the first picture shows the reward still being earned.
        MissionSet.Current.Increment(Collect50SnowmanInClassic, 18);
        MenuController.Current.ShowEventReward(EventController.WinterEventId);
        game.Wait(2).Shoot(album, "EventReward").Tap("Back").AtMenu();
        MissionSet.Current.Skip("cosmetic_40");
        // Asked for again after the skip, since the reward shown above was closed while its
        // mission was unfinished.
        MenuController.Current.ShowEventReward(EventController.WinterEventId);
        game.Wait(4).Shoot(album, "EventReward-earned");
    }
}
