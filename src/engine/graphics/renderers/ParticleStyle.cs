namespace Tamblewick.Engine;

/// <summary>What a <see cref="ParticleEmitter"/> throws, and how. Each particle draws its own value from every range.</summary>
public sealed record ParticleStyle
{
    const float PopIn = 0.12f, FadeOut = 0.35f;

    /// <summary>The picture on a particle that faces the camera. Left unset, it is a soft dot.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Lays the pictures level instead, as for a ripple on the ground.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Makes the particles solid tumbling copies of a mesh.</summary>
    public Mesh? Mesh { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Seconds before anything is thrown.</summary>
    public float Delay { get; init; }

    /// <summary>How many are thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are thrown each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The radii of the ellipsoid in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees from straight up within which they fly: 0 is a jet, 90 a dome, 180 every way.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>How fast the air slows them: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The most particles alive at once: the burst, and those thrown in the longest life, with a frame's rounding to spare.</summary>
    internal int MostAlive => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max)) + 2;

    internal float ScaleAt(float life) => MathF.Min(1, life / PopIn) * float.Lerp(1, EndScale, life);

    internal float OpacityAt(float life) => MathF.Min(1, (1 - life) / FadeOut);
}
