namespace Tamblewick.Engine;

/// <summary>A curve that maps a tween's share of time to its share of the way.</summary>
public sealed class Ease(Func<float, float> curve)
{
    /// <summary>Swings a tenth of the way past the end.</summary>
    const float UsualOvershoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);
    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease OutQuad { get; } = InQuad.Reversed();
    public static Ease InOutQuint { get; } = new(t => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5));
    public static Ease InBack { get; } = InBackBy(UsualOvershoot);
    public static Ease OutBack { get; } = OutBackBy(UsualOvershoot);

    public static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => InBackBy(overshoot).Reversed();

    /// <summary>The curve's value. Both ends are exact, so a tween lands on its target.</summary>
    public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : curve(t);

    Ease Reversed() => new(t => 1 - curve(1 - t));
}
