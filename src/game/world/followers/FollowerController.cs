namespace Follower;

/// <summary>Sits beside a follower's renderer, and spares a follower that nobody sees its hops and most of its collisions.</summary>
public sealed class FollowerController : Component
{
    FollowerIdleAnimationComponent? idleComponent;
    Node? root;

    protected override void OnStarted()
    {
        idleComponent = Node.GetInParents<FollowerIdleAnimationComponent>();
        root = Node.GetInParents<FollowerComponent>()?.Node;
        OnLeaveView();
    }

    protected override void OnEnterView() => SetSeen(true);

    protected override void OnLeaveView() => SetSeen(false);

    void SetSeen(bool isSeen)
    {
        idleComponent?.systemEnabled = isSeen;
        root?.SetLayerRecursively(isSeen ? Layer.Movable : Layer.OutsideScreen);
    }
}
