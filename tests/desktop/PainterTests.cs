/*
 * Builds small scenes from hosted cameras and added nodes, photographs them and compares the
 * colour at a chosen point with the one expected. Cube gives unlit boxes, whose colour no light
 * can change, and AssertShows allows a small difference and ignores alpha. Where a test
 * photographs more than once, the number of steps between photographs matters, since a camera's
 * picture may lag by a frame.
 */
namespace Tamblewick.Tests;

public sealed class PainterTests : EngineFixture
{
    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    [LinuxFact]
    public void The_world_is_drawn_where_the_camera_says_with_glass_blended_over_it()
    {
        var camera = app.Host(new Camera { Background = blue });
        // The far cube lies on the line from the origin through the near one, at twice the
        // distance, so the red one must hide it although the green one is added later. The third
        // lies to the other side with only the background behind it, where half green over blue
        // gives (0, 0.5, 0.5).
        var (near, far, beside) = (new Vector3(1, 2, 10), new Vector3(2, 4, 20), new Vector3(-1, -2, 10));
        app.Add(Cube(red).At(near));
        app.Add(Cube(green).At(far));
        app.Add(Cube(green with { A = 0.5f }).At(beside));

        var photo = app.Photograph();

        AssertShows(red, photo.At(camera.WorldToScreen(near).XY));
        AssertShows(new Color(0, 0.5f, 0.5f), photo.At(camera.WorldToScreen(beside).XY));
        AssertShows(blue, photo.At(Screen.Bounds.Center));
    }

    [LinuxFact]
    public void A_cameras_picture_shows_upright_in_the_interface_with_nothing_behind_it()
    {
        var picture = new CameraPicture(800, 800);
        app.Host(new Camera { Background = blue, Mask = Layer.Default });
        app.Host(new Camera { Target = picture, Mask = Layer.RenderTexture, IsOrthographic = true, OrthographicSize = 1 });
        // The cube reaches from height 0 to 1, so it fills only what is above the picture's
        // middle; an upside-down picture would swap the two colours checked below.
        app.Add(Cube(red).At(0, 0.5f, 5).OnLayer(Layer.RenderTexture));
        app.Add(new Canvas().Holding(new UiRect().Sized(800).With(new Picture { Texture = picture })));
        app.Step();

        var photo = app.Photograph();

        AssertShows(red, photo.At(Screen.Bounds.Center + new Vector2(0, 100)));
        AssertShows(blue, photo.At(Screen.Bounds.Center - new Vector2(0, 100)));
    }

    [LinuxFact]
    public void A_cameras_picture_follows_a_frame_behind_from_one_frame_to_the_next_and_at_once_after_a_gap()
    {
        var picture = new CameraPicture(800, 800);
        app.Host(new Camera { Background = blue, Mask = Layer.Default });
        app.Host(new Camera { Target = picture, Mask = Layer.RenderTexture, IsOrthographic = true, OrthographicSize = 1 });
        var cube = app.Add(Cube(red).At(0, 0.5f, 5).OnLayer(Layer.RenderTexture));
        app.Add(new Canvas().Holding(new UiRect().Sized(800).With(new Picture { Texture = picture })));
        var (there, gone) = (cube.Position, cube.Position + new Vector3(50, 0, 0));

        // Each row moves the cube, steps so many frames, and photographs.
        (Vector3 Cube, int Frames, Color Shown)[] rows =
            [(there, 1, red), (gone, 1, red), (gone, 1, blue), (there, 1, blue), (there, 1, red), (gone, 3, blue)];
        // The first photograph has none before it, so it shows the cube at once. The second still
        // shows red, from the frame before, and the third has caught up with blue; the way back
        // lags likewise. The last row steps three frames for one photograph, and after that gap
        // the picture is fresh, so blue shows at once.
        foreach (var (place, frames, shown) in rows)
        {
            cube.Position = place;
            app.Step(frames);
            AssertShows(shown, app.Photograph().At(Screen.Bounds.Center + new Vector2(0, 100)));
        }
    }

