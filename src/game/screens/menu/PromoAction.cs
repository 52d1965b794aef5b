namespace Follower;

/// <summary>Opens a popup, and lets the queue go on as soon as it is there.</summary>
public sealed class PromoAction : ActionQueue.Action
{
    public PromoAction(string? sceneName)
    {
        if (sceneName is null)
            return;
        start = () => Scenes.LoadOnce(sceneName);
        completed = () => Scenes.IsLoaded(sceneName);
    }
}
