/*
 * Reason picks a transition from the bot's condition, with chance deciding whether flight goes on,
 * while Act steers away from a nearby magnet that has a leader.
 */
namespace Follower;

/// <summary>Flees from a stronger crowd, for as long as the bot can keep its mind on it.</summary>
public sealed class RunawayState() : FSMState(StateID.Runaway)
{
    public override void Reason(NPC npc)
    {
        switch (npc.GetCondition())
        {
            case Condition.TargetFollowerStandalone:
                ChangeCourse(npc, Transition.SawFollowerStandalone);
                break;
            case Condition.TargetPlayerFollowerFewer:
                npc.SetTransition(Transition.SawFollowerEnemyWeak);
                break;
            // Rolled anew on each call: at a GiveUpPercent of 30, a roll below 30 falls to the
            // default case.
            case Condition.TargetPlayerFollowerMore when Chance.Range(0, 100) >= npc.Skill.GiveUpPercent:
                break;
            default:
                ChangeCourse(npc, Transition.LostFollower);
                break;
        }
    }

    public override void Act(NPC npc)
    {
        // Mirrors the threat through the bot: at 3, with the threat at 5, it heads for 1.
        if (npc.NearbyMagnet is { currentLeader: not null } threat)
            npc.GetPath(2 * npc.Node.Position - threat.Node.Position);
        npc.GoTo(ArrivalDistance);
    }
}
