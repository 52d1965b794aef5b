namespace Follower;

/// <summary>Keeps its node, the camera's rig, above and behind the human's character, and steps it out as the crowd grows.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    /// <summary>The zoom steps, by rising follower count. Their distances come from a remote variable.</summary>
    public required OffsetData[] offsetData;

    /// <summary>From the character to the rig for each unit of distance, before the point of view turns it.</summary>
    public Vector3 currentOffset = Vector3.Up;

    public float smoothing = 0.15f;

    Vector3 vel;
    Quaternion pov = Quaternion.Identity;
    Node? target;
    int offsetDataIndex;

    public required Camera MainCamera { get; init; }
    public float CurrentDistance => offsetData[offsetDataIndex].distance;

    /// <summary>Steps out for a crowd of this size. The camera never comes back in.</summary>
    public void UpdateOffset(int count)
    {
        for (var step = offsetDataIndex + 1; step < offsetData.Length; step++)
        {
            if (offsetData[step].followersCount <= count)
                offsetDataIndex = step;
        }
    }

    public void SetTarget(Node target, Quaternion pov)
    {
        (this.target, this.pov) = (target, pov);
        Node.Position = PlaceOver(target);
        MainCamera.Node.LookAt(target.Position);
    }

    protected override void OnStarted()
    {
        var distances = Remote.ZoomDistances.Read(atLeast: offsetData.Length);
        offsetData = [.. offsetData.Select((step, index) => step with { distance = distances[index] })];
        UpdateOffset(0);
    }

    // One exact frame of a critically damped spring, which closes the gap without ever overshooting.
    protected override void OnLateFrame()
    {
        if (target is not { IsDestroyed: false })
            return;
        var goal = PlaceOver(target);
        var stiffness = 2 / smoothing;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var gap = Node.Position - goal;
        var drift = (vel + stiffness * gap) * Time.Delta;
        vel = (vel - stiffness * drift) * decay;
        Node.Position = goal + (gap + drift) * decay;
    }

    Vector3 PlaceOver(Node character) => character.Position + Vector3.Transform(currentOffset, pov) * CurrentDistance;

    public readonly record struct OffsetData(int followersCount, float distance = 0);
}
