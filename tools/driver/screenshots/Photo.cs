using SkiaSharp;

namespace Tamblewick.Driver;

/// <summary>A drawn picture of the game.</summary>
/// <param name="pixels">RGBA bytes, bottom row first.</param>
public sealed class Photo(int width, int height, byte[] pixels)
{
    readonly byte[] pixels = pixels;

    /// <summary>The colour at a point of the game's screen, whatever size the photo is.</summary>
    public Color At(Vector2 screenPoint)
    {
        var pixel = screenPoint / Screen.Size * new Vector2(width, height);
        var i = 4 * ((int)pixel.Y * width + (int)pixel.X);
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Whether two photos are the same to the byte, as two of a game that draws nothing new are.</summary>
    public bool IsLike(Photo other) => pixels.AsSpan().SequenceEqual(other.pixels);

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        byte[] topFirst = [.. pixels.Chunk(4 * width).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), topFirst);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
