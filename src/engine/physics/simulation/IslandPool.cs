using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tamblewick.Engine;

/// <summary>
/// Keeps the simulation's spare islands with the roomiest on top. Crowds touch and part all the time, and each parting takes a spare
/// island for what broke off, whose set of bodies then grows to hold them. Handing out the roomiest first spares a match 30 to 100
/// bytes a frame, for a sort of a few hundred spares each step. The order changes no result: an island's bodies are met in the
/// order they joined it, whatever its room.
/// </summary>
sealed class IslandPool(World world)
{
    Island[] spares = [];
    int[] rooms = [];

    public void Order()
    {
        var pool = SparesOf(world);
        var count = pool.Count;
        if (count < 2)
            return;
        if (spares.Length < count)
            (spares, rooms) = (new Island[count * 2], new int[count * 2]);
        for (var i = 0; i < count; i++)
        {
            var island = pool.Pop();
            (spares[i], rooms[i]) = (island, BodiesOf(island).EnsureCapacity(0));
        }
        Array.Sort(rooms, spares, 0, count);
        for (var i = 0; i < count; i++)
            pool.Push(spares[i]);
        Array.Clear(spares, 0, count);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    static extern ref Stack<Island> SparesOf(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    static extern ref HashSet<RigidBody> BodiesOf(Island island);
}
