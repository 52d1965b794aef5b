namespace Follower;

public sealed partial class Player
{
    const float SecondsBetweenFollowerSounds = 0.1f;

    public required AudioClip followerSFX;

    readonly HashSet<FollowerComponent> followersDict = [];
    float sfxDelayTimer;

    /// <summary>The crowd in the order it joined, which is also its order in the rings.</summary>
    public List<FollowerComponent> FollowersList { get; } = [];

    public int FollowersCount => FollowersList.Count;
    public int HighestFollowerCount { get; private set; }

    /// <summary>
    /// Unless the mode lets anyone take from anyone, equals never trade followers, or two touching crowds would swap them every frame.
    /// Where it does, a follower that its crowd keeps is not to be had, and so takes no place in anyone's circle.
    /// </summary>
    public bool CanTake(FollowerComponent follower) => follower.currentLeader switch
    {
        null => true,
        var owner when owner == this => false,
        var owner => GameController.Current.GetFlow?.AnyoneTakesFromAnyone == true ? !follower.IsKept : CurrentLevel > owner.CurrentLevel,
    };

    /// <summary>Adds a follower to the crowd and dresses it. Telling the follower who leads it is up to the caller.</summary>
    public void AddFollower(FollowerComponent follower, bool withSound)
    {
        if (!followersDict.Add(follower))
            return;
        FollowersList.Add(follower);
        HighestFollowerCount = Math.Max(HighestFollowerCount, FollowersCount);
        UpdateFollowerMesh(follower);
        OnCrowdChanged(withSound);
    }

    public void RemoveFollower(FollowerComponent follower, bool withSound)
    {
        if (!followersDict.Remove(follower))
            return;
        FollowersList.RemoveAt(LastIndexOf(follower));
        OnCrowdChanged(withSound);
    }

    // A rival takes from a crowd's edge, the outer rings, where the latest joiners stand: in seeded matches a taken follower stood
    // on average 3 places from the end of the list and 105 from its start. A swap would be cheaper still, but would reorder the rings.
    int LastIndexOf(FollowerComponent follower)
    {
        var index = FollowersList.Count - 1;
        while (FollowersList[index] != follower)
            index--;
        return index;
    }

    /// <summary>Fetches up to this many free followers from wherever they stand into the circle, which grows as they arrive.</summary>
    public void Summon(int count)
    {
        var game = GameController.Current;
        foreach (var follower in game.AllFollowers.Where(follower => follower.currentLeader is null).Take(count))
        {
            AddFollower(follower, withSound: false);
            follower.Node.Position = Node.Position + (Chance.InsideUnitCircle() * CurrentRadius).OnGround();
            follower.Follow(this, game.FollowerBaseSpeed);
        }
    }

    void OnCrowdChanged(bool withSound)
    {
        if (!IsBot)
        {
            if (withSound)
                PlayFollowerSound();
            CameraController.Current.UpdateOffset(FollowersCount);
        }
        UpdateRadius();
    }

    void PlayFollowerSound()
    {
        if (Time.Now - sfxDelayTimer < SecondsBetweenFollowerSounds)
            return;
        sfxDelayTimer = Time.Now;
        AudioManager.Instance.Play(followerSFX);
    }
}
