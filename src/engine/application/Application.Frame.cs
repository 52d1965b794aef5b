namespace Tamblewick.Engine;

public sealed partial class Application
{
    // The new scenes' components set themselves up when they start, in the frame after they are loaded, and leave their garbage then.
    const int FramesToSettle = 2;

    // Opening a small screen builds a megabyte or so, not worth the dropped frame of a collection; a match builds tens.
    const long BytesWorthTidying = 16 << 20;

    long tidyingFrame = -1, allocatedWhenTidied;

    // Two lists taken in turn, so that ending a frame allocates nothing and what its actions ask for in turn waits for the next.
    List<Action> atEndOfFrame = [], endingFrame = [];

    /// <summary>
    /// Whether to hand the memory that a change of scenes leaves behind back to the system, once the new scenes have started. Little
    /// is allocated in play, so the collector would otherwise keep the old scenes' room, and the building of the new ones, for the
    /// whole match. It costs one frame 15 to 30 ms, under the fade that hides the change, and so runs only once a change has built
    /// enough to be worth it; a test has no use for it. The same is done just before a change, for what the screen being left made
    /// after it had settled (the menu's first pictures and the warming up on other threads leave some 40 MiB): kept, that garbage
    /// stood under the next scenes' building and made the peak of the whole run.
    /// </summary>
    public bool TidiesAfterScenes { get; set; }

    /// <summary>Runs one frame of <see cref="Time.Delta"/> seconds. The game relies on the order of these phases.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        if (Scenes.HasRequests && TidiesAfterScenes)
            Tidy(beforeChange: true);
        if (Scenes.ServeRequests())
            tidyingFrame = Frame + FramesToSettle;
        Lifecycle.StartNewComponents();
        RunPosted();
        Input.Dispatch();
        PhysicsWorld.Step();
        Lifecycle.CallStarted(Hooks.Frame);
        FrameSystem.RunAll();
        Routine.ResumeAll();
        TweenRunner.Advance();
        Lifecycle.CallStarted(Hooks.LateFrame);
        Layout.UpdateAll();
        Visibility.Update();
        Lifecycle.DestroyDoomed();
        Roster.CompactAll();
        if (Frame == tidyingFrame && TidiesAfterScenes)
            Tidy(beforeChange: false);
        EndFrame();
    }

    /// <summary>
    /// Runs an action once, on the main thread, when everything else in this frame is done, destruction included; asked between
    /// frames, at the end of the next. What the frame changed is then whole, as it would be for the host.
    /// </summary>
    public void AtEndOfFrame(Action action) => atEndOfFrame.Add(action);

    void EndFrame()
    {
        (atEndOfFrame, endingFrame) = (endingFrame, atEndOfFrame);
        foreach (var action in endingFrame)
            Log.Guard(action);
        endingFrame.Clear();
    }

    // A tidy before a change leaves the mark where it was, so that the change is still judged by all that was built since the last
    // tidy after one: otherwise a match, which builds a little less than is worth tidying, would keep its building's garbage.
    void Tidy(bool beforeChange)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedWhenTidied < BytesWorthTidying)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!beforeChange)
            allocatedWhenTidied = allocated;
    }

    void RunPosted()
    {
        // What these actions post in turn waits for the next frame, so a frame always ends.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
