/*
 * Steps an iterator across frames on behalf of a component. Start runs it to its first yield at
 * once, and ResumeAll then advances the routines that are due, each yield setting the next due
 * frame and an optional condition. Ended routines stay listed until ResumeAll's closing sweep.
 */
namespace Tamblewick.Engine;

/// <summary>A method that runs over many frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly Slot<List<Routine>> running = new(() => []);

    readonly Component owner;
    readonly IEnumerator<Resume> steps;
    readonly int deactivationsAtStart;
    long dueFrame;
    Func<bool>? condition;
    bool isOver;

    Routine(Component owner, IEnumerator<Resume> steps) =>
        (this.owner, this.steps, deactivationsAtStart) = (owner, steps, owner.Node.Deactivations);

    /// <summary>
    /// Comparing counts catches a node switched off and on again: started at 3 and now at 4, the
    /// routine is over though the node is active.
    /// </summary>
    public bool IsRunning => !isOver && !owner.IsDestroyed && owner.Node.IsActiveInTree && owner.Node.Deactivations == deactivationsAtStart;

    public void Stop() => isOver = true;

    internal static Routine Start(Component owner, IEnumerable<Resume> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        running.Value.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void ResumeAll()
    {
        var routines = running.Value;
        var frame = Time.Frame;
        // Goes by index because a step may start another routine, which grows this list.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].dueFrame <= frame && routines[i].IsRunning)
                routines[i].Advance();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance()
    {
        try
        {
            // A false condition leaves dueFrame as it was, so the next ResumeAll asks again.
            if (condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                (dueFrame, condition) = (Time.Frame + Math.Max(1, steps.Current.Frames), steps.Current.Condition);
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }
}
