using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// Fills the bars that a window of another shape leaves beside the picture, or above and below it, with a dark, soft reflection of
/// the whole screen: the picture's colours carry on outwards from its edges, and change calmly when the screen does. They come from
/// the painter's <see cref="Glance"/>, a blur of a few hundred pixels, a frame or two old, so that nothing here reads what this frame
/// paints or binds another surface after the window's picture: the driver is never made to finish the frame early. What the bars
/// cost is filling their own pixels, with one read each, besides the glance's share of the scenery drawn again in each frame.
/// </summary>
sealed class SideBars(GL gl) : IDisposable
{
    readonly ShaderProgram spread = new(gl, "bars");
    readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Paints the bars of a window's surface, after the picture has been painted in its viewport.</summary>
    /// <param name="screen">The painter's small picture of the screen, whose colours the bars take on.</param>
    public void Paint(int width, int height, Viewport picture, Glance screen)
    {
        Span<Viewport> areas = stackalloc Viewport[4];
        areas = areas[..Areas(width, height, picture, areas)];
        screen.IsWanted = !areas.IsEmpty;
        if (areas.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BindVertexArray(noVertices);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, screen.Blurred);
        spread.Use();
        spread.Set("picture", new Vector4(picture.X, picture.Y, picture.Width, picture.Height));
        spread.Set("reach", new Vector2(Reach(picture.X, width - picture.X - picture.Width, picture.Width),
            Reach(picture.Y, height - picture.Y - picture.Height, picture.Height)));
        spread.Set("window", new Vector2(width, height));
        foreach (var area in areas)
        {
            spread.Set("area", new Vector4(area.X / (float)width, area.Y / (float)height, (area.X + area.Width) / (float)width,
                (area.Y + area.Height) / (float)height));
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    /// <summary>
    /// The parts of a surface that the picture leaves: beside it over the whole height, and above and below it across its width.
    /// Each takes all that remains on its side, so a pixel that rounding leaves over is filled too.
    /// </summary>
    /// <returns>How many of <paramref name="areas"/> it filled.</returns>
    public static int Areas(int width, int height, Viewport picture, Span<Viewport> areas)
    {
        var (right, top) = (picture.X + picture.Width, picture.Y + picture.Height);
        var count = 0;
        foreach (var area in (ReadOnlySpan<Viewport>)[new(0, 0, picture.X, height), new(right, 0, width - right, height),
            new(picture.X, 0, picture.Width, picture.Y), new(picture.X, top, picture.Width, height - top)])
        {
            if (area.Width > 0 && area.Height > 0)
                areas[count++] = area;
        }
        return count;
    }

    public void Dispose() => gl.DeleteVertexArray(noVertices);

    // How far the wider bar of an axis reaches out, in widths of the picture: there it is darkest.
    static float Reach(int before, int after, int across) => Math.Max(1, Math.Max(before, after)) / (float)across;
}
