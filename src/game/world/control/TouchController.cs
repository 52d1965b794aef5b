namespace Follower;

/// <summary>A joystick whose centre is wherever the drag began. Up on the screen is always away from the camera.</summary>
public sealed class TouchController : SceneSingleton<TouchController>
{
    Vector2 initialPosition;
    Player? player;
    Quaternion pov = Quaternion.Identity;

    public void SetPlayer(Player player, Quaternion pov) => (this.player, this.pov) = (player, pov);

    public void OnBeginDrag(Vector2 pointer) => initialPosition = pointer;

    public void OnDrag(Vector2 pointer)
    {
        var direction = Vector3.Transform((pointer - initialPosition).Normalized.OnGround(), pov);
        player?.Move(direction);
        player?.RotateMesh(direction, withoutCheck: false);
    }

    public void OnRelease() => player?.StopMove();
}
