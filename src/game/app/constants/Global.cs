namespace Follower;

/// <summary>The game's constants: the numbers of its rules here, stored keys and content names beside them.</summary>
public static partial class Global
{
    // Experience for each level, for players who began before there was a level table
    public const int ExpRequirement = 200;

    // How long the reward buff lasts
    public const long BuffTicks = 10 * TimeSpan.TicksPerMinute;

    // How many bots are hard, and the streaks that change that
    public const int MinHardBot = 0;
    public const int MaxHardBot = 4;
    public const int UpdateDifficultyWinStreak = 2;
    public const int UpdateDifficultyLoseStreak = 2;

    // Colour palettes are square grids of cells
    public const int PaletteMaxCount = 8;
    public const float TextureOffset = 0.125f;
    public const int TotalBasicHairColor = 5;
    public const int TotalHairType = 16;
    public const int PlayerHairColorCount = 9;

    // What is drawn round a character
    public const float RadiusToSpriteRatio = 1.6f;
    public const float CircleYOffset = 0.1f;
    public const float ArrowOffsetRatio = 0.3f;
    public const float meshRenderOpacityPercentage = 70f;

    // Crowds
    public const float MaxDistanceBetweenPlayerAndFollower = 3f;
    public const float FollowerMagnetSpeed = 1f;
    public const int DetectionStep = 125;
    public const float DisableDetectionTimerInMiddle = 1.5f;
    public const float DisableDetectionTimerWithoutLeader = 0.1f;
    public const float DisableDetectionTimerWithLeader = 0.25f;
    public const int MaximumTeammateHit = 25;
    public const float MaxWeight = 500f;
    public const float MinWeightMultiplier = 0.75f;
}
