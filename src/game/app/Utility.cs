namespace Follower;

/// <summary>For the entrances and exits of screens. Each <c>SetTo</c> hides an element and gives the value to animate back to.</summary>
public static partial class Utility
{
    /// <summary>How many screens away a hidden element waits.</summary>
    const int OffScreen = 3;

    /// <summary>Activates the node now, for a tween that brings it in.</summary>
    public static Tween Show(Node node, Tween tween)
    {
        node.Active = true;
        return tween;
    }

    /// <summary>Deactivates the node when the tween ends, in place of whatever was to happen then.</summary>
    public static Tween Hide(Node node, Tween tween) => tween.OnComplete(() => node.Active = false);

    public static Vector3 SetToZeroScale(Node node)
    {
        var before = node.LocalScale;
        node.LocalScale = Vector3.Zero;
        return before;
    }

    public static Quaternion SetToZeroRotation(Node node)
    {
        var before = node.LocalRotation;
        node.LocalRotation = Quaternion.Identity;
        return before;
    }

    public static Vector3 SetToLeftLocal(Node node) => SetLocalPosition(node, new Vector3(Towards(Anchor.Left, OffScreen), 0));

    public static Vector3 SetToTopLocal(Node node) => SetLocalPosition(node, new Vector3(Towards(Anchor.Top, OffScreen), 0));

    public static Vector3 SetToBottomLocal(Node node) => SetLocalPosition(node, new Vector3(Towards(Anchor.Bottom, OffScreen), 0));

    /// <summary>Moves the node by an offset, and gives the local position that it had.</summary>
    public static Vector3 SetLocalPosition(Node node, Vector3 offset)
    {
        var before = node.LocalPosition;
        node.LocalPosition += offset;
        return before;
    }
}
