/*
 * Keeps a toggle and its ON or OFF label in step: a change sets the toggle first, without raising
 * its event, and the text and colour are then read back from it.
 */
namespace Follower;

/// <summary>A switch with its state written beside it.</summary>
public sealed class SettingSwitch(ToggleSetting toggle, Label value, Color colorEnabled, Color colorDisabled)
{
    public void Initialize(bool enabled)
    {
        toggle.SetState(enabled, invokeEvent: false);
        UpdateValueText();
    }

    public bool Toggle()
    {
        Initialize(!toggle.IsOn);
        return toggle.IsOn;
    }

    public void UpdateValueText() => (value.Text, value.Color) = toggle.IsOn ? ("ON", colorEnabled) : ("OFF", colorDisabled);
}
