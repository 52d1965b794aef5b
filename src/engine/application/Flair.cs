namespace Tamblewick.Engine;

/// <summary>Chance for what only shows. It has its own generator, so a new sparkle never changes how a match goes.</summary>
public static class Flair
{
    static readonly Slot<Random> generator = new(() => new Random(0));

    public static float Range(float min, float max) => min + (max - min) * generator.Value.NextSingle();

    public static float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[generator.Value.Next(items.Count)];

    /// <summary>A direction at most so many degrees from straight up.</summary>
    public static Vector3 Direction(float spread = 180)
    {
        var up = Range(MathF.Cos(float.DegreesToRadians(spread)), 1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return (new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - up * up))).OnGround(up);
    }
}
