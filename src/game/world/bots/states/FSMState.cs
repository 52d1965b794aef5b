namespace Follower;

public enum StateID
{
    NullStateID,
    Patrol,
    Chase,
    Runaway,
}

public enum Transition
{
    NullTransition,
    SawFollowerEnemyWeak,
    SawFollowerEnemyStrong,
    SawFollowerStandalone,
    LostFollower,
}

/// <summary>One state of a bot's mind: how it steers, what would change its mind, and which state each change leads to.</summary>
public abstract class FSMState(StateID stateID)
{
    /// <summary>How near a bot must come to a point to have reached it.</summary>
    public const float ArrivalDistance = 1;

    readonly Dictionary<Transition, StateID> map = [];

    public StateID ID => stateID;

    /// <summary>A transition keeps the first target that it is given.</summary>
    public FSMState AddTransition(Transition trans, StateID id)
    {
        if (trans != Transition.NullTransition && id != StateID.NullStateID)
            map.TryAdd(trans, id);
        return this;
    }

    public void DeleteTransition(Transition trans) => map.Remove(trans);

    public StateID GetOutputState(Transition trans) => map.GetValueOrDefault(trans);

    public virtual void DoBeforeEntering() { }

    public virtual void DoBeforeLeaving() { }

    /// <summary>Asks for a transition if what the bot sees calls for one.</summary>
    public abstract void Reason(NPC npc);

    /// <summary>Steers the bot for one frame.</summary>
    public abstract void Act(NPC npc);

    protected static void ChangeCourse(NPC npc, Transition trans)
    {
        npc.SetTransition(trans);
        npc.EnablePathCalculation();
    }

    /// <summary>A hard bot minds every stronger crowd. The others pay no heed to one whose leader is an easier bot than they are.</summary>
    protected static void MindStrongerCrowd(NPC npc)
    {
        var rival = npc.NearbyMagnet?.currentLeader?.Node.Get<NPC>();
        if (npc.Difficulty == Difficulty.Hard || rival is null || npc.Difficulty >= rival.Difficulty)
            ChangeCourse(npc, Transition.SawFollowerEnemyStrong);
    }
}
