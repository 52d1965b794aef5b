using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// Fills the bars that a window of another shape leaves beside the picture, or above and below it, with a dark, soft reflection of
/// the whole screen: the picture's colours carry on outwards from its edges, and change calmly when the screen does. They come from
/// the painter's <see cref="Glance"/>, a few frames old, eased into a picture of a dozen pixels that the bars stretch. So nothing
/// that is still being painted is read, the driver is never made to finish the frame early, and the bars cost a few pixels'
/// work besides filling themselves.
/// </summary>
sealed unsafe class SideBars : IDisposable
{

    /// <summary>Seconds in which the bars go about two thirds of the way to a new screen's colours.</summary>
    const float Ease = 0.3f;

    readonly GL gl;
    readonly ShaderProgram blend, spread;
    readonly uint noVertices, framebuffer, texture;
    long paintedAt;

    public SideBars(GL gl)
    {
        this.gl = gl;
        (blend, spread, noVertices) = (new ShaderProgram(gl, "bars", "BLEND"), new ShaderProgram(gl, "bars"), gl.GenVertexArray());

        // Half floats, since an ease by a few hundredths a frame would stop short of the colour in bytes.
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba16f, Glance.Width, Glance.Height, 0, PixelFormat.Rgba, PixelType.HalfFloat,
            null);
        foreach (var filter in new[] { TextureParameterName.TextureMinFilter, TextureParameterName.TextureMagFilter })
            gl.TexParameter(TextureTarget.Texture2D, filter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Paints the bars of a window's surface, after the picture has been painted in its viewport.</summary>
    /// <param name="screen">The painter's small picture of the screen, whose colours the bars take on.</param>
    public void Paint(int width, int height, Viewport picture, Glance screen)
    {
        Span<Viewport> areas = stackalloc Viewport[4];
        areas = areas[..Areas(width, height, picture, areas)];
        if (areas.IsEmpty)
            return;
        gl.BindVertexArray(noVertices);
        gl.ActiveTexture(TextureUnit.Texture0);

        // What the blur held after the last frame, which the driver has done with, so the bars go first and the ease after them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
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

        if (screen.Shown is { } shown)
            EaseTowards(shown);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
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

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteVertexArray(noVertices);
    }

    // How far the wider bar of an axis reaches out, in widths of the picture: there it is darkest.
    static float Reach(int before, int after, int across) => Math.Max(1, Math.Max(before, after)) / (float)across;

    void EaseTowards(uint shown)
    {
        var now = Stopwatch.GetTimestamp();
        // The first colours fade in from black, as the window's picture does not.
        var seconds = paintedAt == 0 ? 0 : (float)Math.Min(1, Stopwatch.GetElapsedTime(paintedAt, now).TotalSeconds);
        paintedAt = now;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Glance.Width, Glance.Height);
        gl.BindTexture(TextureTarget.Texture2D, shown);
        blend.Use();
        blend.Set("area", new Vector4(0, 0, 1, 1));
        blend.Set("texel", new Vector2(1f / Glance.Width, 1f / Glance.Height));
        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, 1 - MathF.Exp(-seconds / Ease));
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Disable(EnableCap.Blend);
    }
}
