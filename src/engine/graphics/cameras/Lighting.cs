namespace Tamblewick.Engine;

/// <summary>A soft sun, with light from the sky above and the ground below. As it stands, a level surface shows its own colour.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>The way to the sun for a camera that looks along z. It turns with the camera, so no view is backlit.</summary>
    public Vector3 ToSun { get; init; } = new(-0.42f, 0.83f, -0.37f);

    public Color Sun { get; init; } = new(0.48f, 0.45f, 0.38f);
    public Color FromSky { get; init; } = new(0.62f, 0.64f, 0.70f);
    public Color FromGround { get; init; } = new(0.62f, 0.58f, 0.63f);
}
