namespace Tamblewick.Engine;

/// <summary>What a routine yields to say when it goes on. That is never before the next frame.</summary>
public readonly struct Resume
{
    Resume(int frames, Func<bool>? condition) => (Frames, Condition) = (frames, condition);

    public static Resume NextFrame => default;

    internal int Frames { get; }
    internal Func<bool>? Condition { get; }

    public static implicit operator Resume(SceneRequest request) => When(() => request.IsDone);

    public static Resume After(float seconds) => new(Time.FramesIn(seconds), null);

    public static Resume When(Func<bool> condition) => new(0, condition);
}
