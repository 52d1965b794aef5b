namespace Tamblewick.Engine;

/// <summary>A bar that shows a value from 0 to 1 by stretching a rectangle over that share of its parent.</summary>
public sealed class Slider : Widget
{
    /// <summary>The filled part, stretched inside the track.</summary>
    public required UiRect Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (IsActive)
                ShowValue();
        }
    }

    protected override void OnActivated() => ShowValue();

    void ShowValue() => Fill.AnchorMax = Fill.AnchorMax with { X = Value };
}
