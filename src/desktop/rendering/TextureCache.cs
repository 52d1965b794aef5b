using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The graphics card's copies of the engine's textures, and the surfaces behind its cameras' pictures.</summary>
sealed class TextureCache
{
    static readonly Texture blank = Texture.Computed(1, 1, _ => Color.Clear);

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> painted;
    readonly PictureSurfaces pictures;

    /// <param name="isShown">Whether the interface shows a camera's picture in the picture being painted.</param>
    public TextureCache(GL gl, Func<CameraPicture, bool> isShown)
    {
        this.gl = gl;
        painted = new(texture => new GpuTexture(gl, texture));
        pictures = new(gl, isShown);
    }

    /// <summary>The surface's pixels for each unit of the screen. Cameras' pictures are drawn no finer than they will be shown.</summary>
    public float Density { get; set; } = 1;

    public void Bind(Texture texture) => gl.BindTexture(TextureTarget.Texture2D, NameOf(texture));

    public RenderTarget TargetOf(CameraPicture picture) => pictures.Of(picture, Pixels(picture.Width), Pixels(picture.Height));

    public void Age()
    {
        painted.Age();
        pictures.Age();
    }

    // A picture that no camera has filmed gets no surface here: making one in the middle of a pass would unbind the pass's own.
    uint NameOf(Texture texture) => texture switch
    {
        CameraPicture picture => pictures.Find(picture)?.TextureName ?? painted[blank].Name,
        _ => painted[texture].Name,
    };

    int Pixels(int units) => Math.Max(1, (int)MathF.Round(units * Density));
}
