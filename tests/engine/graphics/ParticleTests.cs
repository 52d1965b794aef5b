namespace Tamblewick.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_plays_anew_from_each_activation_and_leaves_the_games_chance_alone()
    {
        using var app = new TestApp(seed: 5);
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

        Assert.Equal(new Random(5).NextSingle(), Chance.Fraction());
    }
}
