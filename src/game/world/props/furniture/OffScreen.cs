namespace Follower;

/// <summary>Takes props that nobody sees out of the physics, so that a map costs only as much as its visible part.</summary>
static class OffScreen
{
    public static void Freeze(Node prop, Body? rb) => Switch(prop, rb, isSeen: false);

    public static void Thaw(Node prop, Body? rb) => Switch(prop, rb, isSeen: true);

    static void Switch(Node prop, Body? rb, bool isSeen)
    {
        prop.SetLayerRecursively(isSeen ? Layer.Default : Layer.OutsideScreenEnvironment);
        if (rb is not null)
            (rb.UsesGravity, rb.IsKinematic, rb.DetectsCollisions) = (isSeen, !isSeen, isSeen);
    }
}
