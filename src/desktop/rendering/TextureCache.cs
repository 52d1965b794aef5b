using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The graphics card's copies of the engine's textures, and the surfaces behind its cameras' pictures.</summary>
sealed class TextureCache
{
    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> painted;
    readonly GpuCache<CameraPicture, RenderTarget> pictures;

    public TextureCache(GL gl)
    {
        this.gl = gl;
        painted = new(texture => new GpuTexture(gl, texture));
        // Every opening of a screen brings a new picture, and each is megabytes.
        pictures = new(picture => new RenderTarget(gl, Pixels(picture.Width), Pixels(picture.Height)), patience: 30);
    }

    /// <summary>The surface's pixels for each unit of the screen. Cameras' pictures are drawn no finer than they will be shown.</summary>
    public float Density { get; set; } = 1;

    public void Bind(Texture texture) =>
        gl.BindTexture(TextureTarget.Texture2D, texture is CameraPicture picture ? pictures[picture].TextureName : painted[texture].Name);

    public RenderTarget TargetOf(CameraPicture picture)
    {
        if (pictures[picture].Viewport.Height != Pixels(picture.Height))
            pictures.Free(picture);
        return pictures[picture];
    }

    public void Age()
    {
        painted.Age();
        pictures.Age();
    }

    int Pixels(int units) => Math.Max(1, (int)MathF.Round(units * Density));

    sealed unsafe class GpuTexture : IDisposable
    {
        readonly GL gl;

        public GpuTexture(GL gl, Texture texture)
        {
            (this.gl, Name) = (gl, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, Name);
            Upload(texture);
            gl.GenerateMipmap(TextureTarget.Texture2D);

            var wrap = (int)(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
            // One mipmap to a pixel halves a software renderer's work, and the bias keeps it from choosing a blurred one.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
        }

        public uint Name { get; }

        public void Dispose() => gl.DeleteTexture(Name);

        // Arrays of this size would each bring a full collection nearer.
        void Upload(Texture texture)
        {
            var pixels = NativeMemory.Alloc((nuint)texture.ByteCount);
            try
            {
                texture.Paint(new Span<byte>(pixels, texture.ByteCount));
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
            finally
            {
                NativeMemory.Free(pixels);
            }
        }
    }
}
