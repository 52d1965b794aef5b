namespace Follower;

/// <summary>The box that is found in a match or earned by a daily challenge. Its lid rests on its anchor.</summary>
public sealed class GiftBox(UiRect lid, Celebration burst)
{
    const float LidRise = 100, LidSeconds = 0.5f;

    /// <summary>The possible prizes in coins. Each entry is as likely as any other.</summary>
    public static IReadOnlyList<int> prizepool { get; } = [30, 5, 40, 20, 50, 5];

    /// <summary>The inside, which lights up as the box opens.</summary>
    public Node Inside => burst.Effect;

    public static CoinPrize GrantCoins() => CoinPrize.Grant(Chance.Pick(prizepool));

    public Timeline Open(float burstAt) => new Timeline(lid).At(0, lid.AnchoredMoveYTo(LidRise, LidSeconds)).At(burstAt, burst.Play);

    public void Shut()
    {
        burst.Stop();
        lid.AnchoredPosition = Vector2.Zero;
    }
}
