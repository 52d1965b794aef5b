/*
 * Tests the life of nodes, scenes and runs: the order of hooks, destruction and reloading, slots
 * that belong to one run, and the warming up of scenes in a library. The hook tests attach
 * HookRecorders that write to the shared record, step the app and read it back through Taken,
 * which empties it. The later tests work on Slot and Library directly, some of them across
 * threads.
 */
namespace Tamblewick.Tests;

public sealed class SceneTests
{
    readonly List<string> record = [];

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_activated()
    {
        using var app = new TestApp();
        // The inactive child is created with the rest but gets no further hook.
        app.Add(Recorded("a").Holding(Recorded("b"), Recorded("off").Inactive()));
        app.Step();
        Assert.Equal(
            "a:Created b:Created off:Created a:Activated b:Activated a:Started b:Started a:Frame b:Frame a:LateFrame b:LateFrame",
            Taken());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        using var app = new TestApp();
        var child = Recorded("b");
        app.Add(new Node().With(new HookRecorder("a", record) { EachFrame = self => self.Node.Destroy() }).Holding(child));
        app.Step(2);
        // Node b is not asked to go, but leaves with its parent, and both still finish their
        // frame. The second step adds nothing after that, or the record would not end here.
        Assert.EndsWith("a:Frame b:Frame a:LateFrame b:LateFrame a:Deactivated b:Deactivated a:Destroyed b:Destroyed", Taken());
        Assert.True(child.IsDestroyed);
        Assert.Empty(Scenes.Persistent.Root.Children);
    }

    [Fact]
    public void What_waits_for_the_end_of_a_frame_runs_once_after_its_destruction_and_what_it_asks_for_waits_for_the_next()
    {
        using var app = new TestApp();
        void Ending() => record.Add("End");
        app.Add(new Node().With(new HookRecorder("a", record)
        {
            EachFrame = self =>
            {
                self.Node.Destroy();
                app.Application.AtEndOfFrame(Ending);
                // Runs at the end of the first frame and asks again from there. That request must
                // wait for the second frame, which is why a lone End shows up after the first
                // Taken.
                app.Application.AtEndOfFrame(() => app.Application.AtEndOfFrame(Ending));
            },
        }));
        app.Step();
        Assert.EndsWith("a:Destroyed End", Taken());
        app.Step(2);
        Assert.Equal("End", Taken());
    }

    [Fact]
    public void What_the_last_scenes_ask_for_at_the_end_of_a_frame_as_they_leave_runs_when_the_run_ends()
    {
        // No using here, because the check comes after Dispose. Leaving destroys the node, whose
        // action asks for one more end of a frame though no frame follows.
        var app = new TestApp();
        app.Add(new Node().With(new HookRecorder("a", record)
        {
            WhenDestroyed = _ => app.Application.AtEndOfFrame(() => record.Add("End")),
        }));
        app.Step();
        app.Dispose();
        Assert.EndsWith("a:Destroyed End", Taken());
    }

    [Fact]
    public void Reloading_a_scene_removes_the_old_one_first_and_spares_what_persists()
    {
        var library = new Library();
        library.AddScene("Game", () => new Node().Holding(
            new Node("kept").With(new HookRecorder("kept", []) { WhenCreated = self => self.Node.Persist() }),
            Recorded("a")));
        using var app = new TestApp(library);
        Scenes.Load("Game");
        // Load merely asks for the scene, which comes in during the next step.
        Assert.False(Scenes.IsLoaded("Game"));
        app.Step();
        Taken();

        Scenes.Unload("Game");
        Scenes.Load("Game");
        app.Step();
        Assert.StartsWith("a:Deactivated a:Destroyed a:Created a:Activated a:Started", Taken());
        Assert.All(Scenes.Persistent.Root.Children, kept => Assert.True(kept.Require<HookRecorder>().IsActive));
        // One node was kept from each of the two loads.
        Assert.Equal(2, Scenes.Persistent.Root.Children.Count);
    }

