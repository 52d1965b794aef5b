namespace Tamblewick.Engine;

public sealed partial class Application
{
    /// <summary>Runs one frame of <see cref="Time.Delta"/> seconds. The game relies on the order of these phases.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        Scenes.ServeRequests();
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
    }

    void RunPosted()
    {
        // What these actions post in turn waits for the next frame, so a frame always ends.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
