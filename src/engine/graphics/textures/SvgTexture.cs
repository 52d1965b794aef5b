using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tamblewick.Engine;

/// <summary>A drawing that can be painted at any size. Taken as a plain texture, as the world takes it, it has twice its own.</summary>
sealed class SvgTexture : Texture
{
    const int StepsPerDoubling = 3;
    const float LongestSide = 2048;

    static readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = new();
    static readonly Lock parser = new();

    readonly ConcurrentDictionary<int, Texture> bySize = new();
    readonly string path;
    readonly Vector2 size;

    public SvgTexture(string path, Vector2 size) : this(path, size, Pixels(size, 2 * size.X))
    {
    }

    SvgTexture(string path, Vector2 size, (int Width, int Height) pixels)
        : base(pixels.Width, pixels.Height, Brush(path, pixels)) => (this.path, this.size) = (path, size);

    /// <summary>A file's strokes and fills. Parsing costs far more than painting, so it is done once.</summary>
    public static SKPicture DrawingIn(string path) => drawings.GetOrAdd(path, static path => new(() => Parse(path))).Value;

    /// <summary>The drawing at least this many pixels wide, and never so much wider that shrinking it would blur it.</summary>
    public Texture AtWidth(float width)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(width, 8)) * StepsPerDoubling);
        return bySize.GetOrAdd(step, static (step, art) => art.AtStep(step), this);
    }

    static (int Width, int Height) Pixels(Vector2 size, float width)
    {
        var pixels = size * Math.Min(width / size.X, LongestSide / Math.Max(size.X, size.Y));
        return ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    static SKPicture Parse(string path)
    {
        lock (parser)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
            // The picture goes with its document, which is much the larger of the two, so a recording of it is kept instead.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }

    static Action<Span<byte>> Brush(string path, (int Width, int Height) size) => pixels =>
        Images.Paint(size.Width, size.Height, pixels, canvas =>
        {
            var drawing = DrawingIn(path);
            canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });

    Texture AtStep(int step)
    {
        var pixels = Pixels(size, float.Exp2((float)step / StepsPerDoubling));
        return new Texture(pixels.Width, pixels.Height, Brush(path, pixels));
    }
}
