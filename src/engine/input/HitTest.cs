namespace Tamblewick.Engine;

/// <summary>Finds what lies under the pointer.</summary>
public static class HitTest
{
    /// <summary>The frontmost rectangle that catches the pointer at a point of the screen.</summary>
    public static UiRect? At(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Shown[i], point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The component that an event of this kind at a point of the screen would go to.</summary>
    public static T? HandlerAt<T>(Vector2 point) where T : class, IPointerHandler => Handler<T>(At(point));

    internal static T? Handler<T>(Node? hit) where T : class, IPointerHandler
    {
        for (var node = hit; node is not null; node = node is Canvas ? null : node.Parent)
        {
            if (node.Get<T>() is { } handler and Component { IsActive: true })
                return handler;
        }
        return null;
    }

    static UiRect? Search(Node node, Vector2 point)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Get<Clipper>() is { Enabled: true } clipper && !clipper.Rect.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not Canvas && Search(child, point) is { } hit)
                return hit;
        }
        return node is UiRect rect && node.Components.Any(Catches) && rect.Contains(point) ? rect : null;
    }

    static bool Catches(Component component) => component.Enabled && component is IPointerHandler or Graphic { BlocksPointer: true };
}
