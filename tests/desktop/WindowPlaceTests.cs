using System.Diagnostics;
using System.Drawing;
using Tamblewick.Desktop;

namespace Tamblewick.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    static readonly Size least = new(135, 240);
    static readonly (Rectangle, Rectangle)[] desktop =
        [(new(0, 0, 1920, 1080), new(0, 32, 1920, 1048)), (new(1920, 0, 1280, 1024), new(1920, 0, 1280, 1024))];

    // Its log hears the warnings.
    readonly TestApp app = new();
    readonly ScratchFolder folder = new();

    [Fact]
    public void The_window_comes_back_as_it_was_left_and_a_damaged_or_unwritable_file_costs_only_the_memory()
    {
        var place = new WindowPlace(new(2000, 40, 900, 700), IsFullScreen: true);
        place.Save(folder.Location);
        Assert.Equal(place, WindowPlace.Load(folder.Location));

        foreach (var damaged in new[] { "", "{", """{"x": 1}""", """{"x": "a", "y": 0, "width": 9, "height": 9, "fullScreen": false}""" })
        {
            File.WriteAllText(folder.PathOf(WindowPlace.FileName), damaged);
            Assert.Null(WindowPlace.Load(folder.Location));
        }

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
        var place = new WindowPlace(new(-1280, -20, 540, 960), IsFullScreen: false);
        place.Save(folder.Location);
        Assert.Equal(place, WindowPlace.Load(folder.Location));
    }

    // A pipe in its place would otherwise keep the window from ever opening.
    [LinuxFact]
    public void A_pipe_in_place_of_the_file_is_not_waited_on()
    {
        using (var mkfifo = Process.Start("mkfifo", folder.PathOf(WindowPlace.FileName)))
            mkfifo.WaitForExit();

        Assert.Null(WindowPlace.Load(folder.Location));
    }

    [Theory]
    [InlineData(100, 100, 540, 960, true)]
    [InlineData(2000, 10, 1200, 1000, true)]
    [InlineData(100, 100, 540, 1060, false)]
    [InlineData(1700, 100, 540, 960, false)]
    [InlineData(-300, 100, 540, 960, false)]
    [InlineData(3300, 100, 540, 960, false)]
    [InlineData(100, 100, 100, 100, false)]
    public void A_window_that_no_longer_fits_the_desktop_is_not_restored(int x, int y, int width, int height, bool fits) =>
        Assert.Equal(fits, new WindowPlace(new(x, y, width, height), IsFullScreen: false).Fits(desktop, least));

    public void Dispose()
    {
        folder.Dispose();
        app.Dispose();
    }
}
