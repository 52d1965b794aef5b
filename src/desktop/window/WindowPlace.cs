using System.Drawing;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tamblewick.Services;

namespace Tamblewick.Desktop;

/// <summary>
/// Where the player left the window: its size in points while it was not full screen, its place on the desktop if the desktop lets
/// a program know it, and whether it was full screen.
/// </summary>
public sealed record WindowPlace(Size Size, Point? Location, bool IsFullScreen)
{
    public const string FileName = "window.json";

    /// <summary>The remembered window, or nothing if there is none or it cannot be read.</summary>
    public static WindowPlace? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var bytes = PlayerFile.Read(path);
            // Some editors begin what they save with a byte-order mark, which the JSON reader takes for a stray character.
            var preamble = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var json = JsonDocument.Parse(bytes.AsMemory(preamble));
            var root = json.RootElement;
            // A desktop that places windows itself leaves no place in the file.
            Point? location = root.TryGetProperty("x", out _) || root.TryGetProperty("y", out _) ? new(Number("x"), Number("y")) : null;
            return new(new(Number("width"), Number("height")), location, Member("fullScreen").GetBoolean());

            int Number(string name) => Member(name).GetInt32();
            JsonElement Member(string name) =>
                root.TryGetProperty(name, out var value) ? value : throw new FormatException($"it has no \"{name}\".");
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileFailure || error is JsonException or InvalidOperationException or FormatException)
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
        Size.Width >= least.Width && Size.Height >= least.Height
        && displays.Any(display => Size.Width <= display.Usable.Width && Size.Height <= display.Usable.Height
            && (Location is not { } corner || Holds(display.Whole, corner)));

    /// <summary>Keeps the window for the next start. A disk that is full or cannot be written costs only that.</summary>
    public void Save(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // Some locales write a minus that JSON does not read, and a display left of the main one has places below zero.
        var place = Location is { } corner
            ? string.Create(CultureInfo.InvariantCulture, $$"""{"x": {{corner.X}}, "y": {{corner.Y}}, """) : "{";
        var fullScreen = IsFullScreen ? "true" : "false";
        var text = string.Create(CultureInfo.InvariantCulture,
            $$"""{{place}}"width": {{Size.Width}}, "height": {{Size.Height}}, "fullScreen": {{fullScreen}}}""");
        try
        {
            new SaveFile(path).Write(Encoding.UTF8.GetBytes(text + "\n"));
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Warning($"The window's size and place could not be kept in {path}: {error.Message}");
        }
    }

    // In longs, since a place written by hand near the end of an int would wrap round into the display as it adds the size.
    bool Holds(Rectangle display, Point corner) =>
        corner.X >= display.X && corner.Y >= display.Y
        && (long)corner.X + Size.Width <= (long)display.X + display.Width
        && (long)corner.Y + Size.Height <= (long)display.Y + display.Height;
}
