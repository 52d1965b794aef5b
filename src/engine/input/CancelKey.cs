namespace Tamblewick.Engine;

/// <summary>Escape: presses the frontmost button that backs out of what is shown, if the pointer could press it now.</summary>
static class CancelKey
{
    public static void Press()
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Reachable(Canvas.Shown[i]) is { } button)
            {
                ((IClickHandler)button).OnClick(new PointerEvent(button.Rect.ScreenRect.Center));
                return;
            }
        }
    }

    // A button under a card, a blocker or a fading screen is out of the pointer's reach, and so out of the key's: Escape never
    // backs out of a screen that the player cannot yet, or can no longer, work with the mouse.
    static Button? Reachable(Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not Canvas && Reachable(child) is { } found)
                return found;
        }
        return node.Get<Button>() is { Cancels: true, IsUsable: true } button
            && HitTest.HandlerAt<IClickHandler>(button.Rect.ScreenRect.Center) == button ? button : null;
    }
}
