namespace Tamblewick.Engine;

/// <summary>A picture for the renderer. Its size is known at once, but it is painted only if something draws it.</summary>
/// <param name="paint">Writes the pixels as premultiplied RGBA bytes, bottom row first.</param>
public class Texture(int width, int height, Action<Span<byte>> paint)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates beyond 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    public int ByteCount => 4 * Width * Height;

    /// <summary>Paints the pixels anew. Nothing keeps them here, since the graphics card does.</summary>
    public void Paint(Span<byte> pixels) => paint(pixels);

    public byte[] Paint()
    {
        var pixels = new byte[ByteCount];
        Paint(pixels);
        return pixels;
    }

    /// <summary>A picture computed pixel by pixel from its texture coordinates.</summary>
    public static Texture Computed(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, pixels =>
        {
            for (var i = 0; i < width * height; i++)
            {
                var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
                BitConverter.TryWriteBytes(pixels[(4 * i)..], color.Premultiplied().Packed);
            }
        })
        { Repeats = repeats };
}
