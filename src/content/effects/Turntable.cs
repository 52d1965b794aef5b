namespace Tamblewick.Content;

/// <summary>Keeps its node turning about one of its parent's axes.</summary>
sealed class Turntable(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(Time.Now * degreesPerSecond));
}
