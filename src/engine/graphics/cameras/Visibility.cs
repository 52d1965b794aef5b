using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Raises the view hooks. They change the physics, so they must not depend on whether anything is drawn.</summary>
static class Visibility
{
    public const Hooks ViewHooks = Hooks.EnterView | Hooks.LeaveView;

    static readonly Slot<List<Frustum>> frustums = new(() => []);

    public static void Update()
    {
        var views = frustums.Value;
        views.Clear();
        var main = Camera.Main;
        foreach (var camera in Roster.Of<Camera>())
        {
            if (camera == main || camera.Target is not null)
                views.Add(new Frustum(camera));
        }

        foreach (var watcher in Roster.With(ViewHooks))
        {
            // Watchers assume that they start unseen, so one that was told sooner would stay wrong until it left the view.
            if (!watcher.IsStarted || IsSeen(watcher.Node, views) == watcher.IsInView)
                continue;
            watcher.IsInView = !watcher.IsInView;
            watcher.Call(watcher.IsInView ? Hooks.EnterView : Hooks.LeaveView);
        }
    }

    // A node without a renderer of its own is judged by the first one beneath it.
    static bool IsSeen(Node node, List<Frustum> views)
    {
        if (node.GetInChildren<Renderer>() is not { IsActive: true } renderer)
            return false;
        var bounds = renderer.Bounds;
        foreach (ref readonly var view in CollectionsMarshal.AsSpan(views))
        {
            if (view.Mask.Contains(renderer.Node.Layer) && view.Touches(bounds))
                return true;
        }
        return false;
    }
}
