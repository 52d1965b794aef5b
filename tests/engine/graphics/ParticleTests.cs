/*
 * Tests how a particle emitter counts its particles over time, and that its steady playing
 * allocates no memory. The first test runs whole frames through a TestApp, while the second calls
 * Advance directly so that only the emitter's own work is measured.
 */
namespace Tamblewick.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_plays_anew_from_each_activation_and_leaves_the_games_chance_alone()
    {
        using var app = new TestApp(seed: 5);
        // The burst gives 10 particles and 0.51 s at 60 a second gives 30.6, so 30 more, which
        // makes 40. With a lifetime of exactly 1 s, none has died at 0.9 s and the last is gone
        // well before 1.9 s.
        var emitter = app.Host(new ParticleEmitter(new ParticleStyle { Burst = 10, Rate = 60, Duration = 0.51f, Lifetime = (1, 1) }));

        for (var use = 0; use < 2; use++)
        {
            app.Wait(0.9f);
            Assert.Equal(40, emitter.Count);
            app.Wait(1);
            Assert.Equal(0, emitter.Count);
            emitter.Node.Active = false;
            emitter.Node.Active = true;
        }

        // The first number drawn from seed 5 is still to come, so two plays of the effect have
        // taken nothing from the shared Chance.
        Assert.Equal(new Random(5).NextSingle(), Chance.Fraction());
    }

    /// <summary>
    /// The first style reaches its peak after its longest lifetime, 3.5 s, at about 42 particles.
    /// The second has all 60 alive at 0.4 s, as none dies before 0.6 s. Five seconds of play cover
    /// both peaks.
    /// </summary>
    public static TheoryData<ParticleStyle> Styles => new()
    {
        new ParticleStyle { Rate = 12, Lifetime = (2.5f, 3.5f) },
        new ParticleStyle { Burst = 48, Rate = 30, Duration = 0.4f, Lifetime = (0.6f, 1.1f) },
    };

    [Theory, MemberData(nameof(Styles))]
    public void A_playing_effect_never_grows_its_particles_in_the_middle_of_a_match(ParticleStyle style)
    {
        using var app = new TestApp();
        // One that has played already, so that only the fresh one's own growth is counted.
        var warm = app.Host(new ParticleEmitter(style));
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
            warm.Advance(Time.Delta);
        // Hosted before the byte count is read, so what the emitter allocates while it is set up
        // is not counted.
        var emitter = app.Host(new ParticleEmitter(style));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
            emitter.Advance(Time.Delta);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
