namespace Tamblewick.Engine;

/// <summary>The game's one seeded generator: the same seed and input give the same game.</summary>
public static class Chance
{
    static Random Random => Application.Current.Random;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Fraction() => Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A whole number up to but not including <paramref name="end"/>. An empty range gives its start.</summary>
    public static int Range(int min, int end) => end > min ? Random.Next(min, end) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Random.Next(items.Count)];

    /// <summary>Picks an item and takes it out of the list, so that it is not picked again.</summary>
    public static T Take<T>(List<T> items)
    {
        var index = Random.Next(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }
}
