/*
 * Tests taps, drags, scrolling and text editing through simulated pointer and keyboard input. Most
 * tests show a few buttons or a PointerSurface, play a gesture on the app and compare the heard
 * list with what should have arrived. The app offers two kinds of tap: Tap looks up a node by
 * name, waits or scrolls until it can be reached and throws if it cannot, while TapAt just presses
 * a point on the screen.
 */
namespace Tamblewick.Tests;

public sealed class PointerTests : EngineFixture
{
    /// <summary>
    /// Show puts an unplaced button here, so a press at this point lands on it.
    /// </summary>
    static readonly Vector2 middle = Screen.Bounds.Center;

    readonly List<string> heard = [];

    [Fact]
    public void Twenty_instant_clicks_arrive_as_twenty()
    {
        Show(Button("Play"));

        InputEvent[] click = [new InputEvent.Press(middle), new InputEvent.Release(middle)];
        // Sends forty events in one go, before a frame has run, so presses that share a frame must
        // not merge into one.
        app.Send(Enumerable.Range(0, 20).SelectMany(_ => click)).Wait(1);

        Assert.Equal(20, heard.Count);
    }

    [Fact]
    public void Letting_go_elsewhere_is_no_click()
    {
        Show(Button("Play"), Button("Other").At(0, 400));

        // The first drag goes from Play to Other and clicks neither. The second moves 50 to the
        // side, which is still on Play as the button reaches 200 each way, so it counts as a
        // click.
        app.Drag(middle, middle + new Vector2(0, 400)).Drag(middle, middle + new Vector2(50, 0));

        Assert.Equal(["Play"], heard);
    }

    [Fact]
    public void Whatever_keeps_a_tap_from_a_button_is_named()
    {
        var group = new FadeGroup();
        var blocker = app.Add(new Canvas("Blocker", sortOrder: 5).With(new Picture { Alpha = 0 }));
        Show(new UiRect("Window").With(group).Holding(Button("Play").As(out var button)));

        // Four obstacles are tried in turn. Each assignment below lifts the last one and sets the
        // next, so that the reason named can come from one cause alone.
        AssertRefused("is covered by Persistent/Blocker");
        (blocker.Active, group.Interactable) = (false, false);
        AssertRefused("is not interactable");
        (group.Interactable, group.BlocksPointer) = (true, false);
        AssertRefused("lets the pointer through");
        (group.BlocksPointer, button.LocalScale) = (true, Vector3.Zero);
        AssertRefused("is hidden");

        // The button starts to grow after a second. Tap has to wait for it, where the short limit
        // in AssertRefused would give up.
        button.ScaleTo(1, 0.25f).Delayed(1);
        app.Tap("Window/Play");
        Assert.Equal(["Play"], heard);

        // Checks the refusal from both sides: the driver must name the reason, and a plain press
        // at the same point must not click the button either.
        void AssertRefused(string reason)
        {
            Assert.Contains(reason, Assert.Throws<DriverException>(() => app.Tap("Play", atMostSeconds: 0.1f)).Message);
            app.TapAt(middle);
            Assert.Empty(heard);
        }
    }

    [Fact]
    public void A_drag_begins_where_the_pointer_went_down_and_ends_even_off_the_screen()
    {
        var surface = new PointerSurface();
        surface.DragBegan += pointer => heard.Add($"began {pointer.Position.X}");
        surface.Dragged += pointer => heard.Add($"at {pointer.Position.X}");
        surface.Released += _ => heard.Add("released");
        Show(new UiRect().Stretched().With(surface));

        // The move of 5 is too short to begin a drag, so nothing is heard at 105. The longer move
        // begins one, reported from where the pointer went down at 100 and not from where it is by
        // then.
        app.Hold(new(100, 100)).MovePointer(new(105, 100)).MovePointer(new(-50, 100));
        Assert.True(Input.IsPointerHeld);
        app.Release();

        Assert.Equal(["began 100", "at -50", "released"], heard);
    }

