using System.Text.Json.Serialization;

namespace Follower;

/// <summary>A counted goal with a reward. Its properties are the saved form, in their order.</summary>
public sealed partial class Mission
{
    public enum RewardType
    {
        Costume,
        Map,
        Giftbox,
    }

    public enum Status
    {
        InProgress,
        Completed,
    }

    /// <summary>The id of the item that it unlocks; for a gift box, any other.</summary>
    public required string id { get; init; }

    /// <summary>The mode that the daily challenge's Play button chooses for it.</summary>
    /// <remarks>Not init-only: the JSON code made at build time sets every init-only member, a missing one to zero, not to NULL.</remarks>
    public GameMode targetGameMode { get; set; } = GameMode.NULL;

    public required Data data { get; init; }
    public Status status { get; set; }

    /// <summary>Whether progress adds up over matches. Otherwise the mission must be completed in one.</summary>
    public bool continuous { get; init; }

    public RewardType rewardType { get; init; }

    [JsonIgnore]
    public bool IsCompleted => status == Status.Completed;

    public Data GetData() => data;

    public void Increment(Objective objective, float amount) => SetValue(objective, data.value + amount);

    /// <summary>Moves an open mission that has this objective; any other is left alone.</summary>
    public void SetValue(Objective objective, float value)
    {
        if (IsCompleted || objective != data.objective)
            return;
        data.value = value;
        Validate();
    }

    /// <summary>Completes the mission if it has reached its target.</summary>
    public void Validate()
    {
        if (data.value >= data.target)
            (data.value, status) = (data.target, Status.Completed);
    }

    public void ResetValue() => (data.value, status) = (0, Status.InProgress);

    internal Mission Copy() => new()
    {
        id = id,
        targetGameMode = targetGameMode,
        data = data with { },
        status = status,
        continuous = continuous,
        rewardType = rewardType,
    };

    /// <summary>What is counted, and how far the count has got.</summary>
    public sealed record Data
    {
        public Objective objective { get; init; }
        public float value { get; set; }
        public float target { get; init; }
    }
}
