namespace Follower;

/// <summary>One mode's card.</summary>
public sealed class GameModeUI : Widget
{
    const float TintSeconds = 0.25f;

    public required Picture background;

    /// <summary>Marks the selected card for those who cannot tell it by its colour.</summary>
    public required Node checkmark;

    public bool enabledMode { get; private set; }

    public void ToggleOn() => Set(true);

    public void ToggleOff() => Set(false);

    public bool Toggle() => Set(!enabledMode);

    public void UpdateUI()
    {
        var look = enabledMode ? GameModeUIController.Current.enabledLook : GameModeUIController.Current.disabledLook;
        background.Rect.Stretched(look.Inset);
        background.Sprite = look.Sprite;
        background.CompleteTweens();
        checkmark.Active = enabledMode;
        if (!enabledMode)
        {
            background.Color = look.Color;
            return;
        }
        NopaController.Instance.DisableInput();
        background.ColorTo(look.Color, TintSeconds).OnComplete(NopaController.Instance.EnableInput);
    }

    bool Set(bool selected)
    {
        enabledMode = selected;
        UpdateUI();
        return selected;
    }

    /// <param name="Inset">How far the background lies inside the card; a negative one makes it stick out.</param>
    public sealed record Look(float Inset, Sprite Sprite, Color Color);
}
