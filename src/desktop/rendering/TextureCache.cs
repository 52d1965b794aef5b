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
}
