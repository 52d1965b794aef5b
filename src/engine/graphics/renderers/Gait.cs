namespace Tamblewick.Engine;

/// <summary>
/// Makes the meshes on and under its node bob, waddle and lean as fast as the node moves. The node stands at the figure's feet.
/// It happens in the drawing only: no transform changes, and a figure that nobody sees costs nothing.
/// </summary>
public sealed class Gait : Component
{
    const float StridesPerSecond = 2.6f;
    const float Bob = 0.11f, Waddle = 0.14f, Lean = 0.16f;
    const float SecondsToSettle = 0.12f;

    // The speed, in world units a second, at which a figure runs flat out.
    const float RunningSpeed = 3;

    // Heights in pixels at which the facets of a middling mesh begin to show: sooner on a figure that is looked at.
    const float FineFrom = 128, FineFromIfWatched = 72;

    Vector3 lastPosition;
    float lastTime = float.NaN, effort, phase;
    long posedFor;

    /// <summary>How tall the figure is, in its node's units.</summary>
    public float Height { get; init; } = 1;

    /// <summary>Never draws the figure coarse, however small it is. For the few that the eye rests on.</summary>
    public bool KeepsDetail { get; init; }

    /// <summary>What to apply to a piece after its world matrix.</summary>
    internal Matrix4x4 Sway { get; private set; }

    internal Fineness Fineness { get; private set; }

    protected override void OnCreated() => phase = Flair.Range(0, MathF.Tau);

    internal void PoseFor(Shot shot)
    {
        if (posedFor == shot.Serial)
            return;
        var wasMiddling = Fineness == Fineness.Middling && posedFor == shot.PreviousSerial;
        posedFor = shot.Serial;

        ref readonly var world = ref Node.WorldMatrix;
        var (feet, height) = (world.Translation, Height * world.LargestScale);
        var pixels = shot.PixelsAcross(new Sphere(feet, height / 2));
        Fineness = pixels >= (KeepsDetail ? FineFromIfWatched : FineFrom) ? Fineness.Fine
            : KeepsDetail || shot.AffordsMiddling(pixels, wasMiddling) ? Fineness.Middling
            : shot.IsTiny(pixels) ? Fineness.Tiny
            : Fineness.Coarse;
        MeasureEffort(feet, shot.Time);

        var stride = effort * MathF.Sin(shot.Time * StridesPerSecond * MathF.Tau + phase);
        var (right, forward) = (world.X.AsVector3().Normalized, world.Z.AsVector3().Normalized);
        // For angles this small, the axis times half the angle is the rotation, without any more trigonometry.
        var tilt = Quaternion.Normalize(new Quaternion((forward * (Waddle * stride) + right * (Lean * effort)) / 2, 1));
        var sway = Matrix4x4.CreateFromQuaternion(tilt);
        sway.Translation = feet - Vector3.Transform(feet, sway) + Vector3.Up * (Bob * height * MathF.Abs(stride));
        Sway = sway;
    }

    void MeasureEffort(Vector3 position, float now)
    {
        var seconds = now - lastTime;
        if (seconds > 0)
        {
            var speed = (position - lastPosition).XZ.Length() / seconds;
            effort = float.Lerp(effort, MathF.Min(1, speed / RunningSpeed), MathF.Min(1, seconds / SecondsToSettle));
        }
        (lastPosition, lastTime) = (position, now);
    }
}
