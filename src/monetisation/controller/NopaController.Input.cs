namespace Nopa;

public sealed partial class NopaController
{
    /// <summary>Tells the node of each <see cref="ButtonEx"/> that is clicked.</summary>
    public Action<Node>? onButtonExClicked;

    public bool IsInputEnabled => !InputBlocker.Node.Active;

    Touchable InputBlocker => field ??= Node.GetInChildren<Touchable>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{Node}\" has no input blocker.");

    /// <summary>Swallows every touch. Calls do not nest: one <see cref="EnableInput"/> undoes any number of them.</summary>
    public void DisableInput() => InputBlocker.Node.Active = true;

    public void EnableInput() => InputBlocker.Node.Active = false;
}
