/*
 * Checks that WindowPlace keeps the window's size, corner and full-screen state in a file, and can
 * tell whether they still fit the displays. The file tests save into a scratch folder, or spoil
 * what is there, and load again: a file that cannot be used gives null rather than an exception.
 * xUnit makes a new instance for each test case, so the folder and the app with its log are not
 * shared between them.
 */
using System.Drawing;
using System.Text;
using Tamblewick.Desktop;

namespace Tamblewick.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>
    /// Each pair is a display's whole area and the part free for windows: the first display loses
    /// 32 pixels at the top, the second nothing.
    /// </summary>
    static readonly (Rectangle, Rectangle)[] desktop =
        [(new(0, 0, 1920, 1080), new(0, 32, 1920, 1048)), (new(1920, 0, 1280, 1024), new(1920, 0, 1280, 1024))];

    // Its log hears the warnings.
    readonly TestApp app = new();
    readonly ScratchFolder folder = new();

    [Fact]
    public void The_window_comes_back_as_it_was_left_and_a_damaged_or_unwritable_file_costs_only_the_memory()
    {
        var place = new WindowPlace(new(900, 700), new(2000, 40), IsFullScreen: true);
        foreach (var kept in new[] { place, place with { Location = null } })
        {
            kept.Save(folder.Location);
            Assert.Equal(kept, WindowPlace.Load(folder.Location));
        }

        // As some editors save it.
        File.WriteAllBytes(folder.PathOf(WindowPlace.FileName),
            [.. Encoding.UTF8.Preamble, .. """{"x": 2000, "y": 40, "width": 900, "height": 700, "fullScreen": true}"""u8]);
        Assert.Equal(place, WindowPlace.Load(folder.Location));

        // Besides broken JSON, these include an x without its y, a fraction, a width too large for
        // an int and values of the wrong type.
        foreach (var damaged in new[] { "", "{", "[]", """{"x": 1}""",
            """{"x": "a", "y": 0, "width": 9, "height": 9, "fullScreen": false}""",
            """{"x": 1, "width": 540, "height": 960, "fullScreen": false}""", """{"width": 540.5, "height": 960, "fullScreen": false}""",
            """{"width": 5400000000, "height": 960, "fullScreen": false}""", """{"width": 540, "height": 960, "fullScreen": "yes"}""" })
        {
            File.WriteAllText(folder.PathOf(WindowPlace.FileName), damaged);
            Assert.Null(WindowPlace.Load(folder.Location));
        }

        // A folder under the temporary file's name makes the save fail; with the old file deleted,
        // the null that follows shows that no new one was put in its place.
        Directory.CreateDirectory(folder.PathOf(WindowPlace.FileName + ".tmp"));
        File.Delete(folder.PathOf(WindowPlace.FileName));
        place.Save(folder.Location);
        Assert.Null(WindowPlace.Load(folder.Location));
        Assert.Contains(app.Log.Lines, line => line is (LogLevel.Warning, var message) && message.Contains("could not be kept"));
    }

    [Fact]
    public void A_window_left_of_the_main_display_comes_back_under_a_locale_with_its_own_minus()
    {
        using var swedish = new CultureScope("sv-SE");
        // The negative corner puts minus signs in the file, and Swedish formatting writes these
        // with another character than the hyphen that JSON needs.
        var place = new WindowPlace(new(540, 960), new(-1280, -20), IsFullScreen: false);
        place.Save(folder.Location);
        Assert.Equal(place, WindowPlace.Load(folder.Location));
    }

    // Each would otherwise keep the window from ever opening, by a wait or by filling the memory.
    [LinuxTheory]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.LinkToAPipe)]
    [InlineData(HostileFile.LinkToAnEndlessDevice)]
    [InlineData(HostileFile.Folder)]
    public void What_is_no_file_in_place_of_the_file_is_passed_over_and_never_waited_on(HostileFile kind)
    {
        HostileFiles.Put(folder.PathOf(WindowPlace.FileName), kind);
        HostileFiles.WithinAMinute(() =>
        {
            // An application runs on one thread, and this one's hears the warning.
            using var reader = new TestApp();
            Assert.Null(WindowPlace.Load(folder.Location));
            Assert.Contains(reader.Log.Lines, line => line is (LogLevel.Warning, var message) && message.Contains("was not used"));
        });
    }

    /// <summary>
    /// The second row just fits, as 2000 + 1200 = 3200 is the right edge of the second display. A
    /// height of 1060 is refused even with no corner, as the first display has only 1048 free. From
    /// 1700, a width of 540 ends at 2240, across both displays. Near int.MaxValue the far edge is
    /// beyond an int, and must not wrap round into a fit.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 540, 960, true)]
    [InlineData(2000, 10, 1200, 1000, true)]
    [InlineData(null, null, 1200, 1000, true)]
    [InlineData(100, 100, 540, 1060, false)]
    [InlineData(null, null, 540, 1060, false)]
    [InlineData(1700, 100, 540, 960, false)]
    [InlineData(-300, 100, 540, 960, false)]
    [InlineData(3300, 100, 540, 960, false)]
    [InlineData(100, 100, 269, 480, false)]
    [InlineData(100, 100, 270, 479, false)]
    [InlineData(100, 100, 0, 0, false)]
    [InlineData(100, 100, -540, -960, false)]
    [InlineData(int.MaxValue - 100, 100, 540, 960, false)]
    [InlineData(100, int.MaxValue - 100, 540, 960, false)]
    [InlineData(int.MinValue, int.MinValue, 540, 960, false)]
    public void A_window_that_no_longer_fits_the_desktop_is_not_restored(int? x, int? y, int width, int height, bool fits)
    {
        Point? corner = x is { } across && y is { } down ? new(across, down) : null;
        Assert.Equal(fits, new WindowPlace(new(width, height), corner, IsFullScreen: false).Fits(desktop, Window.Least));
    }

    public void Dispose()
    {
        folder.Dispose();
        app.Dispose();
    }
}
