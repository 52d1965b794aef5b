using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The graphics card's copies of the engine's textures, and the surfaces behind its cameras' pictures.</summary>
sealed class TextureCache(GL gl)
{
    readonly GpuCache<Texture, GpuTexture> painted = new(texture => new GpuTexture(gl, texture));
    readonly GpuCache<CameraPicture, RenderTarget> pictures = new(picture => new RenderTarget(gl, picture.Width, picture.Height));

    public void Bind(Texture texture) =>
        gl.BindTexture(TextureTarget.Texture2D, texture is CameraPicture picture ? pictures[picture].TextureName : painted[texture].Name);

    public RenderTarget TargetOf(CameraPicture picture) => pictures[picture];

    public void Age()
    {
        painted.Age();
        pictures.Age();
    }

    sealed class GpuTexture : IDisposable
    {
        readonly GL gl;

        public GpuTexture(GL gl, Texture texture)
        {
            (this.gl, Name) = (gl, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, Name);
            gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, texture.Paint());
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
    }
}
