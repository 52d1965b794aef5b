namespace Follower;

/// <summary>Chooses where the characters of a match begin, as seen from above.</summary>
static class StartPoints
{
    /// <summary>The middle of a different disc for each.</summary>
    public static Vector2[] Apart(IEnumerable<LevelController.PlayerSpawnerPosition> discs, int count)
    {
        var left = discs.ToList();
        return [.. Enumerable.Range(0, count).Select(_ => Chance.Take(left).center.XZ)];
    }

    /// <summary>Evenly round the rim of one disc.</summary>
    public static Vector2[] InCircle(IReadOnlyList<LevelController.PlayerSpawnerPosition> discs, int count)
    {
        var (center, radius) = Chance.Pick(discs);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(index => MathF.Tau * index / count)
                .Select(angle => center.XZ + radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle))),
        ];
    }
}
