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

/// <summary>A badge that comes and goes while the menu is open. It only folds away, so that it can go on watching its offer.</summary>
public abstract class FoldingBadgeUI : BadgeUI
{
    public required UiRect content;
    public required Label textTimer;

    LayoutElement layoutElement => field ??= Node.Require<LayoutElement>();

    public bool IsDisabled() => !content.Active;

    public override void Enable() => Unfold(true);

    public override void Disable() => Unfold(false);

    protected void Unfold(bool isShown) => (content.Active, button.Enabled, layoutElement.IgnoreLayout) = (isShown, isShown, !isShown);
}
