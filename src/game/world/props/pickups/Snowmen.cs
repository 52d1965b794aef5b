using static Follower.Mission.Objective;

namespace Follower;

/// <summary>A snowman of the winter event.</summary>
public sealed class SnowmanComponent : Pickup;

/// <summary>Lets the human collect snowmen, one a frame, and counts them towards their mission.</summary>
public sealed class SnowmanSystem : FrameSystem
{
    protected override void Run()
    {
        if (Pickup.InReach<SnowmanComponent>() is not { } snowman
            || MissionSet.Current.GetMission(Collect50SnowmanInClassic) is not { } mission)
            return;
        if (!mission.IsCompleted)
        {
            MissionSet.Current.Increment(Collect50SnowmanInClassic, 1);
            AppController.Instance.QueueCustomPopup(snowman.icon, $"1 Snowman Collected <br> {mission.data.value}/{mission.data.target}");
        }
        snowman.Node.Active = false;
        snowman.Explode("snowman_explode");
    }
}
