namespace Follower;

/// <summary>
/// Coins that are the player's from the moment that they are won, so that closing the game during the suspense loses nothing. The
/// counter keeps the secret until they are revealed.
/// </summary>
public sealed class CoinPrize
{
    readonly PanelCoin? counter = PanelCoin.Instance;

    CoinPrize(int amount) => Amount = amount;

    public int Amount { get; }

    public static CoinPrize Grant(int amount)
    {
        var prize = new CoinPrize(amount);
        UserData.AddCoins(amount);
        prize.counter?.valueToBeAdded = amount;
        return prize;
    }

    /// <summary>Flies the coins from a widget into the counter.</summary>
    public void Reveal(Node from) => CurrencyEffectController.Instance.SpawnCoins(Amount, from.Position.XY, counter, Color.White);
}
