namespace Tamblewick.Tests;

public sealed class AlbumTests : EngineFixture
{
    static readonly Texture faces = Texture.Computed(2, 2, uv => uv.X < 0.5f ? Color.Black : Color.White);
    // In every version, as a figure's pieces are.
    static readonly Mesh face = MeshBuilder.BuildGraded(Shapes.Ball(Color.White, 0.5f).Mapped(point => new Vector2(point.X, point.Y) + new Vector2(0.5f)));
    static readonly Mesh clothes = MeshBuilder.BuildGraded(Shapes.Cylinder(Color.White, 0.4f, 0.8f));

    // As a software renderer's: figures under 48 pixels are modest or coarser, and so pictures.
    static readonly DetailBudget budget = new(96, 27, 80, 16, 48, Pictures: true);

    readonly Camera camera;

    public AlbumTests()
    {
        camera = app.Host(new Camera { FieldOfView = 42 });
        camera.Node.At(0, 40, -30);
        camera.Node.LookAt(new Vector3(0, 0, 12));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-6, 0, 75)]
    [InlineData(5, 3, 200)]
    [InlineData(2, 8, 300)]
    public void A_small_figure_is_one_quad_that_shows_its_picture_where_its_meshes_would_be(float x, float z, float facing)
    {
        var figure = Figure().At(x, 0, 20 + z).Turned(0, facing, 0);
        var shot = new Shot(budget);
        app.Step();
        var sitting = Assert.Single(Shoot(shot).Album.Sittings.ToArray());

        // The host has the picture ready two shots after it was asked for, and until then the figure is drawn as meshes.
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal((false, 0), (shot.Solids.IsEmpty, shot.Flats.PictureCorners.Length));
            app.Step();
            Shoot(shot);
        }

        Assert.True(shot.Solids.IsEmpty);
        var corners = shot.Flats.PictureCorners.ToArray();
        Assert.Equal((4, 2), (corners.Length, sitting.Pieces.Count));
        // The pieces' corners, seen from the camera across the quad, and from the picture's camera across the picture. The off-centre
        // arm shows which way is which. They differ by up to half a step of the turns and the slopes that the pictures are painted at.
        var onScreen = Across(figure, shot.ViewProjection, corners);
        var inPicture = Across(sitting, sitting.ViewProjection);
        Assert.All(onScreen.Zip(inPicture), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.05f,
            $"{pair.First} on the screen, {pair.Second} in the picture"));
        Assert.All(inPicture, point => Assert.InRange(point.X, 0.05f, 0.95f));
    }

    [Fact]
    public void A_shot_taken_again_before_the_host_painted_what_it_asked_for_asks_for_it_again()
    {
        Figure().At(0, 0, 20);
        var shot = new Shot(budget);
        app.Step();
        // As the host does when the viewport changed between gathering and drawing: only the second shot is painted.
        shot.Take(camera, pixelsHigh: 960);
        var painted = Shoot(shot).Album.Sittings.ToArray().Select(sitting => sitting.Slot).ToList();
        for (var i = 0; i < 2; i++)
        {
            app.Step();
            Shoot(shot);
        }
        Assert.Equal(painted, [Picture(shot)?.Slot ?? -1]);
    }

    [Fact]
    public void A_picture_is_painted_once_a_newcomers_side_waits_for_the_next_painting_as_its_meshes_and_a_new_light_paints_them_all_again()
    {
        var figure = Figure().At(0, 0, 20);
        var shot = new Shot(budget);
        app.Step();
        Shoot(shot);
        Assert.Equal(1, shot.Album.Sittings.Length);

        app.Step();
        Shoot(shot);
        app.Step();
        Shoot(shot);
        Assert.Equal((0, 4), (shot.Album.Sittings.Length, shot.Flats.PictureCorners.Length));

        // A newcomer's side, not yet painted, is drawn as meshes until the painting after next.
        figure.Active = false;
        Figure().At(0, 0, 20).Turned(0, 90, 0);
        var shotsAsMeshes = 0;
        for (app.Step(); Shoot(shot).Album.Sittings.IsEmpty; app.Step())
        {
            // A step short of the picture, as the finest figure that is one mesh, since hundreds can wait at once.
            Assert.Contains(shot.Solids.ToArray(), batch => batch.Surface.Mesh == face.At(Ensemble.Finest));
            shotsAsMeshes++;
        }
        Assert.InRange(shotsAsMeshes, 100, 130);
        Assert.False(shot.Solids.IsEmpty);
        app.Step();
        Shoot(shot);
        app.Step();
        Assert.True(Shoot(shot).Solids.IsEmpty);

        camera.Lighting = camera.Lighting with { ToSun = new Vector3(0.5f, 0.8f, 0) };
        app.Step();
        Assert.Equal(1, Shoot(shot).Album.Sittings.Length);
    }

    [Fact]
    public void A_figure_shown_at_its_largest_turns_in_half_steps_and_shows_the_nearest_whole_step_until_its_half_step_is_painted()
    {
        var figure = Figure().At(0, 0, 20).Scaled(2);
        var shot = new Shot(budget);
        app.Step();
        Shoot(shot);
        Assert.Equal(1, shot.Album.Sittings.Length);
        app.Step();
        Shoot(shot);
        app.Step();
        var wholeStep = Shoot(shot).Flats.PictureCorners[0].UV;

        // Two thirds of a half step: the nearest whole step is still the one painted.
        figure.Turned(0, 5, 0);
        var shotsAsWholeStep = 0;
        for (app.Step(); Shoot(shot).Album.Sittings.IsEmpty && shotsAsWholeStep < 200; app.Step())
        {
            Assert.True(shot.Solids.IsEmpty);
            Assert.Equal(wholeStep, shot.Flats.PictureCorners[0].UV);
            shotsAsWholeStep++;
        }
        Assert.InRange(shotsAsWholeStep, 100, 130);
        // While its half step is on its way, it still shows the whole one.
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(wholeStep, shot.Flats.PictureCorners[0].UV);
            app.Step();
            Shoot(shot);
        }
        Assert.NotEqual(wholeStep, shot.Flats.PictureCorners[0].UV);
    }

    [Fact]
    public void A_figure_turned_a_step_keeps_its_picture_until_the_new_side_is_painted_but_not_in_a_new_outfit()
    {
        var figure = Figure().At(0, 0, 20);
        var shot = new Shot(budget);
        for (var i = 0; i < 3; i++)
        {
            app.Step();
            Shoot(shot);
        }
        var before = shot.Flats.PictureCorners[0].UV;

        // A whole step: the side it showed stands in for the new one until that is painted and on its way.
        figure.Turned(0, 15, 0);
        var shotsAsBefore = 0;
        for (app.Step(); Shoot(shot).Flats.PictureCorners[0].UV == before && shotsAsBefore < 200; app.Step())
        {
            Assert.True(shot.Solids.IsEmpty);
            shotsAsBefore++;
        }
        Assert.InRange(shotsAsBefore, 100, 135);

        // Turned further, it shows the side it turned from only until its own is painted, which is at once.
        figure.Turned(0, 105, 0);
        var turned = shot.Flats.PictureCorners[0].UV;
        for (var i = 0; i < 4; i++)
        {
            app.Step();
            Assert.Equal((true, i == 1), (Shoot(shot).Solids.IsEmpty, shot.Album.Sittings.Length == 1));
            Assert.Equal(i < 3, shot.Flats.PictureCorners[0].UV == turned);
        }

        figure.GetAllInChildren<MeshRenderer>()[1].Material = new Material { Color = Color.Hex(0xF04020) };
        app.Step();
        Assert.Equal((false, 0), (Shoot(shot).Solids.IsEmpty, shot.Flats.PictureCorners.Length));
    }

    [Fact]
    public void Once_every_slot_is_used_a_new_side_is_painted_over_the_oldest_picture_that_no_figure_shows()
    {
        var shot = new Shot(budget);
        // Large enough for half steps: seven colours in all their turns, and this one, fill every slot.
        Figure().At(0, 0, 20).Scaled(2);
        var others = Enumerable.Range(0, Album.SlotsInABand * Album.Height / Album.Largest - 1)
            .Select(i => Figure(Color.Hex(0x101010u * (uint)(1 + i / 48))).At(0, 0, 20).Scaled(2).Turned(0, i % 48 * 7.5f, 0)).ToList();
        for (var i = 0; i < 400; i++)
        {
            app.Step();
            Shoot(shot);
        }
        Assert.Equal(4 * (1 + others.Count), shot.Flats.PictureCorners.Length);

        // The oldest slot is still shown, so the newcomer's side goes into the next.
        foreach (var other in others)
            other.Active = false;
        Figure(Color.Hex(0xF04020)).At(1, 0, 20).Scaled(2);
        var shotsAsMeshes = 0;
        for (app.Step(); Shoot(shot).Flats.PictureCorners.Length < 8 && shotsAsMeshes < 300; app.Step())
            shotsAsMeshes++;
        Assert.InRange(shotsAsMeshes, 0, 130);
    }

    /// <summary>
    /// A figure that shrinks to a speck and grows back, hopping by two percent either way from one shot to the next as it goes, and what
    /// each shot shows of it: the version of its meshes, or the size of its picture. It turns to the nearest half step or to a whole one.
    /// </summary>
    /// <remarks>One denied a middling place keeps its picture until the picture would be shown larger than it was painted.</remarks>
    [Theory]
    [InlineData(80, 8)]
    [InlineData(80, 15)]
    [InlineData(0, 8)]
    public void A_figure_crossing_the_lines_of_its_pictures_changes_once_at_each_keeps_its_facing_and_leaves_as_it_was_painted(
        int middlingFigures, float facing)
    {
        var figure = Figure().At(0, 0, 20).Turned(0, facing, 0);
        var shot = new Shot(budget with { MiddlingFigures = middlingFigures });
        var (drawn, slots, painted) = (new List<string>(), new HashSet<int>(), new HashSet<Mesh>());
        var scales = Enumerable.Range(0, 500).Select(i => 4 * MathF.Pow(0.99f, i < 250 ? i : 500 - i) * (i % 2 == 0 ? 1.02f : 0.98f));
        foreach (var scale in scales)
        {
            figure.Scaled(scale);
            app.Step();
            Shoot(shot);
            foreach (var sitting in shot.Album.Sittings)
                painted.UnionWith(sitting.Pieces.Select(piece => piece.Surface.Mesh));
            if (Picture(shot) is var (size, slot))
                (drawn, slots) = (Add(drawn, $"{size}"), [.. slots, slot]);
            else
                drawn = Add(drawn, $"{Enum.GetValues<Fineness>().First(fineness => shot.Solids.ToArray().Any(batch => batch.Surface.Mesh == face.At(fineness)))}");
        }

        Assert.Equal("Middling 64 32 16 32 64 Middling", string.Join(' ', drawn));
        Assert.Single(slots);
        Assert.Contains(face.At(Fineness.Middling), painted);

        static List<string> Add(List<string> seen, string now) => seen is [.., var last] && last == now ? seen : [.. seen, now];
    }

    // The size of the figure's picture in the shot, and the slot that it shows, found from the corners of its quad.
    static (int Size, int Slot)? Picture(Shot shot)
    {
        if (shot.Flats.PictureCorners is not [var min, _, var max, _])
            return null;
        var (x, y, size) = ((int)MathF.Round(min.UV.X * Album.Width), (int)MathF.Round(min.UV.Y * Album.Height),
            (int)MathF.Round((max.UV.X - min.UV.X) * Album.Width));
        var slots = Album.SlotsInABand * Album.Height / Album.Largest;
        return (size, Enumerable.Range(0, slots).Single(slot => Enumerable.Range(0, 3).Any(shown => Album.AreaOf(slot, shown) == (x, y, size))));
    }

    [Fact]
    public void A_crowd_of_pictures_on_the_move_is_drawn_without_allocating()
    {
        var crowd = Enumerable.Range(0, 60).Select(i => Figure().At(i % 12 - 6, 0, 16 + i / 12)).ToList();
        var shot = new Shot(budget);
        // Every side that the crowd will show is painted before the count begins.
        for (var i = 0; i < 200; i++)
        {
            Walk();
            Shoot(shot);
        }

        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            Walk();
            Shoot(shot);
        }));
        Assert.Equal(4 * crowd.Count, shot.Flats.PictureCorners.Length);

        void Walk()
        {
            foreach (var figure in crowd)
                figure.At(figure.Position + new Vector3(0.01f, 0, 0)).Turned(0, Time.Now % 2 * 40, 0);
            app.Application.Step();
        }
    }

    // Where each of a figure's corners falls across its quad, from 0 at one side to 1 at the other, and from the bottom to the top.
    static Vector2[] Across(Node figure, Matrix4x4 viewProjection, FlatVertex[] quad)
    {
        var origin = Screen(quad[0].Position);
        var (right, up) = (Screen(quad[1].Position) - origin, Screen(quad[3].Position) - origin);
        var area = right.X * up.Y - right.Y * up.X;
        return [.. figure.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh.At(Likeness.Fineness).Vertices.ToArray()
            .Select(vertex => Screen(Vector3.Transform(vertex.Position, part.Node.WorldMatrix)) - origin)
            .Select(point => new Vector2(point.X * up.Y - point.Y * up.X, right.X * point.Y - right.Y * point.X) / area))];

        Vector2 Screen(Vector3 point) => Vector4.Transform(new Vector4(point, 1), viewProjection) is var clip ? clip.AsVector2() / clip.W : default;
    }

    static Vector2[] Across(Sitting sitting, Matrix4x4 viewProjection) => [.. sitting.Pieces.SelectMany(piece =>
        piece.Surface.Mesh.Vertices.ToArray().Select(vertex =>
        {
            var place = piece.Instances[0];
            var world = new Vector3(Vector4.Dot(place.X, new Vector4(vertex.Position, 1)), Vector4.Dot(place.Y, new Vector4(vertex.Position, 1)),
                Vector4.Dot(place.Z, new Vector4(vertex.Position, 1)));
            var clip = Vector4.Transform(new Vector4(world, 1), viewProjection);
            return (clip.AsVector2() / clip.W + Vector2.One) / 2;
        }))];

    // Takes the shot, and has the host paint what it asks for.
    Shot Shoot(Shot shot)
    {
        shot.Take(camera, pixelsHigh: 960);
        shot.Album.TakeSittings();
        return shot;
    }

    // A head with a face, and an arm held out to its right, at a tilt, as a costume's pieces are.
    Node Figure(Color? sleeve = null) => app.Add(new Node().With(new Gait { Height = 1 }).Holding(
        new Node().At(0, 0.6f, 0).With(new MeshRenderer(face, new Material { Texture = faces })),
        new Node().At(0.45f, 0.2f, 0).Turned(0, 0, 30).Scaled(0.4f).With(new MeshRenderer(clothes, new Material { Color = sleeve ?? Color.Hex(0x3080FF) }))));
}
