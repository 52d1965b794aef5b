namespace Tamblewick.Engine;

/// <summary>
/// A pass over many components at once (see <see cref="Roster"/>), run every frame after <c>OnFrame</c>. Systems run in the order
/// that their scene lists them.
/// </summary>
public abstract class FrameSystem : Component
{
    protected abstract void Run();

    internal static void RunAll()
    {
        foreach (var system in Roster.Of<FrameSystem>())
        {
            try
            {
                system.Run();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
