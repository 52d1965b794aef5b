namespace Tamblewick.Engine;

public abstract partial class Tween
{
    /// <summary>Takes a number from whatever it is when the tween starts to a new value.</summary>
    public static ValueTween<float> To(IDestructible? target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, get, set, end, duration, float.Lerp);

    public static ValueTween<Vector2> To(IDestructible? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(target, get, set, end, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(IDestructible? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, get, set, end, duration, Vector3.Lerp);

    public static ValueTween<Color> To(IDestructible? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(target, get, set, end, duration, Color.Lerp);

    /// <summary>Runs a number from one value to another, and hands over each step.</summary>
    public static Tween Between(IDestructible? target, float start, float end, float duration, Action<float> set) =>
        To(target, () => start, set, end, duration);

    /// <summary>Runs an action later, unless the target is gone by then.</summary>
    public static Tween After(IDestructible? target, float seconds, Action action) =>
        Between(target, 0, 1, seconds, static _ => { }).OnComplete(action);

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it several times, each time from its start.</summary>
    public Tween Repeat(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays it there and back in turns; each way counts as one time.</summary>
    public Tween Yoyo(int times = Forever)
    {
        yoyo = true;
        return Repeat(times);
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    /// <summary>Sets the one action that runs at the end, replacing any earlier one.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }
}
