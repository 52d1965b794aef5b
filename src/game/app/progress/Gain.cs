namespace Follower;

/// <summary>What a match pays.</summary>
public readonly record struct Gain(int Experience, int Coins);
