/*
 * Checks what a Camera and a Shot make of a scene: where points fall on the screen, what is in
 * view, which version of a mesh is drawn, and in what order. Tests place nodes, call Shot.Take and
 * read the batches in Solids or the quads in Veils, while the view hooks are driven by stepping
 * the app. A Shot remembers from one Take to the next which detail a figure had. Tests of that
 * memory therefore keep one Shot throughout, and the others use the helper Take, which starts
 * afresh.
 */
using System.Globalization;

namespace Tamblewick.Tests;

public sealed class CameraTests : EngineFixture
{
    static readonly Mesh ball = MeshBuilder.Build(Shapes.Ball(Color.White, 0.5f));

    readonly Camera camera;

    public CameraTests() => camera = app.Host(new Camera());

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_and_the_projection_agree(bool orthographic)
    {
        camera.IsOrthographic = orthographic;
        camera.Node.At(3, 10, -4).Turned(50, 90, 0);
        // Seen from the camera, which is turned to look along x and down, this lies 9 ahead, 10
        // below and 2 to the right.
        var point = new Vector3(12, 0, -6);

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(pixel.X > Screen.Width / 2, "Looking along x, lesser z lies to the right.");
        // Dividing by W gives -1 to 1 across the view, which is then brought to 0 to 1 and to
        // pixels. Without the division only the orthographic case would agree.
        Assert.Equal(0, Vector2.Distance(pixel.XY, (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size), 0.1f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(pixel)), 0.001f);
    }

    [Fact]
    public void View_hooks_follow_the_frustum_and_the_mask_and_wait_for_the_start()
    {
        var watcher = new Watcher();
        // The watcher's own node draws nothing. The hooks have to answer to the mesh on its child.
        var node = new Node().At(0, 0, 10).With(watcher).Holding(new Node().With(new MeshRenderer(ball)));
        app.Application.Post(() => app.Add(node));

        app.Step(3);
        // Behind the camera, so it leaves. Off to the side at 3.6 it enters again, and the mask
        // then shuts out its layer, which makes the second leave.
        node.At(0, 0, -10);
        app.Step(2);
        node.At(3.6f, 0, 10);
        app.Step();
        camera.Mask = Layer.RenderTexture;
        app.Step();

        Assert.Equal(["start", "enter", "leave", "enter", "leave"], watcher.Heard);
    }

    [Fact]
    public void A_crowd_is_one_batch_for_each_mesh_whatever_its_colours_and_the_unseen_are_left_out()
    {
        // Each has a colour of its own, which must not split the batch. The last 100 stand behind
        // the camera and must not be counted.
        for (var i = 0; i < 1000; i++)
            app.Add(new Node().At(0, 0, i < 900 ? 100 : -100).With(new MeshRenderer(ball, new Material { Color = new(i / 1000f, 0, 0) })));
        app.Add(new Node().At(0, 0, 3).With(new MeshRenderer(ball)));

        var batches = Take().Solids.ToArray();

        Assert.Equal([(ball, 1), (ball.Coarse, 900)], batches.Select(batch => (batch.Surface.Mesh, batch.Instances.Length)));
    }

    [Fact]
    public void A_figure_keeps_its_share_of_detail_until_it_leaves_the_view()
    {
        var mesh = MeshBuilder.BuildGraded(Shapes.Ball(Color.White, 0.5f));
        // Second joins the scene before first, and both are shown at the same distance, so neither
        // order nor size can explain why first keeps the only middling place.
        var (second, first) = (Figure().At(-1, 0, -10), Figure().At(1, 0, 10));
        var shot = new Shot(new DetailBudget(96, 24, MiddlingFigures: 1));
        Assert.Equal([1], MiddlingPlaces());

        second.At(-1, 0, 10);
        Assert.Equal([1], MiddlingPlaces());

        first.At(1, 0, -10);
        // This shot's places are not checked: the one that first gives up need only have passed on
        // by the shot after.
        MiddlingPlaces();
        Assert.Equal([-1], MiddlingPlaces());

        Node Figure() => app.Add(new Node().With(new Gait(), new MeshRenderer(mesh)));

        // X is the top row of a copy's matrix, so its W is the figure's x position, which tells
        // the two apart: 1 is first and -1 is second.
        float[] MiddlingPlaces() => [.. shot.Take(camera, pixelsHigh: 960).Solids.ToArray()
            .Where(batch => batch.Surface.Mesh == mesh.At(Fineness.Middling))
            .SelectMany(batch => batch.Instances.ToArray(), (_, copy) => copy.X.W)];
    }

    /// <summary>Distances of a figure, shot after shot, and the version that each shot draws of it.</summary>
    /// <remarks>At 10 the figure stands just short of the size at which middling begins, and 10.4 is well below it.</remarks>
    [Theory]
    [InlineData("9.6 10 9.6", "Middling Middling Middling")]
    [InlineData("10.4 10 10.4", "Modest Modest Modest")]
    [InlineData("9.6 10.4 10 9.6", "Middling Modest Modest Middling")]
    [InlineData("9.6 20 10", "Middling Coarse Modest")]
    public void Between_coarse_and_fine_a_figure_is_drawn_by_its_size_and_does_not_flicker_on_the_line(string distances, string versions)
    {
        var mesh = MeshBuilder.BuildGraded(Shapes.Ball(Color.White, 0.5f));
        var figure = app.Add(new Node().With(new Gait { Height = 0.5f }, new MeshRenderer(mesh)));
        var sizeAt10 = new Shot(new DetailBudget(96, 0, 1)).Take(camera, pixelsHigh: 960).PixelsAcross(new(new(0, 0, 10), 0.25f));
        // Size goes as one over distance. At 9.6 it is 1.04 times sizeAt10, over the line of 1.03,
        // and at 10.4 it is 0.96. At 10 it is just under the line, where the figure keeps the
        // version it had. At 20 it is half, below the 0.7 where coarse begins, so on its return to
        // 10 it is only modest.
        var shot = new Shot(new DetailBudget(96, sizeAt10 * 0.7f, 10, FullMiddlingFrom: sizeAt10 * 1.03f));

        Assert.Equal(versions, VersionsDrawn(shot, figure, mesh, distances.Split(' ').Select(Parse)));
    }