    [LinuxFact]
    public void A_picture_that_takes_the_surface_of_the_one_before_shows_its_own_camera_at_once()
    {
        var (before, after) = (new CameraPicture(800, 800), new CameraPicture(800, 800));
        app.Host(new Camera { Background = blue, Mask = Layer.Default });
        app.Host(new Camera { Target = before, Mask = Layer.RenderTexture, IsOrthographic = true, OrthographicSize = 1 });
        app.Host(new Camera { Target = after, Mask = Layer.Player, IsOrthographic = true, OrthographicSize = 1 });
        app.Add(Cube(red).At(0, 0.5f, 5).OnLayer(Layer.RenderTexture));
        app.Add(Cube(green).At(0, 0.5f, 5).OnLayer(Layer.Player));
        var shown = new Picture { Texture = before };
        app.Add(new Canvas().Holding(new UiRect().Sized(800).With(shown)));
        var middle = Screen.Bounds.Center + new Vector2(0, 100);

        app.Step();
        AssertShows(red, app.Photograph().At(middle));
        // A lag of one frame here would show red, which the other camera filmed.
        shown.Texture = after;
        app.Step();
        AssertShows(green, app.Photograph().At(middle));
        shown.Texture = before;
        app.Step();
        AssertShows(red, app.Photograph().At(middle));
    }

    [LinuxFact]
    public void A_picture_that_no_camera_has_filmed_is_clear_and_what_follows_it_is_still_drawn()
    {
        app.Host(new Camera { Background = blue });
        Show(
            new UiRect().Sized(800).With(new Picture { Texture = new CameraPicture(800, 800) }),
            new UiRect().Sized(100).With(new Picture { Color = red }));

        var photo = app.Photograph();

        AssertShows(red, photo.At(Screen.Bounds.Center));
        // A point 200 off the centre each way is inside the 800 square but outside the 100 one, so
        // it shows what the unfilmed picture lets through.
        AssertShows(blue, photo.At(Screen.Bounds.Center + new Vector2(200)));
    }

    [LinuxFact]
    public void Only_an_opaque_cover_of_the_whole_screen_spares_the_drawing_of_what_is_under_it()
    {
        app.Host(new Camera { Background = blue });
        var (cover, list) = (new Picture { Color = red with { A = 0.5f } }, new DrawList());
        app.Add(new Canvas().Holding(new UiRect().Sized(100).With(new Picture()), new UiRect().Stretched().With(cover)));
        app.Step();
        AssertShows(new Color(0.5f, 0, 0.5f), app.Photograph().At(new Vector2(100)));

        cover.Color = red;
        list.Build(density: 1);
        // Six vertices are the cover's two triangles; the small picture beneath it has added none.
        Assert.Equal((true, 6), (list.HidesWorld, list.Vertices.Length));

        // Moved aside, the cover is as opaque as before but leaves the point at 100 bare, so the
        // world must be drawn again.
        cover.Node.At(400, 0, 0);
        AssertShows(blue, app.Photograph().At(new Vector2(100)));
    }

    [LinuxFact]
    public void A_small_figure_looks_the_same_as_its_picture_as_it_did_as_meshes_while_the_picture_was_being_painted()
    {
        var camera = app.Host(new Camera { Background = blue, FieldOfView = 42 });
        var ball = MeshBuilder.BuildGraded(Shapes.Ball(Color.White, 0.5f));
        // About thirty pixels tall: a picture once it is painted, which takes a software renderer three frames.
        app.Add(new Node().At(0, -0.5f, 40).With(new Gait { Height = 1 }).Holding(
            new Node().At(0, 0.5f, 0).With(new MeshRenderer(ball, new Material { Color = red })),
            new Node().At(0.3f, 0.2f, 0).Scaled(0.3f).With(new MeshRenderer(ball, new Material { Color = green }))));
        var spot = camera.WorldToScreen(Vector3.Zero).XY;

        var shown = Enumerable.Range(0, 5).Select(_ =>
        {
            app.Step();
            return app.Photograph().At(spot);
        }).ToArray();

        // The first look must be the red ball, whose centre lies at height -0.5 + 0.5 = 0;
        // otherwise five equal photographs of the background would pass.
        Assert.True(shown[0].R > 2 * shown[0].G + 0.1f, $"It shows {shown[0]}.");
        Assert.All(shown, color => Assert.True(Vector3.Distance(shown[0].Rgb, color.Rgb) < 0.03f, $"It shows {color} after {shown[0]}."));
    }

    static Node Cube(Color color) => new Node().With(new MeshRenderer(
        MeshBuilder.Build(Shapes.Box(Color.White, 1, 1, 1)), new Material { Color = color, IsUnlit = true, IsTransparent = color.A < 1 }));

    static void AssertShows(Color expected, Color shown) =>
        Assert.True(Vector3.Distance(expected.Rgb, shown.Rgb) < 0.02f, $"It shows {shown}.");
}
