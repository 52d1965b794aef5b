namespace Vantor;

/// <summary>Numbers and times as the player reads them, and a few operations on vectors and nodes.</summary>
public static class Extensions
{
    const long SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86_400;

    /// <summary>With the player's own thousands separators and no decimals.</summary>
    public static string Format(this int number) => $"{number:n0}";

    public static string Format(this long number) => $"{number:n0}";

    public static string Format(this float number) => $"{number:n0}";

    /// <summary>Like "1h 2m 5s", or from a day up "1d 1h 1m".</summary>
    public static string ToTimer(this long seconds)
    {
        var (hours, minutes) = (seconds % SecondsPerDay / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute);
        return seconds >= SecondsPerDay
            ? $"{seconds / SecondsPerDay}d {hours}h {minutes}m"
            : $"{hours}h {minutes}m {seconds % SecondsPerMinute}s";
    }

    public static long UnixSeconds(this DateTime time) => (long)Math.Round((time - DateTime.UnixEpoch).TotalSeconds);

    public static Vector2 ToVector2(this Vector3 vector) => vector.XY;

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    public static bool IsNan(this Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    public static bool IsNan(this Quaternion rotation) =>
        new Vector3(rotation.X, rotation.Y, rotation.Z).IsNan() || float.IsNaN(rotation.W);

    /// <summary>Sets the layer of a whole tree. Nodes on the excluded layer keep it, but their children are still visited.</summary>
    public static void SetLayerRecursively(this Node node, Layer layer, Layer? excludeLayer = null)
    {
        if (node.Layer != excludeLayer)
            node.Layer = layer;
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].SetLayerRecursively(layer, excludeLayer);
    }
}
