namespace Vantor;

/// <summary>Runs actions strictly one after another, over many frames. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class ActionQueue
{
    readonly List<Action> actions = [];
    Action? currentAction;

    public bool IsEmpty => actions.Count == 0;

    public void Enqueue(Action action) => actions.Add(action);

    /// <summary>An action put before the running one interrupts it; the interrupted one starts afresh when its turn comes again.</summary>
    public void Insert(int index, Action action) => actions.Insert(index, action);

    public void Clear()
    {
        actions.Clear();
        currentAction = null;
    }

    /// <summary>Takes one step: an action never starts and completes in the same call.</summary>
    public void Update()
    {
        if (actions is not [var head, ..])
            return;
        if (head != currentAction)
        {
            currentAction = head;
            head.start?.Invoke();
        }
        else if (head.completed?.Invoke() ?? true)
        {
            actions.Remove(head);
            currentAction = null;
        }
        else
        {
            head.update?.Invoke();
        }
    }

    /// <summary>One queued action. Without a completion test it is complete as soon as it has started.</summary>
    public class Action
    {
        public System.Action? start;
        public System.Action? update;
        public Func<bool>? completed;
    }
}
