namespace Follower;

/// <summary>The way to an event's rewards, in a menu that opens while the event runs.</summary>
public sealed class BadgeEventUI : BadgeUI
{
    public required string id;

    protected override void OnStarted()
    {
        button.Clicked += () => MenuController.Current.ShowEventReward(id);
        Node.Active = EventController.IsEventActive(id);
    }
}
