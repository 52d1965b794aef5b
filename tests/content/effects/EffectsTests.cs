/*
 * Spawns effects by id from the Spawner's pools and checks that each shows particles after 15
 * frames and is inactive two seconds of frames later.
 */
using Tamblewick.Content;
using Vantor;

namespace Tamblewick.Tests;

public sealed class EffectsTests
{
    [Fact]
    public void Every_effect_plays_and_returns_to_its_pool_again_and_again()
    {
        using var app = new TestApp();
        var spawner = app.Host(new Spawner { spawnInfo = Effects.Pools });
        string[] ids = ["heart", "broken_heart", "dead", "dead_emote", "levelup", "snowman_explode", "chest_explode"];
        // The second round asks for each effect again after its first node has gone inactive.
        foreach (var id in ids.Concat(ids))
        {
            var effect = Assert.IsType<Node>(spawner.Spawn(id));
            app.Step(15);
            Assert.All(effect.GetAllInChildren<ParticleEmitter>(), emitter => Assert.NotEqual(0, emitter.Count));
            app.Step(2 * Time.FramesPerSecond);
            Assert.False(effect.Active, $"{id} is still out.");
        }
    }
}
