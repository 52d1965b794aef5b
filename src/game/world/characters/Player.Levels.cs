namespace Follower;

public sealed partial class Player
{
    /// <summary>The level table, by rising follower count and beginning at 0. A level is the index of a row.</summary>
    public required IReadOnlyList<LevelUpData> levelUpData;

    Timeline? sequenceOnLevelChanged;

    public int CurrentLevel { get; private set; }
    public float CurrentRadius => Level.radiusPerLevel;

    LevelUpData Level => levelUpData[CurrentLevel];

    /// <summary>Gives each level its share of the base speed. Levels beyond the end of the list keep its last value.</summary>
    public void SetLevelSpeeds(float[] shares) => levelUpData =
    [
        .. levelUpData.Select((row, level) => row with { percentageFromBaseSpeed = shares[Math.Min(level, shares.Length - 1)] }),
    ];

    void UpdateRadius()
    {
        var before = CurrentLevel;
        for (var level = 0; level < levelUpData.Count; level++)
        {
            if (FollowersCount >= levelUpData[level].followersCount)
                CurrentLevel = level;
        }
        if (CurrentLevel == before)
            return;
        ApplyLevel();
        sequenceOnLevelChanged?.Complete();
        sequenceOnLevelChanged = new Timeline(this).At(0.15f, Node.ScaleTo(Level.scale, 1));
        sequenceOnLevelChanged.OnComplete(SettleMesh);
        if (CurrentLevel > before)
            Celebrate(sequenceOnLevelChanged);
    }

    void ApplyLevel()
    {
        Detector.detectionRadius = CurrentRadius;
        rb.Mass = Level.mass;
        radiusSpriteRenderer.Node.LocalScale = new Vector3(CurrentRadius * Global.RadiusToSpriteRatio);
    }

    void Celebrate(Timeline timeline)
    {
        if (!IsBot)
            Spawner.Current.Spawn("levelup")?.At(Vector3.Zero).Scaled(Level.scale / levelUpData[0].scale).SetParent(Node);
        timeline
            .At(0.15f, MeshContainer.PunchPosition(Vector3.Up * 1.5f, 0.75f, vibrato: 1))
            .At(0.25f, MeshContainer.TurnBy(new Vector3(0, 360, 0), 0.5f));
        OnLevelUp?.Invoke();
    }

    void SettleMesh() => (MeshContainer.LocalPosition, MeshContainer.Rotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>One level: from how many followers it applies, and the character's circle, size, weight and speed at it.</summary>
    public readonly record struct LevelUpData(
        int followersCount, float radiusPerLevel, float scale, float mass, float percentageFromBaseSpeed = 1);
}
