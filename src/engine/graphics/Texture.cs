namespace Tamblewick.Engine;

/// <summary>A picture for the renderer. Its size is known at once, but it is painted only if something draws it.</summary>
/// <param name="paint">Gives the pixels as premultiplied RGBA bytes, bottom row first.</param>
public class Texture(int width, int height, Func<byte[]> paint)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates beyond 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints the pixels anew. Nothing keeps them here, since the graphics card does.</summary>
    public byte[] Paint() => paint();

    /// <summary>A picture computed pixel by pixel from its texture coordinates.</summary>
    public static Texture Computed(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) => new(width, height, () =>
    {
        var pixels = new byte[4 * width * height];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            BitConverter.TryWriteBytes(pixels.AsSpan(4 * i), color.Premultiplied().Packed);
        }
        return pixels;
    })
    { Repeats = repeats };
}
