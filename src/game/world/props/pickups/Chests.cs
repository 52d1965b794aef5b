/*
 * Checks each frame for a gift box in the human's circle and, for the first one found, tells its
 * listeners before playing the burst, popup and haptic.
 */
namespace Follower;

/// <summary>A gift box on the map.</summary>
public sealed class ChestComponent : Pickup
{
    public event Action? OnCollideWithPlayerEvent;

    public void ReportFind() => OnCollideWithPlayerEvent?.Invoke();

    /// <summary>
    /// Drops the subscribers, so a destroyed chest no longer keeps them reachable.
    /// </summary>
    protected override void OnDestroyed() => OnCollideWithPlayerEvent = null;
}

/// <summary>Lets the human find a gift box.</summary>
public sealed class ChestSystem : FrameSystem
{
    const int FindTaptic = 2;

    protected override void Run()
    {
        if (Pickup.InReach<ChestComponent>() is not { } chest)
            return;
        chest.ReportFind();
        chest.Explode("chest_explode");
        AppController.Instance.QueueCustomPopup(chest.icon, "GIFT BOX FOUND!");
        NopaController.Instance.TriggerTaptic(FindTaptic);
    }
}
