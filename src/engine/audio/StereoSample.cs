namespace Tamblewick.Engine;

/// <summary>
/// A stored moment of a clip, left and right, in sixteen bits each: as fine as a compact disc, and half the memory of two floats,
/// which for the music is twelve megabytes.
/// </summary>
public readonly record struct StereoSample(short Left, short Right)
{
    // A power of two, so that halves, quarters and silence come back exactly as they were computed.
    const float FullScale = 32768;

    public Vector2 Level => new Vector2(Left, Right) / FullScale;

    /// <summary>The nearest stored sample. Computed levels beyond -1 to 1 are cut there, as any device would cut them.</summary>
    public static StereoSample Of(Vector2 level)
    {
        var scaled = Vector2.Clamp(level * FullScale, new Vector2(short.MinValue), new Vector2(short.MaxValue));
        return new((short)MathF.Round(scaled.X), (short)MathF.Round(scaled.Y));
    }
}
