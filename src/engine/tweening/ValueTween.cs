namespace Tamblewick.Engine;

/// <summary>Moves one value. It reads where the value starts when the tween does, not when the tween is made.</summary>
public sealed class ValueTween<T>(IDestructible? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    : Tween(target, duration) where T : struct
{
    T? start;

    /// <summary>Starts from this value instead, and shows it at once, even if the tween itself begins later.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Apply(float progress) => set(blend(start.GetValueOrDefault(), end, Curve.At(progress)));
}
