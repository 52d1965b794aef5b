namespace Follower;

/// <summary>Shakes the ribbon on a button that offers a double reward.</summary>
public sealed class DoubleButtonUI : Component
{
    readonly Wobble wobble = new(minShakeStart: 0.75f, maxShakeStart: 1.5f);

    public required UiRect ribbon;

    protected override void OnFrame() => wobble.Update(ribbon);
}
