namespace Tamblewick.Content;

/// <summary>Swells and shrinks a widget for ever. It owns the scale, so it belongs on a child of whatever pops in.</summary>
public sealed class Pulse(float amount = 0.03f, float seconds = 1.4f) : Component
{
    protected override void OnFrame() => Node.LocalScale = new Vector3(1 + amount * float.SinPi(2 * Time.Now / seconds));
}
