namespace Tamblewick.Engine;

/// <summary>One see-through thing in a shot: a mesh, or else a run of the shot's flat corners.</summary>
public readonly record struct Veil(int Order, float Distance, int Arrival) : IComparable<Veil>
{
    public MeshBatch? Mesh { get; init; }
    public Texture? Texture { get; init; }
    public int FirstCorner { get; init; }
    public int CornerCount { get; init; }

    /// <summary>The order of drawing. Arrival settles ties, which would otherwise flicker.</summary>
    public int CompareTo(Veil other) => (Order, other.Distance, Arrival).CompareTo((other.Order, Distance, other.Arrival));
}
