/*
 * Tests when routines start, resume and end. Steps is the routine in both tests: it notes the
 * frame number as it starts and again after each wait, so the frames list shows when each part
 * ran.
 */
namespace Tamblewick.Tests;

public sealed class RoutineTests
{
    readonly List<long> frames = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_never_resumes_in_that_frame()
    {
        using var app = new TestApp();
        // Started in frame 1, the routine notes 1 at once. Waits that are already over still take
        // a frame each, giving 2 and 3, then one second is 60 frames, giving 63, and the last
        // condition holds in frame 70.
        Resume[] waits = [Resume.After(0), Resume.When(() => true), Resume.After(1), Resume.When(() => Time.Frame == 70)];
        app.Host(new HookRecorder("owner", [])
        {
            EachFrame = self =>
            {
                if (Time.Frame == 1)
                    self.StartRoutine(Steps(waits));
            },
        });
        app.Step(100);
        Assert.Equal([1, 2, 3, 63, 70], frames);
    }

    [Fact]
    public void A_routine_ends_with_its_node_even_if_that_comes_back_at_once()
    {
        using var app = new TestApp();
        var owner = app.Host(new HookRecorder("owner", []));
        var routine = owner.StartRoutine(Steps(Resume.NextFrame));
        // Switching the node off ends the routine for good, so 0, noted at the start, stays the
        // single entry.
        owner.Node.Active = false;
        owner.Node.Active = true;
        app.Step(2);
        Assert.False(routine.IsRunning);
        Assert.Equal([0], frames);
    }

    IEnumerable<Resume> Steps(params Resume[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}
