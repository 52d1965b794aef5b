namespace Tamblewick.Tests;

/// <summary>Gives each test a bare engine of its own.</summary>
public abstract class EngineFixture : IDisposable
{
    protected readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>The fewest bytes that some work allocates in a few tries.</summary>
    /// <remarks>The first try fills caches, and a collection that another test sets off can spoil the reading of any one.</remarks>
    protected static long BytesAllocatedBy(Action work) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>Puts rectangles on a canvas, and runs the frame that lays them out.</summary>
    protected void Show(params UiRect[] rects)
    {
        app.Add(new Canvas().Holding(rects));
        app.Step();
    }
}
