namespace Follower;

/// <summary>A button in one of the menu's side bars that stands for an offer. Its first child wobbles now and then.</summary>
public abstract class BadgeUI : Component
{
    protected Wobble wobble { get; } = new(minShakeStart: 1, maxShakeStart: 3);

    protected Button button => field ??= Node.Require<Button>();

    public virtual void Enable() => Node.Active = true;

    public virtual void Disable() => Node.Active = false;

    protected override void OnFrame() => wobble.Update(Node.Children[0]);
}
