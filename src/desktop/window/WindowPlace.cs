using System.Drawing;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tamblewick.Services;

namespace Tamblewick.Desktop;

/// <summary>Where the player left the window: its size and place in points while it was not full screen, and whether it was.</summary>
public sealed record WindowPlace(Rectangle Bounds, bool IsFullScreen)
{
    public const string FileName = "window.json";

    /// <summary>The remembered window, or nothing if there is none or it cannot be read.</summary>
    public static WindowPlace? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            using var json = JsonDocument.Parse(PlayerFile.Read(path));
            var root = json.RootElement;
            var bounds = new Rectangle(Number("x"), Number("y"), Number("width"), Number("height"));
            return new WindowPlace(bounds, root.GetProperty("fullScreen").GetBoolean());

            int Number(string name) => root.GetProperty(name).GetInt32();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileFailure || error is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException)
        {
            Log.Warning($"{path} was not used, and the window opens as it would the first time: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Whether the window would lie wholly on one display, and leave room there for the desktop's own bars. A display that has gone,
    /// or has shrunk, leaves the window to open as it would the first time.
    /// </summary>
    /// <param name="displays">Each display's whole area and the part of it that windows may use, in points.</param>
    public bool Fits(IEnumerable<(Rectangle Whole, Rectangle Usable)> displays, Size least) =>
        Bounds.Width >= least.Width && Bounds.Height >= least.Height
        && displays.Any(display => display.Whole.Contains(Bounds) && Bounds.Width <= display.Usable.Width
            && Bounds.Height <= display.Usable.Height);

    /// <summary>Keeps the window for the next start. A disk that is full or cannot be written costs only that.</summary>
    public void Save(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // Some locales write a minus that JSON does not read, and a display left of the main one has places below zero.
        var text = string.Create(CultureInfo.InvariantCulture,
            $$"""{"x": {{Bounds.X}}, "y": {{Bounds.Y}}, "width": {{Bounds.Width}}, "height": {{Bounds.Height}}, "fullScreen": {{(IsFullScreen ? "true" : "false")}}}""");
        try
        {
            new SaveFile(path).Write(Encoding.UTF8.GetBytes(text + "\n"));
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Warning($"The window's size and place could not be kept in {path}: {error.Message}");
        }
    }
}
