namespace Tamblewick.Services;

/// <summary>Serves no ads. It only tells each new listener, within a frame, whether consent applies.</summary>
sealed class LocalMediation(bool consentApplies) : IAdMediation
{
    Action<ConsentState>? untold;

    public event Action<ConsentState>? Initialized
    {
        add
        {
            untold += value;
            Application.Current.Post(Tell);
        }
        remove => untold -= value;
    }

    public MediationEvents Events { get; } = new();

    void Tell()
    {
        (var listeners, untold) = (untold, null);
        listeners?.Invoke(consentApplies ? ConsentState.Applies : ConsentState.DoesNotApply);
    }
}
