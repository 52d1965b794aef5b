/*
 * Tests the keyboard: steering by arrows and WASD, Escape as a way back, and typing into a text
 * field. Each test drives the app from EngineFixture with key presses and then reads
 * Input.SteeringKeys or the heard list. Buttons and text fields write to that list as they are
 * clicked or left, so its order is the order of events.
 */
namespace Tamblewick.Tests;

public sealed class KeyTests : EngineFixture
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData("Up", 0, 1)]
    [InlineData("A", -1, 0)]
    [InlineData("Down Right", 0.7071, -0.7071)]
    [InlineData("W Up D", 0.7071, 0.7071)]
    [InlineData("Left Right", 0, 0)]
    [InlineData("Left Right S", 0, -1)]
    public void The_arrows_and_WASD_pull_at_full_strength_and_two_make_a_diagonal(string keys, float x, float y)
    {
        // The names in the case are parsed into keys and held together. W and Up count once, or "W
        // Up D" would lean upwards instead of giving 0.7071 both ways, which is 1/√2.
        var held = keys.Split(' ').Select(Enum.Parse<Key>).ToArray();
        app.HoldKeys(held);

        var (direction, steering) = (Input.SteeringKeys.Direction, Input.SteeringKeys);
        Assert.Equal((x, y), (MathF.Round(direction.X, 4), MathF.Round(direction.Y, 4)));
        // Holds for "Left Right" too: opposite keys cancel the direction to zero but still count
        // as held.
        Assert.True(steering.IsHeld);

        app.ReleaseKeys(held);
        Assert.Equal((false, Vector2.Zero), (steering.IsHeld, steering.Direction));
    }

    [Fact]
    public void Only_a_key_that_changes_what_is_held_counts_as_a_move()
    {
        var keys = Input.SteeringKeys;
        app.HoldKeys(Key.W);
        // Read after W went down, so that only what follows is compared.
        var changes = keys.Changes;

        // The system repeats a held key, and Escape or Enter steer nothing.
        app.HoldKeys(Key.W, Key.W).Press(Key.Escape).Press(Key.Enter).ReleaseKeys(Key.D);
        Assert.Equal(changes, keys.Changes);
        app.ReleaseKeys(Key.W);
        Assert.Equal(changes + 1, keys.Changes);
    }

    [Fact]
    public void Escape_presses_the_frontmost_back_button_that_the_pointer_could_reach()
    {
        // A picture with no opacity still catches the pointer, and its canvas is sorted above the
        // other two. While it is active, Escape finds no back button within reach.
        var blocker = new Canvas("Blocker", sortOrder: 5).With(new Picture { Alpha = 0 });
        var front = new Canvas("Front", sortOrder: 3).Holding(Button("Close", cancels: true).At(0, 400), Button("Ok"));
        Show(Button("Back", cancels: true).At(-300, 0), Button("Play"));
        app.Add(front);
        app.Add(blocker);

        app.Press(Key.Escape);
        Assert.Empty(heard);

        // With the blocker gone, Close on the front canvas is nearest. Once that canvas is off
        // too, the same key reaches Back. Ok and Play do not cancel, so Escape passes them by.
        blocker.Active = false;
        app.Press(Key.Escape);
        front.Active = false;
        app.Press(Key.Escape);
        Assert.Equal(["Close", "Back"], heard);
    }

    [Fact]
    public void Escape_while_typing_only_ends_the_typing()
    {
        var label = new Label();
        var field = new TextField { Label = label };
        field.EditEnded += text => heard.Add($"typed {text}");
        Show(Button("Back", cancels: true).At(0, 400), new UiRect("Name").Sized(400, 100).With(label, field));

        // The first Escape goes to the field being edited, which reports its text. Back hears
        // nothing until typing is over and the key is pressed again.
        app.Tap("Name").Type("Al").Press(Key.Escape);
        Assert.Equal(["typed Al"], heard);
        app.Press(Key.Escape);
        Assert.Equal(["typed Al", "Back"], heard);
    }

    [Fact]
    public void A_held_key_presses_a_button_once_but_goes_on_typing()
    {
        var label = new Label();
        var field = new TextField { Label = label };
        field.EditEnded += text => heard.Add($"typed {text}");
        Show(Button("Back", cancels: true).At(0, 400), new UiRect("Name").Sized(400, 100).With(label, field));
        app.Add(new Canvas("Card", sortOrder: 3).Holding(Button("Close", cancels: true).At(0, -400)));

        // Thirty repeats stand for a key kept down. Close stays on show after its click, so a
        // repeat that counted as a press would be heard again.
        app.HoldKey(Key.Escape, repeats: 30);
        Assert.Equal(["Close"], heard);

        // Backspace goes down once and repeats twice, which takes three letters from "Alan" and
        // leaves "A". The held Escape then ends the typing, and its repeats must not go on to
        // press Close.
        app.Tap("Name").Type("Alan").HoldKey(Key.Backspace, repeats: 2).HoldKey(Key.Escape, repeats: 30);
        Assert.Equal(["Close", "typed A"], heard);
    }

    /// <summary>
    /// Cancels marks the button as one that Escape may press. Clicks add the name to heard.
    /// </summary>
    UiRect Button(string name, bool cancels = false)
    {
        var button = new Button { Cancels = cancels };
        button.Clicked += () => heard.Add(name);
        return new UiRect(name).Sized(400, 200).With(button);
    }
}
