namespace Follower;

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