    [Fact]
    public void A_component_switched_off_and_on_runs_once_a_frame_and_starts_only_once()
    {
        using var app = new TestApp();
        var node = app.Add(Recorded("a"));
        app.Step();
        Taken();
        node.Active = false;
        node.Active = true;
        app.Step();
        Assert.Equal("a:Deactivated a:Activated a:Frame a:LateFrame", Taken());
        // Going off and on must not enter the component in the roster twice.
        Assert.Equal(1, Roster.Of<HookRecorder>().Count);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var app = new TestApp();
        app.Host(new HookRecorder("bad", []) { EachFrame = _ => throw new InvalidOperationException("boom") });
        app.Add(Recorded("a"));
        app.Log.ExpectError("boom");
        app.Step();
        Assert.Contains("a:Frame", record);
        // ExpectError covers one error. The hook throws again in the second step, and an error
        // nobody expects makes the step fail.
        Assert.Throws<DriverException>(() => app.Step());
    }

    [Fact]
    public void Each_run_has_its_own_slots()
    {
        var counter = new Slot<int>();
        using (new TestApp())
            counter.Value++;
        using (new TestApp())
            Assert.Equal(0, counter.Value);
    }

    [Theory]
    [InlineData(false, "runs on thread")]
    [InlineData(true, "has ended")]
    public void A_slot_read_on_a_thread_that_no_longer_runs_the_application_fails_at_once(bool ends, string reason)
    {
        var counter = new Slot<int>();
        var app = new TestApp();
        Exception? error = null;
        using var handedOver = new ManualResetEventSlim();
        using var takenBack = new ManualResetEventSlim();
        // The two events fix the order: this thread makes the application its own, the test takes
        // it back, and after that the slot is touched here, from the wrong thread.
        var stale = new Thread(() =>
        {
            app.Application.MakeCurrent();
            handedOver.Set();
            takenBack.Wait();
            error = Record.Exception(() => counter.Value++);
        });

        stale.Start();
        handedOver.Wait();
        app.Application.MakeCurrent();
        if (ends)
            app.Dispose();
        takenBack.Set();
        // Error is read below, so the thread has to have finished writing it.
        stale.Join();
        if (!ends)
            app.Dispose();
        Assert.Contains(reason, error?.Message);
    }

    [Theory]
    [InlineData("Throws", false, "Warming up \"Throws\" failed: System.InvalidOperationException: no ground")]
    [InlineData("Logs", false, "Warming up \"Logs\": no sky")]
    [InlineData("Throws", true, "Warming up \"Throws\" failed: System.InvalidOperationException: no ground")]
    public async Task A_warm_up_that_goes_wrong_is_logged_by_the_run_that_asked_or_else_the_next_to_start(
        string name, bool beforeAnyRun, string error)
    {
        var library = new Library();
        library.AddScene("Throws", () => throw new InvalidOperationException("no ground"));
        library.AddScene("Logs", () =>
        {
            Log.Error("no sky");
            return new Node();
        });
        // Here nobody is running to log the error, so it must be kept until the app created below
        // takes its step.
        if (beforeAnyRun)
            await library.Prepare(name);
        using var app = new TestApp(library);

        // The test may go on on another thread, and the step takes the application there.
        if (!beforeAnyRun)
            await library.Prepare(name);
        app.Log.ExpectError(error);
        app.Step();
    }

    // A few workers share the names, so one that fails must not stop its worker, and none may be left over.
    [Fact]
    public async Task A_warm_up_builds_every_name_past_one_that_fails()
    {
        // Builders can run at the same time on several threads, so the names go into a collection
        // made for that.
        var (library, built) = (new Library(), new System.Collections.Concurrent.ConcurrentBag<string>());
        // Three names for each processor make at least three in all, so names[1] exists and others
        // come after it.
        var names = Enumerable.Range(0, 3 * Environment.ProcessorCount).Select(i => $"Scene {i}").ToArray();
        foreach (var name in names)
        {
            library.AddScene(name, () =>
            {
                if (name == names[1])
                    throw new InvalidOperationException("no ground");
                built.Add(name);
                return new Node(name);
            });
        }

        await library.Prepare(names);

        // Sorted because the bag keeps no order. Equal lists also show that no name was built
        // twice.
        Assert.Equal(names.Except([names[1]]).Order(), built.Order());
    }

    Node Recorded(string name) => new Node(name).With(new HookRecorder(name, record));

    /// <summary>
    /// Empties the record, so each call returns just the hooks since the last one.
    /// </summary>
    string Taken()
    {
        var hooks = string.Join(' ', record);
        record.Clear();
        return hooks;
    }
}
