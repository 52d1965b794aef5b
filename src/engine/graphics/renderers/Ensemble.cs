namespace Tamblewick.Engine;

/// <summary>One opaque piece of a figure, placed in the space of the figure's feet.</summary>
readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 Place);

/// <summary>The pieces of one figure, up to <see cref="Ensemble.MostPieces"/>, in the order in which they were drawn.</summary>
readonly record struct Outfit(Piece A, Piece B, Piece C, Piece D)
{
    public Piece this[int i] => i switch { 0 => A, 1 => B, 2 => C, _ => D };

    public Outfit With(int i, Piece piece) => i switch
    {
        0 => this with { A = piece },
        1 => this with { B = piece },
        2 => this with { C = piece },
        _ => this with { D = piece },
    };
}

/// <summary>
/// A figure's plain pieces, such as its hair and clothes, as one mesh. A software renderer pays for every copy that it places, so a
/// crowd in fewer pieces costs it less, however few their triangles. The look is the same: the same triangles, lit the same way,
/// with each piece's colour and one-spot dye baked into its corners. A piece that shows a picture, such as the face, is left apart,
/// since a picture in the whole would cost every pixel of the rest a lookup: measured, that is dearer than the copies saved.
/// </summary>
sealed class Ensemble
{
    public const int MostPieces = 4;

    /// <summary>
    /// The finest version made whole. Finer figures are few, so their copies cost little, while their wholes would be dear to make
    /// and to keep: a fine one is a third of a megabyte, made in the middle of a match.
    /// </summary>
    public const Fineness Finest = Fineness.Modest;

    static readonly Slot<Dictionary<Outfit, Ensemble?>> made = new(() => []);
    static readonly Slot<Dictionary<Texture, byte[]>> painted = new(() => []);

    // Pictures larger than this are not painted here to bake one of their colours, which would cost a hitch and their memory.
    const int LargestBakedPicture = 256 * 256;

    // Each piece in the whole, with the colour that multiplies its corners.
    readonly (Piece Piece, Color Tint)[] parts;
    readonly Mesh?[] versions = new Mesh?[(int)Finest + 1];

    Ensemble((Piece, Color)[] parts, int apart) => (this.parts, Apart) = (parts, apart);

    /// <summary>Lit, opaque, and in the corners' colours.</summary>
    public static Material Material => Material.Plain;

    /// <summary>The pieces of the outfit that are drawn on their own, one bit for each.</summary>
    public int Apart { get; }

    /// <summary>The ensemble of the first so many pieces, or null if fewer than two of them can share one draw.</summary>
    public static Ensemble? Of(in Outfit outfit, int count)
    {
        if (made.Value.TryGetValue(outfit, out var known))
            return known;
        return made.Value[outfit] = Make(outfit, count);
    }

    /// <summary>One version of the whole, up to <see cref="Finest"/>. Each is made when first drawn.</summary>
    public Mesh At(Fineness fineness) => versions[(int)fineness] ??= Build(fineness);

    static Ensemble? Make(Outfit outfit, int count)
    {
        var (parts, apart) = (new List<(Piece, Color)>(), 0);
        for (var i = 0; i < count; i++)
        {
            var piece = outfit[i];
            var tint = piece.Material.Color with { A = 1 };
            if (piece.Material.Texture is { } dye)
            {
                if (!IsConstant(piece.Mesh, out var uv) || TexelAt(dye, uv) is not { A: 1 } texel)
                {
                    apart |= 1 << i;
                    continue;
                }
                tint *= texel;
            }
            parts.Add((piece, tint));
        }
        if (parts.Count < 2)
            return null;
        // As among separate draws, the larger piece goes first: a hat hides most of what is under it, whose hidden pixels then cost little.
        parts.Sort(static (a, b) => b.Item1.Mesh.Radius.CompareTo(a.Item1.Mesh.Radius));
        return new Ensemble([.. parts], apart);
    }

    Mesh Build(Fineness fineness)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (piece, _) in parts)
            (vertexCount, indexCount) = (vertexCount + piece.Mesh.At(fineness).Vertices.Length, indexCount + piece.Mesh.At(fineness).Indices.Length);
        var (vertices, indices) = (new Vertex[vertexCount], new int[indexCount]);
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var (piece, tint) in parts)
        {
            var mesh = piece.Mesh.At(fineness);
            foreach (var index in mesh.Indices)
                indices[nextIndex++] = nextVertex + index;
            foreach (var vertex in mesh.Vertices)
            {
                vertices[nextVertex++] = new Vertex(Vector3.Transform(vertex.Position, piece.Place),
                    Vector3.TransformNormal(vertex.Normal, piece.Place), default, (vertex.Color * tint) with { A = vertex.Color.A });
            }
        }
        return new Mesh(vertices, indices);
    }

    // A piece dyed by one spot of its texture, in every version.
    static bool IsConstant(Mesh mesh, out Vector2 uv)
    {
        uv = mesh.Vertices.IsEmpty ? default : mesh.Vertices[0].UV;
        for (var fineness = Fineness.Tiny; fineness <= Finest; fineness++)
        {
            foreach (var vertex in mesh.At(fineness).Vertices)
            {
                if (vertex.UV != uv)
                    return false;
            }
        }
        return true;
    }

    static Color? TexelAt(Texture texture, Vector2 uv)
    {
        if (texture.Width * texture.Height > LargestBakedPicture || texture.Repeats || uv.X is < 0 or > 1 || uv.Y is < 0 or > 1)
            return null;
        if (!painted.Value.TryGetValue(texture, out var pixels))
            painted.Value[texture] = pixels = texture.Paint();
        var (x, y) = ((int)MathF.Min(uv.X * texture.Width, texture.Width - 1), (int)MathF.Min(uv.Y * texture.Height, texture.Height - 1));
        var at = 4 * (y * texture.Width + x);
        return Color.FromBytes(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
