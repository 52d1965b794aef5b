namespace Tamblewick.Engine;

/// <summary>Puts a scene's collision rules in force.</summary>
public sealed class PhysicsSettings(CollisionMatrix collisions) : Component
{
    protected override void OnCreated() => PhysicsWorld.Current.Contacts.Matrix = collisions;
}
