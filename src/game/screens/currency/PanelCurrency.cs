namespace Follower;

/// <summary>A counter that lags behind the stored amount while icons are still flying towards it.</summary>
public abstract class PanelCurrency : Component
{
    long? lastValue;

    // Read every frame, so the panel keeps its own copy of the stored amount.
    StoredCopy<long> Current => field ??= new(GetCurrentValue);

    /// <summary>The part of the stored amount that has not landed yet.</summary>
    public long valueToBeAdded;

    public abstract long GetCurrentValue();

    /// <summary>The panel of this kind that was activated last, which is the one on the top screen.</summary>
    protected static T? Topmost<T>() where T : PanelCurrency
    {
        T? topmost = null;
        foreach (var panel in Roster.Of<T>())
            topmost = panel;
        return topmost;
    }

    protected abstract void Paint(long shown);

    protected override void OnFrame()
    {
        var shown = Current.Value - valueToBeAdded;
        if (shown == lastValue)
            return;
        lastValue = shown;
        Paint(shown);
    }
}
