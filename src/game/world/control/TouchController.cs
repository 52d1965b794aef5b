namespace Follower;

/// <summary>A joystick whose centre is wherever the drag began. Up on the screen is always away from the camera.</summary>
public sealed class TouchController : SceneSingleton<TouchController>
{
    Vector2 initialPosition;
    Vector3? heldDirection;
    Player? player;
    Quaternion pov = Quaternion.Identity;

    public void SetPlayer(Player player, Quaternion pov) => (this.player, this.pov) = (player, pov);

    public void OnBeginDrag(Vector2 pointer) => initialPosition = pointer;

    public void OnDrag(Vector2 pointer) => heldDirection = Vector3.Transform((pointer - initialPosition).Normalized.OnGround(), pov);

    public void OnRelease()
    {
        heldDirection = null;
        player?.StopMove();
    }

    // A mouse, unlike a finger, lies perfectly still. Steering every frame lets a drag held through the countdown set off at zero.
    protected override void OnFrame()
    {
        if (heldDirection is not { } direction || player is not { IsDestroyed: false })
            return;
        player.Move(direction);
        player.RotateMesh(direction, withoutCheck: false);
    }
}
