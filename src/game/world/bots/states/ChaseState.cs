/*
 * Steers a bot towards its current target in Act, and in Reason decides whether to give up or
 * flee.
 */
namespace Follower;

/// <summary>Goes after a follower that the bot could take.</summary>
public sealed class ChaseState() : FSMState(StateID.Chase)
{
    public override void Reason(NPC npc)
    {
        // A free follower or a weaker crowd matches no case, so the chase goes on.
        switch (npc.GetCondition())
        {
            case Condition.NoTarget or Condition.TargetFollowerSelf:
            case Condition.TargetPlayerFollowerNo or Condition.TargetPlayerFollowerSame:
                ChangeCourse(npc, Transition.LostFollower);
                break;
            case Condition.TargetPlayerFollowerMore:
                MindStrongerCrowd(npc);
                break;
        }
    }

    public override void Act(NPC npc)
    {
        if (npc.NearbyMagnet is not { } target)
            return;
        // Called each frame, but the route is replaced only once planning is allowed again.
        npc.GetPath(target.Node.Position);
        npc.GoTo(ArrivalDistance);
    }
}
