namespace Tamblewick.Engine;

/// <summary>A map's walkable ground. While it is active, <see cref="Navigation"/> answers from it.</summary>
public sealed class WalkableArea(FloorPlan plan) : Component
{
    // Baking starts as the map is built, and is over long before the countdown is.
    readonly Task<WalkableMesh> mesh = WalkableMesh.Bake(plan);

    internal PathFinder Finder => field ??= new PathFinder(mesh.Result);
}