    [Theory]
    [InlineData(-300, 300, -300, 700, "began -300, at -300, released")]
    [InlineData(1542, 2000, 1400, 1800, "began 1542, at 1400, released")]
    [InlineData(-100, 300, -100, 300, "released")]
    [InlineData(-100, 1104, -100, 1104, "")]
    [InlineData(-100, 1104, -100, 1500, "")]
    public void A_press_on_a_bar_beside_the_screen_begins_only_a_drag_of_what_lies_at_the_edge(
        float fromX, float fromY, float toX, float toY, string expected)
    {
        var surface = new PointerSurface();
        surface.DragBegan += pointer => heard.Add($"began {pointer.Position.X}");
        surface.Dragged += pointer => heard.Add($"at {pointer.Position.X}");
        surface.Released += _ => heard.Add("released");
        // Offsets count from the centre, so 200 - middle.X puts the button's centre at x = 200 and
        // its left side at the screen's edge. A press beside the screen at its height belongs to
        // the button, so the surface hears nothing, and the button must not click.
        Show(new UiRect().Stretched().With(surface), Button("Edge").At(200 - middle.X, 0));

        app.Hold(new(fromX, fromY)).MovePointer(new(toX, toY)).Release();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_fling_on_a_listed_button_scrolls_without_clicking_and_comes_to_rest_at_the_end()
    {
        var view = ShowList();

        // Starts on a row, which must not take the gesture for a click. The drag covers 240 and
        // the fling does the rest: six rows of 200 in a view of 600 leave 600 to scroll.
        app.Drag(middle, middle + new Vector2(0, 240), frames: 2).Wait(3);

        Assert.Empty(heard);
        Assert.Equal(600, view.Offset, 0.5);
    }

    [Fact]
    public void A_button_scrolled_out_of_view_is_reached_only_by_scrolling()
    {
        ShowList();

        // Row5 lies at 1000 to 1200 in a view that shows 0 to 600. Pressing at its place on the
        // screen does nothing, as it is out of view there.
        app.TapAt(app.Find("Row5").ScreenRect.Center);
        Assert.Empty(heard);
        app.Tap("Row5").Tap("Row0");
        Assert.Equal(["Row5", "Row0"], heard);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_reports_when_the_player_leaves_it()
    {
        var label = new Label();
        var input = new TextField { Label = label, MaxLength = 5, Text = "Al" };
        input.EditEnded += heard.Add;
        Show(new UiRect("Name").Sized(400, 100).With(label, input));

        // The emoji takes two chars, yet one Backspace removes it whole. Left puts the caret
        // between A and l, where the unfinished "ni" shows on the label but is not yet part of
        // Text.
        app.Tap("Name").Type("😀").Press(Key.Backspace).Press(Key.Left).Send(new InputEvent.Composing("ni"));
        Assert.Equal(("Anil", "Al"), (app.TextOf("Name"), input.Text));
        // The line break is dropped. With A and l there already, the limit of 5 leaves room for 你,
        // 好 and <, so "br>" is cut. Delete at the end removes nothing, and the tap elsewhere ends
        // the edit, so the last Backspace comes too late.
        app.Type("你\n好<br>").Press(Key.End).Press(Key.Delete).TapAt(Vector2.One).Press(Key.Backspace);

        Assert.Equal(["A你好<l"], heard);
        Assert.Equal("A你好<l", app.TextOf("Name"));
    }

    UiRect Button(string name)
    {
        var button = new Button();
        button.Clicked += () => heard.Add(name);
        return new UiRect(name).Sized(400, 200).With(button);
    }

    ScrollView ShowList()
    {
        var rows = new UiRect().Across(Anchor.Top, 0).With(new ColumnLayout { Fit = Fit.Height });
        // The rows are both the view's Content and, below, its child. Their column layout fits its
        // height to the six buttons, which gives the view something to scroll.
        var view = new ScrollView { Content = rows.Holding(Enumerable.Range(0, 6).Select(row => Button($"Row{row}"))) };
        Show(new UiRect().Sized(600).With(view).Holding(rows));
        return view;
    }
}
