using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The graphics card's copy of a texture, with its mipmaps.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, Name) = (gl, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Name);
        var wrap = (int)(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        // One mipmap to a pixel halves a software renderer's work, and the bias keeps it from choosing a blurred one.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);

        // Arrays of this size would each bring a full collection nearer.
        var memory = NativeMemory.Alloc((nuint)texture.ByteCount);
        try
        {
            var pixels = new Span<byte>(memory, texture.ByteCount);
            texture.Paint(pixels);
            Upload(MemoryMarshal.Cast<byte, uint>(pixels), texture.Width, texture.Height);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    public uint Name { get; }

    public void Dispose() => gl.DeleteTexture(Name);

    // A software driver would make the mipmaps by drawing each in turn, which costs milliseconds for even the smallest icon.
    void Upload(Span<uint> pixels, int width, int height)
    {
        for (var level = 0; ; level++)
        {
            gl.TexImage2D<uint>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            if (width * height == 1)
                return;
            (width, height) = Halve(pixels, width, height);
        }
    }

    /// <summary>Shrinks a picture in place. An odd side loses its spare pixel in the middle, so that the edges stay put.</summary>
    static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, up) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = (2 * y + (2 * y > halfHeight ? height % 2 : 0)) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var from = row + 2 * x + (2 * x > halfWidth ? width % 2 : 0);
                pixels[y * halfWidth + x] = Mean(pixels[from], pixels[from + right], pixels[from + up], pixels[from + up + right]);
            }
        }
        return (halfWidth, halfHeight);
    }

    // Two channels at a time, with room between them for the carry.
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Pair = 0x00FF00FF, Rounding = 0x00020002;
        return MeanOfPair(0) | MeanOfPair(8) << 8;

        uint MeanOfPair(int shift) =>
            ((a >> shift & Pair) + (b >> shift & Pair) + (c >> shift & Pair) + (d >> shift & Pair) + Rounding) >> 2 & Pair;
    }
}
