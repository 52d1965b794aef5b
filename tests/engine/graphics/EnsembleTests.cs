/*
 * Checks how the pieces of a figure, a node with a Gait, are joined for drawing. Pieces that come
 * down to plain colours are baked into one untextured mesh, with the colours in its corners, while
 * pieces with a real pattern and see-through ones stay apart. Figure dresses a node from a list of
 * piece names, and Take draws it at a detail where joining applies. The tests then look at the
 * count of copies, the baked corners, the reuse of the mesh and the memory used.
 */
namespace Tamblewick.Tests;

public sealed class EnsembleTests : EngineFixture
{
    static readonly Color red = Color.FromBytes(200, 40, 30);

    // Two cells: a red one on the left, for dyeing, and a patterned one on the right, for a face.
    static readonly Texture palette = Texture.Computed(4, 2, uv => uv.X < 0.5f ? red : Color.White);
    static readonly Texture faces = Texture.Computed(2, 2, uv => uv.X < 0.5f ? Color.Black : Color.White);

    /// <summary>
    /// The texture coordinates span the whole picture, black half and white half, so no single
    /// colour can stand in for it.
    /// </summary>
    static readonly Mesh face = MeshBuilder.Build(Shapes.Ball(Color.White, 0.5f).Mapped(point => new Vector2(point.X, point.Y) + new Vector2(0.5f)));
    /// <summary>
    /// Every corner points at the one spot (0.25, 0.5), in the palette's red half, so the texture
    /// comes down to a single colour.
    /// </summary>
    static readonly Mesh hair = MeshBuilder.Build(Shapes.Dome(Color.White, 0.6f)).WithUVs(new UvMap(Vector2.Zero, new Vector2(0.25f, 0.5f)));
    static readonly Mesh clothes = MeshBuilder.Build(Shapes.Cylinder(Color.White, 0.4f, 0.8f));

    // Every figure is better than coarse and worse than middling, as most of a crowd close to the camera is.
    static readonly DetailBudget crowdBudget = new(96, 0, 1000, FullMiddlingFrom: float.MaxValue);

    readonly Camera camera;

    public EnsembleTests() => camera = app.Host(new Camera());

    /// <summary>
    /// The number is of solid copies: one for all the plain pieces together and one for each
    /// patterned face. The veil is drawn among the see-through things and adds none.
    /// </summary>
    public static TheoryData<string, int> Outfits => new()
    {
        { "face, dyed hair, tinted clothes", 2 },
        { "dyed hair, tinted clothes", 1 },
        { "face, second face", 2 },
        { "face, see-through veil", 1 },
    };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void A_figures_plain_pieces_are_one_copy_and_its_pictures_are_apart(string outfit, int solidCopies)
    {
        Figure(outfit);

        var solids = Take().Solids.ToArray();

        Assert.Equal(solidCopies, solids.Sum(batch => batch.Instances.Length));
    }

    [Fact]
    public void The_one_copy_looks_as_its_pieces_did()
    {
        Figure("face, dyed hair, tinted clothes");

        var solids = Take().Solids.ToArray();

        var (pictured, whole) = (solids.Single(batch => batch.Surface.Texture is not null), solids.Single(batch => batch.Surface.Texture is null));
        Assert.Equal((face, faces), (pictured.Surface.Mesh, pictured.Surface.Texture));
        // The hair's one spot of the palette and the clothes' tint become their corners' colour.
        var corners = whole.Surface.Mesh.Vertices.ToArray();
        Assert.Equal(hair.Vertices.Length + clothes.Vertices.Length, corners.Length);
        Assert.Equal(hair.Vertices.Length, corners.Count(corner => corner.Color == red));
        Assert.Equal(clothes.Vertices.Length, corners.Count(corner => corner.Color == Color.Hex(0x3080FF)));
        // Hair is the second piece in the outfit, so Figure turns it by -90 degrees and lifts it
        // by 0.2. The turn brings its greatest z to the top, and the baked corners must have been
        // turned before they were lifted.
        Assert.Equal(Vector3.Transform(hair.Max, Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.2f, 0)).Y,
            corners.Where(corner => corner.Color == red).Max(corner => corner.Position.Y), 0.001f);
    }

    [Fact]
    public void A_figure_on_the_move_keeps_its_one_mesh()
    {
        var figure = Figure("face, dyed hair, tinted clothes");
        var first = Take().Solids.ToArray().Single(batch => batch.Surface.Texture is null).Surface.Mesh;

        figure.At(0.3f, 0.1f, 9).Turned(0, 37, 0);
        app.Step(5);

        // Take makes a new Shot each time, so the joined mesh has to outlive the shot that first
        // drew it.
        Assert.Same(first, Take().Solids.ToArray().Single(batch => batch.Surface.Texture is null).Surface.Mesh);
    }

    [Fact]
    public void A_crowd_on_the_move_is_drawn_without_allocating()
    {
        // ToList makes the figures here. A lazy query would build them inside the measured work
        // and count their memory.
        var crowd = Enumerable.Range(0, 50).Select(i => Figure("face, dyed hair, tinted clothes").At(i % 10 - 5, 0, 8 + i / 10)).ToList();
        var shot = new Shot(crowdBudget);
        // The first shot joins the meshes and grows its buffers, and so is taken before the count.
        shot.Take(camera, pixelsHigh: 960);

        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            foreach (var figure in crowd)
                figure.At(figure.Position + new Vector3(0.01f, 0, 0)).Turned(0, Time.Now * 40, 0);
            app.Application.Step();
            shot.Take(camera, pixelsHigh: 960);
        }));
    }

    /// <summary>
    /// A piece's place in the list sets its height and turn, so reordering an outfit moves its
    /// pieces. A name that is not listed becomes the veil.
    /// </summary>
    Node Figure(string outfit)
    {
        var parts = outfit.Split(", ").Select(piece => piece switch
        {
            "face" => new MeshRenderer(face, new Material { Texture = faces }),
            "second face" => new MeshRenderer(face, new Material { Texture = palette }),
            "dyed hair" => new MeshRenderer(hair, new Material { Texture = palette }),
            "tinted clothes" => new MeshRenderer(clothes, new Material { Color = Color.Hex(0x3080FF) }),
            _ => new MeshRenderer(clothes, new Material { IsTransparent = true, Color = Color.White with { A = 0.5f } }),
        });
        // The pieces hang at different depths and turns, as a costume's do.
        return app.Add(new Node().At(0, 0, 10).With(new Gait { Height = 0.5f })
            .Holding([.. parts.Select((part, i) => new Node().At(0, 0.2f * i, 0).Turned(-90 * i, 0, 0).With(part))]));
    }

    Shot Take() => new Shot(crowdBudget).Take(camera, pixelsHigh: 960);
}
