namespace Follower;

/// <summary>Something thin or tall that can be knocked over. The <see cref="WallSystem"/> clears it away once it has been.</summary>
public sealed class Wall : LooseItem
{
    /// <summary>The axis about which it topples.</summary>
    public Direction direction;

    Vector3 startRotation;

    public enum Direction
    {
        x,
        y,
        z,
    }

    /// <summary>Seconds for which it has been down.</summary>
    public float CounterDestroy { get; set; }

    /// <summary>Degrees from how it stood at the start, the short way round.</summary>
    public float Tilt => MathF.Abs(Rotations.AngleBetween(startRotation[(int)direction], Node.LocalRotation.EulerAngles[(int)direction]));

    protected override void OnStarted()
    {
        startRotation = Node.LocalRotation.EulerAngles;
        base.OnStarted();
    }
}
