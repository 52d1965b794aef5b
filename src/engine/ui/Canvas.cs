namespace Tamblewick.Engine;

/// <summary>The top of a tree of widgets, as large as the screen. Canvases of a higher sort order lie over those of a lower.</summary>
public sealed class Canvas : UiRect
{
    static readonly Slot<List<Canvas>> shown = new(() => []);

    public Canvas(string name = "Canvas", int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        this.Stretched().Add(new Presence(this));
    }

    public int SortOrder { get; }

    /// <summary>The active canvases from back to front. Among equals, the one activated last is in front.</summary>
    internal static List<Canvas> Shown => shown.Value;

    private protected override Rect ParentRect => Parent is UiRect parent ? parent.Rect : Screen.Bounds;

    sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnActivated() =>
            Shown.Insert(Shown.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

        protected override void OnDeactivated() => Shown.Remove(canvas);
    }
}
