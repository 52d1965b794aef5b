namespace Vantor;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Widget
{
    static readonly Slot<Vector4> padding = new();

    /// <summary>Stands in for the whole screen, to try out a layout.</summary>
    public Rect? safeAreaSimulation;

    Rect lastSafeArea;

    /// <summary>What is added to every safe area's x, y, width and height.</summary>
    public static ref Vector4 globalSafeAreaPadding => ref padding.Value;

    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        var (area, extra) = (safeAreaSimulation ?? Screen.Bounds, globalSafeAreaPadding);
        var corner = area.Min + new Vector2(extra.X, extra.Y);
        var target = new Rect(corner, corner + area.Size + new Vector2(extra.Z, extra.W));
        if (target != lastSafeArea)
            (Rect.AnchorMin, Rect.AnchorMax, lastSafeArea) = (target.Min / Screen.Size, target.Max / Screen.Size, target);
    }
}
