namespace Tamblewick.Driver;

/// <summary>Finds the widgets on the screen. A path such as "Shop/Back" names a node and, before it, any of its ancestors.</summary>
public static class Widgets
{
    // A finger aims at the middle, and takes what is left when a badge or the edge of a list hides that.
    static readonly Vector2[] aims = [Anchor.Center, new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    extension(TestApp app)
    {
        /// <summary>The first active rectangle of this path.</summary>
        public UiRect Find(string path) => Active(path).FirstOrDefault() ?? throw new DriverException($"\"{path}\" {WhyMissing(path)}.");

        /// <summary>Whether a rectangle of this path is active, has a size, lies on the screen and is not faded out.</summary>
        public bool IsShown(string path) => Active(path).Any(IsVisible);

        public bool CanTap(string path) => Active(path).Any(rect => TapPoint(rect) is not null);

        /// <summary>The text, without its tags, of the label on or under this node.</summary>
        public string TextOf(string path) =>
            (app.Find(path).GetInChildren<Label>() ?? throw new DriverException($"\"{path}\" has no label.")).PlainText;

        /// <summary>Every text that is on the screen, covered or not.</summary>
        public List<string> ShownTexts() =>
            [.. Roster.Of<Label>().ToList().Where(label => IsVisible(label.Rect)).Select(label => label.PlainText)];

        /// <summary>Everything that would answer a tap now, with the point to tap.</summary>
        public List<(UiRect Rect, Vector2 Point)> Pressable() =>
        [
            .. from rect in Everything()
               where rect.IsActiveInTree && rect.Get<IClickHandler>() is not null
               let point = TapPoint(rect)
               where point is not null
               select (rect, point.Value),
        ];
    }

    internal static IEnumerable<UiRect> Active(string path) => Matching(path).Where(rect => rect.IsActiveInTree);

    internal static Vector2? TapPoint(UiRect rect) =>
        aims.Select(aim => rect.ScreenRect.PointAt(aim)).Where(point => Obstacle(rect, point) is null).Cast<Vector2?>().FirstOrDefault();

    internal static string WhyNotTappable(string path) => Active(path).FirstOrDefault() is { } rect
        ? $"({rect}) {Obstacle(rect, rect.ScreenRect.Center)}"
        : WhyMissing(path);

    static string WhyMissing(string path) => Matching(path).Any() ? "is inactive" : "does not exist";

    static string? Obstacle(UiRect rect, Vector2 point)
    {
        if (!IsVisible(rect))
            return "is hidden";
        if (HitTest.At(point) is not { } hit)
            return "lets the pointer through";
        if (HitTest.HandlerAt<IClickHandler>(point) is not Component handler || !IsWithin(hit, rect) && !IsWithin(rect, handler.Node))
            return IsWithin(hit, rect) ? "takes no clicks" : $"is covered by {hit}";
        // A button inside a button is an obstacle to the outer one, and so is whatever keeps a button from its own clicks.
        if (rect.Get<IClickHandler>() is { } own && own != handler)
            return $"is covered by {hit}";
        return handler is Control { IsUsable: false } ? "is not interactable" : null;
    }

    static bool IsVisible(UiRect rect) =>
        rect.WorldScale is { X: not 0, Y: not 0 }
        && !rect.ScreenRect.Grown(1).Intersect(Screen.Bounds).IsEmpty
        && Lineage(rect).All(node => node.Get<FadeGroup>() is not { Alpha: <= 0 });

    static bool IsWithin(Node node, Node ancestor) => Lineage(node).Contains(ancestor);

    static IEnumerable<Node> Lineage(Node? node) => node is null ? [] : Lineage(node.Parent).Prepend(node);

    static IEnumerable<UiRect> Everything() => Scenes.Roots.SelectMany(root => root.Tree()).OfType<UiRect>();

    static IEnumerable<UiRect> Matching(string path)
    {
        var names = path.Split('/');
        return Everything().Where(rect => rect.Name == names[^1] && HasAncestors(rect, names.AsSpan(..^1)));
    }

    static bool HasAncestors(Node node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names);
}
