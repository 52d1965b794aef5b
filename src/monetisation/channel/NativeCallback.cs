namespace Wendo;

/// <summary>Turns the channel's numbers for one ad into states. A number that is not a state is dropped.</summary>
public sealed class NativeCallback(Action<AdState>? callbackAction) : IAdListener
{
    public void setListener(Action<AdState>? callback) => callbackAction = callback;

    public void onResult(int adState)
    {
        if (Enum.IsDefined((AdState)adState))
            callbackAction?.Invoke((AdState)adState);
    }
}
