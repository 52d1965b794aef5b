using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tamblewick.Engine;

/// <summary>A drawing that can be painted at any size. Taken as a plain texture, as the world takes it, it has twice its own.</summary>
sealed class SvgTexture : Texture
{
    /// <summary>The most pixels that a drawing is painted on its longer side.</summary>
    public const float LongestSide = 2048;

    const int StepsPerDoubling = 3;

    static readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = new();
    static readonly Lock parser = new();

    readonly ConcurrentDictionary<int, Texture> bySize = new();
    readonly string path;
    readonly Vector2 size;
    readonly float longestSide;

    /// <param name="longestSide">The most pixels that this drawing is painted on its longer side.</param>
    public SvgTexture(string path, Vector2 size, float longestSide = LongestSide)
        : this(path, size, longestSide, Pixels(size, 2 * size.X, longestSide))
    {
    }

    SvgTexture(string path, Vector2 size, float longestSide, (int Width, int Height) pixels)
        : base(pixels.Width, pixels.Height, Brush(path, pixels)) => (this.path, this.size, this.longestSide) = (path, size, longestSide);

    /// <summary>A file's strokes and fills. Parsing costs far more than painting, so it is done once.</summary>
    public static SKPicture DrawingIn(string path) => drawings.GetOrAdd(path, static path => new(() => Parse(path))).Value;

    /// <summary>The drawing at least this many pixels wide, and never so much wider that shrinking it would blur it.</summary>
    public Texture AtWidth(float width)
    {
        // Widths beyond the widest that it is painted share its step, so that they share one texture too.
        var widest = size.X * longestSide / Math.Max(size.X, size.Y);
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(width, 8, Math.Max(widest, 8))) * StepsPerDoubling);
        return bySize.GetOrAdd(step, static (step, art) => art.AtStep(step), this);
    }

    static (int Width, int Height) Pixels(Vector2 size, float width, float longestSide)
    {
        var pixels = size * Math.Min(width / size.X, longestSide / Math.Max(size.X, size.Y));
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
        var pixels = Pixels(size, float.Exp2((float)step / StepsPerDoubling), longestSide);
        return new Texture(pixels.Width, pixels.Height, Brush(path, pixels));
    }
}
