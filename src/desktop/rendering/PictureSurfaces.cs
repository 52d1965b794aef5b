using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The surfaces behind the cameras' pictures, each megabytes, with the picture in which each was last filmed or shown.</summary>
/// <param name="isShown">Whether the interface shows a picture in the picture being painted.</param>
sealed class PictureSurfaces(GL gl, Func<CameraPicture, bool> isShown)
{
    // Pictures that a surface outlives unused, so that a screen that comes back at once finds its own.
    const int Patience = 30;

    readonly Dictionary<CameraPicture, (RenderTarget Surface, int Used)> surfaces = new(ReferenceEqualityComparer.Instance);
    readonly List<CameraPicture> stale = [];
    int pictures;

    /// <summary>The picture's surface, if it has one.</summary>
    public RenderTarget? Find(CameraPicture picture)
    {
        if (!surfaces.TryGetValue(picture, out var entry))
            return null;
        surfaces[picture] = (entry.Surface, pictures);
        return entry.Surface;
    }

    /// <summary>The picture's surface, of this size in pixels, made or handed on if need be.</summary>
    public RenderTarget Of(CameraPicture picture, int width, int height)
    {
        if (Find(picture) is { } surface && surface.Viewport is { Width: var w, Height: var h } && (w, h) == (width, height))
            return surface;
        Free(picture);
        surface = TakeIdle(width, height) ?? new RenderTarget(gl, width, height);
        surfaces[picture] = (surface, pictures);
        return surface;
    }

    /// <summary>Call after each picture.</summary>
    public void Age()
    {
        if (++pictures % Patience != 0)
            return;
        foreach (var (picture, (_, used)) in surfaces)
        {
            if (pictures - used > Patience)
                stale.Add(picture);
        }
        stale.ForEach(Free);
        stale.Clear();
    }

    // Every opening of a screen brings a new picture, mostly as large as the one that the last screen showed until the picture
    // before. A surface that is neither filmed nor shown in this picture is handed on, so two screens never hold two at once.
    RenderTarget? TakeIdle(int width, int height)
    {
        foreach (var (picture, (surface, used)) in surfaces)
        {
            if (used < pictures && !isShown(picture) && surface.Viewport is { Width: var w, Height: var h } && (w, h) == (width, height))
            {
                surfaces.Remove(picture);
                return surface;
            }
        }
        return null;
    }

    void Free(CameraPicture picture)
    {
        if (surfaces.Remove(picture, out var entry))
            entry.Surface.Dispose();
    }
}
