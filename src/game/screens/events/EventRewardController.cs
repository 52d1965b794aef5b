using static Follower.EventController;

namespace Follower;

/// <summary>Shows the rewards of the running events one at a time, each with its mission and a way into its game mode.</summary>
public sealed class EventRewardController : ShowcaseController<EventRewardController>
{
    public required Node buttonPreviousEvent;
    public required Node buttonNextEvent;
    public required PreviewCrowd players;

    /// <summary>Shows the preview.</summary>
    public required Picture icon;

    public required OfferPanel offer;
    public required Node buttonPlay;

    /// <summary>Says that the reward is owned.</summary>
    public required Node buttonCheckmark;

    Carousel<SubEventData> allSubEvents = new([], startAt: _ => true);

    /// <summary>Opens on the event's first reward that is still to be earned. With nothing to show, it goes straight back.</summary>
    public void Show(string eventId)
    {
        var events = GetAllEvents().FindAll(candidate => IsEventActive(candidate.id));
        var rewards = events.SelectMany(running => running.subEvents)
            .Where(reward => MissionSet.Current.HasMission(reward.rewardId)).ToList();
        if (rewards.Count == 0)
        {
            Node.Active = false;
            ReturnToMenu();
            return;
        }
        var wanted = events.Find(running => running.id == eventId)?.subEvents ?? [];
        allSubEvents = new(rewards,
            startAt: reward => wanted.Contains(reward) && (wanted.Length == 1 || !Cosmetics.IsUnlocked(reward.rewardId)));
        buttonPreviousEvent.Active = buttonNextEvent.Active = rewards.Count > 1;
        players.Initialize();
        Dress();
        offer.Clear();
        Intro(then: () => Browse(0)).At(0.45f, players.GrowCircle());
    }

    public void PreviousReward() => Browse(-1);

    public void NextReward() => Browse(1);

    public void BuyReward() => IAPManager.Instance.Purchase(AppController.IapId(allSubEvents.Current.iapId), result =>
    {
        if (result == IAPManager.PurchaseResult.Success)
            Refresh();
    });

    public void PlayEvent() => Play(allSubEvents.Current.eligibleGameModes is [var mode, ..] ? mode : null);

    // This frame's taps arrive before the screen has been told what to show.
    protected override void OnStarted() => NopaController.Instance.DisableInput();

    protected override void HideContents()
    {
        players.Hide();
        offer.Hide();
    }

    void Browse(int steps)
    {
        allSubEvents.Turn(steps);
        Refresh();
        players.Drop();
    }

    void Dress()
    {
        var id = allSubEvents.Current.rewardId;
        players.Dress(Look.Default.With(id));
        icon.Color = Cosmetics.IsUnlocked(id) ? Color.White : Unlockable.MysteryTint;
    }

    void Refresh()
    {
        var id = allSubEvents.Current.rewardId;
        Dress();
        offer.Clear();
        offer.ShowMission(MissionSet.Current.GetMission(id));
        offer.ShowButton(Cosmetics.IsUnlocked(id) ? buttonCheckmark : buttonPlay);
    }
}
