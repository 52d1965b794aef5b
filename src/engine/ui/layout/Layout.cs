using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Places the active children of its rectangle. It acts only when they or their sizes change, so tweens can move them.</summary>
public abstract class Layout : Widget
{
    // Sizes travel both up and down the tree, one level for each pass.
    const int MostPasses = 8;

    readonly List<(UiRect Rect, Vector2 Size, float Flex)> arranged = [];
    Rect arrangedIn;

    public Padding Padding { get; init; }

    /// <summary>Where the children lie when they do not fill the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The sides along which the rectangle takes the size of its children.</summary>
    public Fit Fit { get; init; }

    private protected List<(UiRect Rect, Vector2 Size, float Flex)> Items { get; } = [];

    internal static void UpdateAll()
    {
        var changed = true;
        for (var pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            foreach (var label in Roster.Of<Label>())
                changed |= label.FitRect();
            foreach (var layout in Roster.Of<Layout>())
                changed |= layout.Update();
        }
    }

    private protected static void Place(UiRect child, Vector2 topLeft, Vector2 size)
    {
        child.Size = size;
        child.LocalPosition = new Vector3(topLeft + size * (child.Pivot - Anchor.TopLeft), child.LocalPosition.Z);
    }

    private protected void Invalidate() => arranged.Clear();

    /// <summary>The room that the items need.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Rect area);

    bool Update()
    {
        Gather(Items);
        if (Rect.Rect == arrangedIn && CollectionsMarshal.AsSpan(Items).SequenceEqual(CollectionsMarshal.AsSpan(arranged)))
            return false;
        Fit.Resize(Rect, Measure() + Padding.Size);
        Arrange(Padding.Inside(Rect.Rect));
        arrangedIn = Rect.Rect;
        Gather(arranged);
        return true;
    }

    void Gather(List<(UiRect, Vector2, float)> items)
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var element = Node.Children[i].Get<LayoutElement>();
            if (Node.Children[i] is UiRect { Active: true } child && element is not { IgnoreLayout: true })
                items.Add((child, child.Size, element?.Flex ?? 0));
        }
    }
}
