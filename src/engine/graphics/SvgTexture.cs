using System.Collections.Concurrent;
using Svg.Skia;

namespace Tamblewick.Engine;

/// <summary>A drawing that can be painted at any size. Taken as a plain texture, as the world takes it, it has twice its own.</summary>
sealed class SvgTexture : Texture
{
    const int StepsPerDoubling = 3;
    const float LongestSide = 2048;

    static readonly Lock parser = new();

    readonly ConcurrentDictionary<int, Texture> bySize = new();
    readonly string path;
    readonly Vector2 size;

    public SvgTexture(string path, Vector2 size) : this(path, size, Pixels(size, 2 * size.X))
    {
    }

    SvgTexture(string path, Vector2 size, (int Width, int Height) pixels)
        : base(pixels.Width, pixels.Height, () => Paint(path, pixels)) => (this.path, this.size) = (path, size);

    /// <summary>The drawing at least this many pixels wide, and never so much wider that shrinking it would blur it.</summary>
    public Texture AtWidth(float width) =>
        bySize.GetOrAdd((int)MathF.Ceiling(MathF.Log2(Math.Max(width, 8)) * StepsPerDoubling), static (step, art) => art.AtStep(step), this);

    static (int Width, int Height) Pixels(Vector2 size, float width)
    {
        var pixels = size * Math.Min(width / size.X, LongestSide / Math.Max(size.X, size.Y));
        return ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    static byte[] Paint(string path, (int Width, int Height) pixels) => Images.Paint(pixels.Width, pixels.Height, canvas =>
    {
        lock (parser)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
            canvas.Scale(pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    });

    Texture AtStep(int step)
    {
        var pixels = Pixels(size, float.Exp2((float)step / StepsPerDoubling));
        return new Texture(pixels.Width, pixels.Height, () => Paint(path, pixels));
    }
}
