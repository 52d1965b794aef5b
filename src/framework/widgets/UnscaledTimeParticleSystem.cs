namespace Vantor;

/// <summary>Drives the particles on and under its node itself, whatever the rest of the game is doing.</summary>
public sealed class UnscaledTimeParticleSystem : Component
{
    List<ParticleEmitter> particles = [];

    protected override void OnActivated()
    {
        particles = Node.GetAllInChildren<ParticleEmitter>();
        particles.ForEach(emitter => emitter.AdvancesItself = false);
    }

    protected override void OnLateFrame() => particles.ForEach(static emitter => emitter.Advance(Time.Delta));

    protected override void OnDeactivated() => particles.ForEach(emitter => emitter.AdvancesItself = true);
}
