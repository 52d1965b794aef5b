/*
 * Checks the order of callbacks and the state of the fade overlay as FadeController shows and
 * hides it. The calls list records which callbacks ran, and frames are stepped by hand, with a
 * full fade taking nine.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class FadeTests : IDisposable
{
    readonly TestApp app = new(GameLibrary.Instance);
    readonly List<string> calls = [];

    static FadeController Fade => FadeController.Instance;
    static bool IsCovered => HitTest.At(Screen.Size / 2) is not null;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_fade_under_way_keeps_its_first_callback_and_a_hidden_overlay_calls_none()
    {
        FadeController.Hide(() => calls.Add("nothing to hide"));
        FadeController.Show(() => calls.Add("shown"));
        FadeController.Show(() => calls.Add("dropped"));
        app.Step(8);
        // After eight of nine frames no callback has run, not even that of the Hide which found
        // nothing to hide.
        Assert.Equal((true, true, 0), (IsCovered, Fade.isFading, calls.Count));

        app.Step();
        FadeController.Show(() => calls.Add("shown already"));
        Assert.False(Fade.isFading);
        FadeController.Hide(() => calls.Add("hidden"));
        // Hide frees the screen for touches at once, although the fade itself still needs nine
        // frames.
        Assert.False(IsCovered);
        app.Step(9);

        Assert.Equal(["shown", "shown already", "hidden"], calls);
        Assert.False(Fade.isFading || Fade.canvasGroup.Node.Active);
    }

    [Fact]
    public void Showing_during_a_fade_out_turns_back_from_where_it_stands()
    {
        FadeController.Show(() => FadeController.Hide(() => calls.Add("hidden")));
        app.Step(9 + 3);
        FadeController.Show(() => calls.Add("shown"));
        // Three of nine frames out leave about 1 - 3/9 = 0.67, and turning back must not jump from
        // there.
        Assert.InRange(Fade.canvasGroup.Alpha, 0.6f, 0.7f);

        app.Step(20);

        Assert.Equal(["shown"], calls);
        Assert.Equal((true, false), (IsCovered, Fade.isFading));
    }
}
