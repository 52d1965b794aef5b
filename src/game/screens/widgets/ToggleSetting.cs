/*
 * Holds an on/off state and shows one of two knobs to match, with clicks and callers both going
 * through SetState.
 */
namespace Follower;

/// <summary>An on/off switch.</summary>
public sealed class ToggleSetting : Component
{
    public required Picture knobOn;
    public required Picture knobOff;

    public event Action<bool>? onToggleChanged;

    public bool IsOn { get; private set; }

    public void SetState(bool isOn, bool invokeEvent)
    {
        IsOn = knobOn.Node.Active = isOn;
        knobOff.Node.Active = !isOn;
        // Passing false changes the switch without notifying listeners.
        if (invokeEvent)
            onToggleChanged?.Invoke(isOn);
    }

    public void OnClick() => SetState(!IsOn, invokeEvent: true);
}
