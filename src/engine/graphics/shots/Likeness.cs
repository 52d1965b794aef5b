namespace Tamblewick.Engine;

/// <summary>What a figure looks like from every side: the opaque pieces it wears, and a sphere in its own space that holds them.</summary>
sealed class Likeness
{
    /// <summary>The version of each piece in a picture. A picture costs the same however fine its mesh, and a figure leaves its picture
    /// when it grows middling, so that its detail stays as it was when it does. Smaller figures are shown finer than their meshes would
    /// be, which costs nothing more.</summary>
    public const Fineness Fineness = Engine.Fineness.Middling;

    static readonly Slot<Dictionary<Outfit, Likeness>> known = new(() => []);

    readonly Piece[] pieces;

    Likeness(Piece[] pieces)
    {
        this.pieces = pieces;
        // Likenesses are made in play, when a crowd first wears an outfit, so the corners are placed twice rather than kept.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (mesh, _, place) in pieces)
        {
            foreach (var vertex in mesh.At(Fineness).Vertices)
            {
                var point = Vector3.Transform(vertex.Position, place);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        Center = (min + max) / 2;
        foreach (var (mesh, _, place) in pieces)
        {
            foreach (var vertex in mesh.At(Fineness).Vertices)
                Radius = MathF.Max(Radius, Vector3.Distance(Vector3.Transform(vertex.Position, place), Center));
        }
    }

    public Vector3 Center { get; }
    public float Radius { get; }

    internal int PieceCount => pieces.Length;

    /// <summary>The likeness of the first so many pieces of an outfit, the same one each time they are the same.</summary>
    internal static Likeness Of(in Outfit outfit, int count)
    {
        if (known.Value.TryGetValue(outfit, out var likeness))
            return likeness;
        var pieces = new Piece[count];
        for (var i = 0; i < count; i++)
            pieces[i] = outfit[i];
        return known.Value[outfit] = new Likeness(pieces);
    }

    /// <summary>Puts every piece into a batch of its own, as it stands when its feet are placed so.</summary>
    internal void Pose(in Matrix4x4 feet, Span<MeshBatch> batches)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            var (mesh, material, place) = pieces[i];
            batches[i].Reset(new Surface(mesh.At(Fineness), material.Texture, material.IsUnlit));
            batches[i].Add(MeshInstance.At(place * feet, material.Color with { A = 1 }));
        }
    }
}
