namespace Tamblewick.Content;

/// <summary>Turns a widget for ever.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.LocalRotation = Quaternion.Euler(0, 0, Time.Now * degreesPerSecond % 360);
}
