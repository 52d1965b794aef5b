namespace Tamblewick.Driver;

/// <summary>Lets time pass while the player is not there.</summary>
public static class Absences
{
    /// <summary>Leaves the game in the background for a while.</summary>
    public static TestGame Away(this TestGame game, TimeSpan time)
    {
        game.Application.SetPaused(true);
        game.Clock.Advance(time);
        game.Application.SetPaused(false);
        game.Step();
        return game;
    }

    /// <summary>Closes the game, and opens it again after a while.</summary>
    public static TestGame Closed(this TestGame game, TimeSpan time) => game.Relaunch(whileClosed: () => game.Clock.Advance(time));
}
