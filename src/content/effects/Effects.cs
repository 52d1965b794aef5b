/*
 * Describes each match effect as a pool entry: an id, a template and a capacity. Pool turns a list
 * of particle styles into a template whose node holds one emitter for each style and a timer that
 * outlasts them. The methods below it make the styles, mostly by starting from Burst and changing
 * what differs, and Pools combines them.
 */
using Follower;
using Vantor;
using static Tamblewick.Content.Dyes;

namespace Tamblewick.Content;

/// <summary>The effects that a match asks its <see cref="Spawner"/> for.</summary>
public static class Effects
{
    /// <summary>
    /// Also the dividing line in Pool: a capacity above this gets a different timer component.
    /// </summary>
    const int Rare = 2;

    /// <summary>
    /// Both debris meshes are built once and shared, since Pools makes new entries whenever it is
    /// read.
    /// </summary>
    static readonly Mesh lump = MeshBuilder.Build(Shapes.Ball(White, 0.5f).Sides(8));
    static readonly Mesh scrap = MeshBuilder.Build(Shapes.Box(White, 1, 0.1f, 0.6f));

    public static Spawner.SpawnInfo[] Pools =>
    [
        // A capture puts its mark twice a figure's height above the follower, so these start lower.
        Pool("heart", capacity: 60, height: -0.5f, Rising("icons/heart", size: 0.48f, seconds: 0.6f)),
        Pool("broken_heart", capacity: 30, height: -0.5f, Rising("effects/broken-heart", size: 0.62f, seconds: 0.7f)),
        Pool("dead", Rare, height: 0.1f, Ripple(White, 2), Puffs(White, 0.6f), Stars(Yellow, 8, 0.55f)),
        Pool("dead_emote", Rare, height: 0, Rising("effects/ghost", size: 0.9f, seconds: 1.5f) with { Delay = 0.1f, Drag = 1.6f }),
        // This one takes its character's scale twice over, so it is drawn small.
        Pool("levelup", Rare, height: 0.08f, Ripple(Gold, 2.2f), Ripple(White, 1.7f) with { Delay = 0.15f },
            Stars(Yellow, 12, 0.45f), Fountain()),
        Pool("snowman_explode", Rare, height: -0.6f, Puffs(Snow, 1.3f), Debris(lump, 0.28f, White, Ice), Stars(Powder, 10)),
        Pool("chest_explode", Rare, height: -0.6f, Flash(), Debris(scrap, 0.3f, [.. Rainbow]) with { Burst = 48 }, Stars(Yellow, 12)),
    ];

    static Spawner.SpawnInfo Pool(string id, int capacity, float height, params ParticleStyle[] styles)
    {
        // The effect lasts as long as its slowest style: delay, then emission if it has a rate,
        // then the longest lifetime. For levelup the fountain decides, with 0.4 + 0.8 = 1.2
        // seconds, against 0.6 for the delayed ripple and 0.9 for the stars.
        var duration = styles.Max(style => style.Delay + (style.Rate > 0 ? style.Duration : 0) + style.Lifetime.Max);
        return new(id, new Template(() => new Node(id).With(Timer()).Holding(styles.Select(Emitter))), capacity);

        // Called inside the template, so that each node gets its own timer.
        Component Timer() => capacity > Rare ? new SpawnedParticle { duration = duration } : new ParticleDestroyer { duration = duration };

        Node Emitter(ParticleStyle style) =>
            new Node("Particles").At(0, height, 0).With(new ParticleEmitter(style) { SortingOrder = SortingOrders.Effects });
    }

    static ParticleStyle Burst(string picture, int count) => new() { Texture = Images.Svg(picture).Texture, Burst = count };

    /// <summary>
    /// Equal ends of a range fix the value, so the lone picture has an exact size and lifetime, and
    /// just its speed varies.
    /// </summary>
    static ParticleStyle Rising(string picture, float size, float seconds) =>
        Burst(picture, 1) with { Size = (size, size), Lifetime = (seconds, seconds), Speed = (2.2f, 2.8f), Spread = 14, Drag = 3 };

    /// <summary>
    /// Starts at a fifth of the width and grows fivefold to reach it: 2.2 begins at 0.44.
    /// </summary>
    static ParticleStyle Ripple(Color color, float width) => Burst("effects/ripple", 1) with
    {
        Colors = [color],
        LiesFlat = true,
        Size = (width / 5, width / 5),
        EndScale = 5,
        Lifetime = (0.45f, 0.45f),
    };

    /// <summary>
    /// A ripple in all but its texture and spin, growing from 1.6 to 8.
    /// </summary>
    static ParticleStyle Flash() => Ripple(Lemon, 8) with { Texture = Images.Svg("effects/rays").Texture, Spin = (90, 90) };

    /// <summary>
    /// The scale changes size and speed together but leaves the lifetime alone, so a larger puff
    /// also spreads further.
    /// </summary>
    static ParticleStyle Puffs(Color color, float scale) => Burst("effects/puff", 14) with
    {
        Colors = [color],
        Size = (0.4f * scale, 0.7f * scale),
        EndScale = 1.4f,
        Speed = (2.5f * scale, 5 * scale),
        Spread = 90,
        Drag = 5,
        Spin = (-90, 90),
        Lifetime = (0.45f, 0.75f),
    };

    static ParticleStyle Stars(Color color, int count, float scale = 1) => Burst("effects/sparkle", count) with
    {
        Colors = [color, White],
        Size = (0.35f * scale, 0.6f * scale),
        Speed = (4.5f * scale, 7 * scale),
        Spread = 80,
        Drag = 3.5f,
        Gravity = 2,
        Spin = (-200, 200),
        Lifetime = (0.6f, 0.9f),
    };

    /// <summary>
    /// The burst is zero because the stars come from the rate instead: 30 a second for 0.4 seconds,
    /// about 12.
    /// </summary>
    static ParticleStyle Fountain() => Burst("icons/star", 0) with
    {
        Rate = 30,
        Duration = 0.4f,
        Area = new(0.5f, 0, 0.5f),
        Size = (0.13f, 0.22f),
        Speed = (2, 3.2f),
        Spread = 18,
        Drag = 2,
        Lifetime = (0.6f, 0.8f),
    };

    /// <summary>
    /// Takes a mesh where the other styles take a texture, so it does not start from Burst.
    /// </summary>
    static ParticleStyle Debris(Mesh mesh, float size, params Color[] colors) => new()
    {
        Mesh = mesh,
        Colors = colors,
        Burst = 22,
        Size = (size * 0.6f, size * 1.2f),
        Speed = (4, 9),
        Spread = 55,
        Gravity = 13,
        Drag = 1.5f,
        Spin = (300, 700),
        Lifetime = (0.8f, 1.15f),
    };
}
