using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Tamblewick.Engine;

/// <summary>Pictures from files: the game's own SVG art, and encoded images from elsewhere.</summary>
public static class Images
{
    static readonly ConcurrentDictionary<string, Sprite> art = new();

    /// <summary>The sprite of <c>assets/art/NAME.svg</c>, as large as its view box. For nine slices, give it a border.</summary>
    public static Sprite Svg(string name) => art.GetOrAdd(name, Open);

    /// <summary>
    /// The drawing of <c>assets/art/NAME.svg</c> as a plain texture at least this many pixels wide, for art that the world shows
    /// no larger: its mipmaps start there, where the sprite's own texture would keep a level that the screen never samples.
    /// </summary>
    public static Texture SvgAtWidth(string name, float width) => ((SvgTexture)Svg(name).Texture).AtWidth(width);

    /// <summary>The size that the header of a PNG, JPEG or similar file claims, found without decoding it, or null if it is none.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.Length == 0 ? null : SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>The picture in the bytes of a PNG, JPEG or similar file, or null if they are none.</summary>
    /// <remarks>
    /// It takes four bytes for each pixel that the header claims: ask <see cref="SizeOf"/> first about a file from elsewhere.
    /// </remarks>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(data);
        if (image is null)
            return null;
        var decoded = new byte[checked(4 * image.Width * image.Height)];
        Paint(image.Width, image.Height, decoded, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return new Texture(image.Width, image.Height, pixels => decoded.CopyTo(pixels));
    }

    /// <summary>Parses all the art now, so that no frame has to. It takes a while, and may run on any thread.</summary>
    public static void Prepare()
    {
        foreach (var path in Directory.EnumerateFiles(Path.GetFullPath(Assets.PathOf("art")), "*.svg", SearchOption.AllDirectories))
            SvgTexture.DrawingIn(path);
    }

    /// <summary>Turns what is drawn on a canvas into the pixels of a <see cref="Texture"/>.</summary>
    internal static unsafe void Paint(int width, int height, Span<byte> pixels, Action<SKCanvas> draw)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* first = pixels[..layout.BytesSize])
        {
            using var surface = SKSurface.Create(layout, (nint)first);
            surface.Canvas.Clear();
            surface.Canvas.Scale(1, -1, 0, height / 2f);
            draw(surface.Canvas);
        }
    }

    // Only the opening tag is read here. Parsing the drawing waits until something shows it.
    static Sprite Open(string name)
    {
        var path = Path.GetFullPath(Assets.PathOf($"art/{name}.svg"));
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split(' ') is not [_, _, var width, var height])
            throw new InvalidDataException($"The picture \"{name}\" has no view box.");
        var size = new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
        // A drawing of gradients alone says how large it is worth painting, since filtering stretches it without loss.
        var largest = reader.GetAttribute("data-largest") is { } pixels
            ? float.Parse(pixels, CultureInfo.InvariantCulture)
            : SvgTexture.LongestSide;
        return new Sprite(new SvgTexture(path, size, largest), size);
    }
}
