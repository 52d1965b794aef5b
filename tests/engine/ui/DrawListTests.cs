/*
 * Checks the triangles and batches that a DrawList builds from what is on the screen. Draw shows
 * the given rectangles and then builds list, so a test reads list only after calling it. Box makes
 * the 200 by 200 rectangles that the expected areas rely on.
 */
namespace Tamblewick.Tests;

public sealed class DrawListTests : EngineFixture
{
    /// <summary>
    /// The border of 30 on every side makes the fill test cut through a bordered picture.
    /// </summary>
    static readonly Sprite frame = new(new Texture(4, 4, _ => { }), new Vector2(100)) { Border = new Vector4(30) };

    readonly DrawList list = new();

    [Theory]
    [InlineData(Fill.FromLeft, 0.1f)]
    [InlineData(Fill.FromTop, 0.75f)]
    [InlineData(Fill.Clockwise, 0.375f)]
    [InlineData(Fill.Clockwise, 1)]
    public void A_filled_picture_covers_its_share_of_the_rectangle(Fill fill, float amount)
    {
        Draw(Box(new Picture { Sprite = frame, Fill = fill, FillAmount = amount }));

        // Each three vertices are one triangle, and the cross product of two of its sides is twice
        // its area, hence the halving below. A share of 0.375 should cover 15,000 of the 40,000.
        var area = list.Vertices.ToArray().Chunk(3)
            .Sum(c => Math.Abs(Vector2.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position)));
        Assert.Equal(amount * 200 * 200, area / 2, 1.0);
    }

    [Fact]
    public void What_cannot_be_seen_is_not_drawn()
    {
        // Each rectangle is hidden in another way. The last is as large as its clipper, 200 high,
        // so a shift of 300 takes it wholly outside.
        Draw(
            Box(new Picture()).At(3 * Screen.Width, 0),
            Box(new Label { Text = "Gone" }).Scaled(0),
            Box(new Picture { Alpha = 0 }),
            Box(new FadeGroup { Alpha = 0 }).Holding(Box(new Picture())),
            Box(new Clipper()).Holding(Box(new Picture()).At(0, 300)));

        Assert.Equal(0, list.Vertices.Length);
    }

    [Fact]
    public void An_unchanged_screen_allocates_nothing()
    {
        Draw(Box(new RowLayout()).Holding(
            Box(new Picture { Sprite = Images.Svg("icons/coin") }, new Button()),
            Box(new Picture { Sprite = frame }, new ScrollView()),
            Box(new Label { Text = "Kills<br>击杀数", Fit = Fit.Width })));
        // Draw has already built this screen once, so the measured step and build repeat it with
        // nothing changed.
        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            app.Application.Step();
            list.Build(0.5f);
        }));
        Assert.Equal(3, list.Batches.Length);
    }

    static UiRect Box(params Component[] components) => new UiRect().Sized(200).With(components);

    void Draw(params UiRect[] rects)
    {
        Show(rects);
        list.Build(0.5f);
    }
}
