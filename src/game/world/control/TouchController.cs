namespace Follower;

/// <summary>
/// A joystick whose centre is wherever the drag began. Up on the screen is always away from the camera. The arrow keys and WASD steer
/// the same way at full strength, and whichever of the mouse and the keys moved last has the character.
/// </summary>
public sealed class TouchController : SceneSingleton<TouchController>
{
    Vector2 initialPosition;
    Vector3? heldDirection;
    Player? player;
    Quaternion pov = Quaternion.Identity;
    int keyChanges = -1;
    bool keysSteer;

    public void SetPlayer(Player player, Quaternion pov) => (this.player, this.pov) = (player, pov);

    public void OnBeginDrag(Vector2 pointer) => initialPosition = pointer;

    public void OnDrag(Vector2 pointer) => (heldDirection, keysSteer) = (Steer(pointer - initialPosition), false);

    // Keys still held take over again, so that a click in the middle of a run does not stop it.
    public void OnRelease()
    {
        if (Input.SteeringKeys.IsHeld)
            SteerByKeys();
        else
            Stop();
    }

    // A mouse, unlike a finger, lies perfectly still. Steering every frame lets a drag held through the countdown set off at zero.
    protected override void OnFrame()
    {
        var keys = Input.SteeringKeys;
        if (keys.Changes != keyChanges)
        {
            keyChanges = keys.Changes;
            if (keys.IsHeld)
                SteerByKeys();
            else if (keysSteer)
                Stop();
        }
        if (heldDirection is not { } direction || player is not { IsDestroyed: false })
            return;
        player.Move(direction);
        player.RotateMesh(direction, withoutCheck: false);
    }

    void SteerByKeys() => (heldDirection, keysSteer) = (Steer(Input.SteeringKeys.Direction), true);

    void Stop()
    {
        (heldDirection, keysSteer) = (null, false);
        player?.StopMove();
    }

    Vector3 Steer(Vector2 onScreen) => Vector3.Transform(onScreen.Normalized.OnGround(), pov);
}
