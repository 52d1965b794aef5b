/*
 * Checks that ActionQueue starts, updates or finishes an action in separate calls, and that an
 * action put in front makes the interrupted one start over.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class ActionQueueTests
{
    [Fact]
    public void Actions_take_one_step_a_call_and_an_interrupted_one_starts_again()
    {
        var (queue, steps, isDone) = (new ActionQueue(), "", false);
        ActionQueue.Action Named(string name) =>
            new() { start = () => steps += name, update = () => steps += "~", completed = () => isDone };
        void Pump(int calls)
        {
            for (var i = 0; i < calls; i++, steps += "|")
                queue.Update();
        }

        queue.Enqueue(Named("A"));
        queue.Enqueue(Named("B"));
        Pump(2);
        queue.Insert(0, Named("C"));
        isDone = true;
        Pump(6);
        // Each bar ends one call: A starts and updates, C starts and finishes, then A starts anew.
        Assert.Equal(("A|~|C||A||B||", true), (steps, queue.IsEmpty));
    }
}
