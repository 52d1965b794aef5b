namespace Follower;

/// <summary>A bot's strength. Bots compare these numbers: the lower, the stronger.</summary>
public enum Difficulty
{
    Null,
    Hard,
    Normal,
    Easy,
}
