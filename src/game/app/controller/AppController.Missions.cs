using static Follower.Mission.Objective;

namespace Follower;

public sealed partial class AppController
{
    static readonly Mission.Objective[] watchAdsObjectives = [WatchAds5, WatchAds15, WatchAds25, WatchAds50, WatchAds100, WatchAds150];

    /// <summary>Grants a mission's reward and announces it. A costume or map that is owned already is left at that.</summary>
    public void OnCompletedMission(Mission mission)
    {
        var id = mission.id;
        switch (mission.rewardType)
        {
            case Mission.RewardType.Costume when Claim(Global.UserOwnedCosmetic + id):
                NopaController.Instance.MarkProgressChanged();
                LogCosmeticObtained(id, "mission");
                QueueReward(id, () => ShowNewCosmetic(id));
                break;
            case Mission.RewardType.Map when Claim(Global.UserOwnedMap + id):
                NopaController.Instance.MarkProgressChanged();
                QueueReward(id, () => ShowIcon(Map.GetMapIcon(id), "YOU GOT A NEW <br> MAP"));
                break;
            case Mission.RewardType.Giftbox:
                QueueCustomPopup(Resources.Find<Sprite>(Global.PathGiftIcon), "CHALLENGE COMPLETE");
                break;
        }
    }

    /// <summary>Counts a watched video, and shows how near the next mystery costume is.</summary>
    public void IncrementWatchAdsMission()
    {
        var missions = MissionSet.Current;
        var nearest = watchAdsObjectives.Select(missions.GetMission).Where(mission => mission is { IsCompleted: false })
            .MinBy(mission => mission!.data.target);
        if (nearest is { data: var progress })
            QueueCustomPopup(nearest.id, showRawImage: false, $"MYSTERY SKIN <br> {progress.value + 1}/{progress.target} AD WATCHED");
        foreach (var objective in watchAdsObjectives)
            missions.Increment(objective, 1);
    }

    /// <summary>Sets an ownership flag, and tells whether that changed anything.</summary>
    static bool Claim(string ownedKey)
    {
        var wasOwned = SecurePrefs.GetBool(ownedKey);
        SecurePrefs.SetBool(ownedKey, true);
        return !wasOwned;
    }

    /// <summary>Catches up with missions that were found complete on loading, for which no event was raised.</summary>
    void GrantOutstandingRewards()
    {
        foreach (var mission in MissionSet.Current.missions.Where(mission => mission.data.value >= mission.data.target))
        {
            if (!mission.IsCompleted)
                MissionSet.Current.Skip(mission.id);
            else if (mission.rewardType != Mission.RewardType.Giftbox)
                OnCompletedMission(mission);
        }
    }

    void QueueReward(string id, Func<bool> fill) => QueuePopup(() =>
    {
        MarkAsNew(id);
        NopaController.Instance.MarkProgressChanged();
        return fill();
    });
}
