namespace Follower;

/// <summary>A tree, which is frozen whole once its first child has left the view.</summary>
public sealed class Tree : MissionItem
{
    protected override void OnStarted()
    {
        base.OnStarted();
        (Node.Children is [var first, ..] ? first : Node).Add(new PhysicsHandlerChild()).Initialize(Node, rb);
    }
}

/// <summary>Freezes and thaws a prop by whether this part of it is seen.</summary>
public sealed class PhysicsHandlerChild : Component
{
    Node? parent;
    Body? rb;

    public void Initialize(Node parent, Body? rigidbody) => (this.parent, rb) = (parent, rigidbody);

    protected override void OnEnterView() => OffScreen.Thaw(parent ?? Node, rb);

    protected override void OnLeaveView() => OffScreen.Freeze(parent ?? Node, rb);
}
