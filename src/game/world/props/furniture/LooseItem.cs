namespace Follower;

/// <summary>A prop that crowds can move, but only while a camera sees it.</summary>
public abstract class LooseItem : MissionItem
{
    protected override void OnStarted()
    {
        base.OnStarted();
        OnLeaveView();
    }

    protected override void OnEnterView() => OffScreen.Thaw(Node, rb);

    protected override void OnLeaveView() => OffScreen.Freeze(Node, rb);
}

/// <summary>Furniture to shove about.</summary>
public sealed class Chair : LooseItem;
