namespace Vantor;

/// <summary>Puts its node at a fixed place among its siblings.</summary>
public sealed class UIOrder : Component
{
    public int index;

    protected override void OnCreated() => Node.SiblingIndex = index;
}