    /// <summary>Heights of a figure, shot after shot, and the version that each shot draws of it.</summary>
    /// <remarks>
    /// A figure that is looked at, as a leader is, gets its detail sooner than one that is not: near from 72 pixels and fine from 108,
    /// against 128 and 192.
    /// </remarks>
    [Theory]
    [InlineData(true, "60", "Middling")]
    [InlineData(true, "90", "Near")]
    [InlineData(true, "120", "Fine")]
    [InlineData(false, "150", "Near")]
    [InlineData(false, "200", "Fine")]
    [InlineData(true, "75 70 75", "Near Near Near")]
    [InlineData(true, "75 66 75", "Near Middling Near")]
    [InlineData(true, "112 104 112", "Fine Fine Fine")]
    [InlineData(true, "112 100 66", "Fine Near Middling")]
    public void Close_up_a_figure_is_drawn_near_and_then_fine_by_its_height_and_does_not_flicker_on_the_line(
        bool watched, string heights, string versions)
    {
        var mesh = MeshBuilder.BuildGraded(Shapes.Ball(Color.White, 0.5f));
        var figure = app.Add(new Node().With(new Gait { Height = 0.5f, KeepsDetail = watched }, new MeshRenderer(mesh)));
        var shot = new Shot(new DetailBudget(96, 0, 1));
        var sizeAt10 = shot.Take(camera, pixelsHigh: 960).PixelsAcross(new(new(0, 0, 10), 0.25f));

        // Turns a height in pixels into the distance that gives it: twice sizeAt10 is reached at
        // 5. The cases put the line for falling back below the one for going up: near begins at
        // 72, still holds at 70 and is lost at 66.
        Assert.Equal(versions, VersionsDrawn(shot, figure, mesh, heights.Split(' ').Select(height => 10 * sizeAt10 / Parse(height))));
    }

    /// <summary>
    /// The invariant culture keeps "9.6" from being misread where the decimal sign is a comma.
    /// </summary>
    static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>The version of a figure that each shot draws, with the figure at each distance in turn.</summary>
    string VersionsDrawn(Shot shot, Node figure, Mesh mesh, IEnumerable<float> distances) => string.Join(' ', distances.Select(distance =>
    {
        figure.At(0, 0, distance);
        // The first batch is the figure's, since nothing else is in the scene. The distances must
        // be taken in order with the same shot, as each choice depends on the one before.
        var version = shot.Take(camera, pixelsHigh: 960).Solids[0].Surface.Mesh;
        return Enum.GetValues<Fineness>().First(fineness => mesh.At(fineness) == version);
    }));

    [Fact]
    public void See_through_things_go_by_order_and_then_from_far_to_near()
    {
        var dot = new Sprite(Flats.SoftDot, Vector2.One);
        foreach (var (distance, order) in new[] { (5, 0), (30, 1), (20, 0) })
            app.Add(new Node().At(0, 0, distance).With(new SpriteRenderer(dot) { SortingOrder = order }));

        var shot = Take();

        // The sprite at 30 is the farthest but comes last, because its order of 1 outranks
        // distance. Within order 0, 20 goes before 5.
        Assert.Equal([(20f, 4), (5, 4), (30, 4)],
            shot.Veils.ToArray().Select(veil => (shot.Flats.Corners[veil.FirstCorner].Position.Z, veil.CornerCount)));
    }

    [Fact]
    public void A_running_figure_sways_in_one_piece_and_only_in_the_drawing()
    {
        // An unlit piece cannot join the figure's other pieces in one mesh, so the two are drawn apart.
        var figure = app.Add(new Node().At(0, 0, 10).With(new Gait(), new MeshRenderer(ball))
            .Holding(new Node().With(new MeshRenderer(ball, new Material { IsUnlit = true }))));
        var atRest = Take().Solids[0].Instances[0];

        figure.At(1, 0, 10);
        // The move and the steps after it let the gait see the figure running. Without them it
        // would still be drawn at rest.
        app.Step(10);
        var running = Take().Solids.ToArray().SelectMany(batch => batch.Instances.ToArray()).ToArray();

        Assert.Equal(Vector4.UnitY, atRest.Y);
        Assert.NotEqual(atRest.Y, running[0].Y);
        // Both pieces hang at the figure's own origin, so their copies are equal only if one sway
        // is applied to the whole figure.
        Assert.Equal(running[0], running[1]);
        // The sway is in the drawn copies alone, and the node's matrix holds nothing but the move.
        Assert.Equal(Matrix4x4.CreateTranslation(1, 0, 10), figure.WorldMatrix);
    }

    Shot Take() => new Shot(new DetailBudget(96, 24, 1)).Take(camera, pixelsHigh: 960);

    sealed class Watcher : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnStarted() => Heard.Add("start");

        protected override void OnEnterView() => Heard.Add("enter");

        protected override void OnLeaveView() => Heard.Add("leave");
    }
}
