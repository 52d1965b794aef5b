/*
 * Holds the states and swaps the current one on a transition, which the current state itself maps
 * to a target ID. Lookup goes by ID, so the list keeps one state per ID.
 */
namespace Follower;

/// <summary>A bot's state machine. It starts in the first state added, and ignores a transition that the current state lacks.</summary>
public sealed class FSMSystem
{
    readonly List<FSMState> states = [];

    public FSMSystem(params ReadOnlySpan<FSMState> states)
    {
        foreach (var state in states)
            AddState(state);
    }

    public FSMState? CurrentState { get; private set; }
    public StateID CurrentStateID { get; private set; }

    public void AddState(FSMState state)
    {
        // A state added to an empty list becomes current without its DoBeforeEntering being
        // called.
        if (states.Count == 0)
            (CurrentState, CurrentStateID) = (state, state.ID);
        if (Find(state.ID) is null)
            states.Add(state);
    }

    public void DeleteState(StateID id) => states.RemoveAll(state => state.ID == id);

    public void PerformTransition(Transition trans)
    {
        if (CurrentState?.GetOutputState(trans) is not { } id || id == StateID.NullStateID)
            return;
        CurrentStateID = id;
        if (Find(id) is not { } next)
            return;
        // The old state's hook runs while it is still current, the new one's once it has taken
        // over.
        CurrentState.DoBeforeLeaving();
        CurrentState = next;
        next.DoBeforeEntering();
    }

    FSMState? Find(StateID id)
    {
        foreach (var state in states)
        {
            if (state.ID == id)
                return state;
        }
        return null;
    }
}
