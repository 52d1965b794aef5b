namespace Follower;

/// <summary>What a difficulty makes of a bot.</summary>
/// <param name="DetectionRadiusModifier">How far beyond its circle it sees.</param>
/// <param name="DetectionTimer">Seconds between two looks around.</param>
/// <param name="VelocityModifier">Its share of a character's speed.</param>
/// <param name="TurningRate">The bounds, both included, of the rate that it draws for each route.</param>
/// <param name="GiveUpPercent">The chance in each frame of a flight that it stops fleeing.</param>
/// <param name="HuntBonus">Added to its roll for hunting the human.</param>
public sealed record BotSkill(
    float DetectionRadiusModifier, float DetectionTimer, float VelocityModifier,
    (int Min, int Max) TurningRate, int GiveUpPercent, int HuntBonus)
{
    static readonly BotSkill none = new(0, 0.15f, 1, TurningRate: (1, 1), GiveUpPercent: 0, HuntBonus: 0);
    static readonly BotSkill hard = new(20, 0.05f, 1.125f, TurningRate: (5, 8), GiveUpPercent: 0, HuntBonus: 0);
    static readonly BotSkill normal = new(10, 0.25f, 1, TurningRate: (4, 6), GiveUpPercent: 10, HuntBonus: 10);
    static readonly BotSkill easy = new(2.5f, 2, 0.75f, TurningRate: (3, 4), GiveUpPercent: 40, HuntBonus: 25);

    public static BotSkill Of(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Hard => hard,
        Difficulty.Normal => normal,
        Difficulty.Easy => easy,
        _ => none,
    };
}
