using Tamblewick.Services;

namespace Follower;

/// <summary>Payments that are asked for where there is no shop to send the player to.</summary>
public static class Purse
{
    /// <summary>Takes the coins, or tells the player that there are too few.</summary>
    public static bool TrySpend(int price)
    {
        if (UserData.Coins < price)
        {
            Outside.Cards.Alert("Oops!", "Not enough coins!");
            return false;
        }
        UserData.AddCoins(-price);
        return true;
    }
}
