namespace Follower;

/// <summary>A widget that shows one of the match's figures.</summary>
public sealed record Item(UiRect itself, Label numberValue)
{
    public void Initialize(int value) => numberValue.Text = value.Format();
}

/// <summary>A widget that shows one of the match's gains.</summary>
public sealed record Reward(UiRect itself, Label textAmount)
{
    public void Initialize(int amount) => textAmount.Text = "+" + amount.Format();
}

/// <summary>The two gains, side by side.</summary>
public sealed record Rewards(Reward rewardCoins, Reward rewardExperience)
{
    public Node[] Widgets => [rewardCoins.itself, rewardExperience.itself];

    public void Initialize(Gain gain)
    {
        rewardCoins.Initialize(gain.Coins);
        rewardExperience.Initialize(gain.Experience);
    }
}
