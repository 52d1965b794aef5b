/*
 * Reason turns the bot's condition into a change of course, and Act moves the bot. A condition
 * without a case changes nothing.
 */
namespace Follower;

/// <summary>Wanders, or hunts the human, until something catches the bot's eye.</summary>
public sealed class PatrolState() : FSMState(StateID.Patrol)
{
    public override void Reason(NPC npc)
    {
        switch (npc.GetCondition())
        {
            case Condition.TargetFollowerStandalone:
                ChangeCourse(npc, Transition.SawFollowerStandalone);
                break;
            case Condition.TargetPlayerFollowerFewer:
                ChangeCourse(npc, Transition.SawFollowerEnemyWeak);
                break;
            case Condition.TargetPlayerFollowerMore:
                MindStrongerCrowd(npc);
                break;
            case Condition.TargetPlayerFollowerNo:
                npc.EnablePathCalculation();
                break;
        }
    }

    public override void Act(NPC npc)
    {
        // A path without a given target is requested only while no magnet is nearby; GoTo runs
        // either way.
        if (npc.NearbyMagnet is null)
            npc.GetPath(null);
        npc.GoTo(ArrivalDistance);
    }
}
