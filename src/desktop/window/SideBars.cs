using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// Fills the bars beside the picture of a window wider than the screen with a dark, blurred continuation of the picture's own left
/// and right edges, which changes with the screen. It reads a strip a few pixels wide from each edge and boils it down to a column of
/// a few dozen colours, so a software renderer pays well under a millisecond, and never waits for the picture to be filled.
/// </summary>
sealed unsafe class SideBars(GL gl) : IDisposable
{
    const int StripWidth = 8, Rows = 24;

    readonly ShaderProgram average = new(gl, "bars", "AVERAGE"), spread = new(gl, "bars");
    readonly uint noVertices = gl.GenVertexArray();
    readonly (uint Framebuffer, uint Texture) edges = Target(gl, 2, Rows);
    (uint Framebuffer, uint Texture, int Width, int Height)? copy;
    bool isCopyTried, isRefused;

    /// <summary>Paints the bars of a window's surface, after the picture has been painted in its viewport.</summary>
    public void Paint(int width, int height, Viewport picture)
    {
        if (isRefused || picture.X < StripWidth || picture.Width < 2 * StripWidth)
            return;
        var (copyFramebuffer, copyTexture) = CopyOf(width, height);

        // A multisampled surface can be copied out only to the same place, so the copy is as large as the window.
        var isFirst = !isCopyTried;
        if (isFirst)
            ForgetErrors();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copyFramebuffer);
        var (left, right, top) = (picture.X, picture.X + picture.Width, picture.Y + picture.Height);
        gl.BlitFramebuffer(left, picture.Y, left + StripWidth, top, left, picture.Y, left + StripWidth, top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BlitFramebuffer(right - StripWidth, picture.Y, right, top, right - StripWidth, picture.Y, right, top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // A driver may refuse to resolve a surface whose pixels are laid out unlike the copy's. Plain bars are better than whatever
        // the copy happened to hold; asked only once, so that the driver is never made to answer in play.
        isCopyTried = true;
        if (isFirst && gl.GetError() != GLEnum.NoError)
        {
            Log.Warning("The bars beside the picture are left plain, since this driver cannot copy the window's edges.");
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            isRefused = true;
            return;
        }

        gl.BindVertexArray(noVertices);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, edges.Framebuffer);
        gl.Viewport(0, 0, 2, Rows);
        gl.BindTexture(TextureTarget.Texture2D, copyTexture);
        average.Use();
        average.Set("area", new Vector4(0, 0, 1, 1));
        var (across, down) = (1f / width, 1f / height);
        average.Set("strips", new Vector4(left + 0.5f, left + StripWidth - 0.5f, right - StripWidth + 0.5f, right - 0.5f) * across);
        average.Set("rows", new Vector2(picture.Y + 0.5f, top - 0.5f) * down);
        average.Set("rowCount", Rows);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BindTexture(TextureTarget.Texture2D, edges.Texture);
        spread.Use();
        spread.Set("side", 0);
        spread.Set("area", new Vector4(0, 0, left * across, 1));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        spread.Set("side", 1);
        spread.Set("area", new Vector4(right * across, 0, 1, 1));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Flush();
    }

    // Errors left by earlier calls would otherwise be taken for the copy's.
    void ForgetErrors()
    {
        for (var i = 0; i < 16; i++)
        {
            if (gl.GetError() == GLEnum.NoError)
                return;
        }
    }

    public void Dispose()
    {
        Forget();
        gl.DeleteFramebuffer(edges.Framebuffer);
        gl.DeleteTexture(edges.Texture);
        gl.DeleteVertexArray(noVertices);
    }

    (uint Framebuffer, uint Texture) CopyOf(int width, int height)
    {
        if (copy is { } kept && (kept.Width, kept.Height) == (width, height))
            return (kept.Framebuffer, kept.Texture);
        Forget();
        var (framebuffer, texture) = Target(gl, width, height);
        copy = (framebuffer, texture, width, height);
        return (framebuffer, texture);
    }

    void Forget()
    {
        if (copy is not { } kept)
            return;
        gl.DeleteFramebuffer(kept.Framebuffer);
        gl.DeleteTexture(kept.Texture);
        copy = null;
    }

    static (uint Framebuffer, uint Texture) Target(GL gl, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        foreach (var filter in new[] { TextureParameterName.TextureMinFilter, TextureParameterName.TextureMagFilter })
            gl.TexParameter(TextureTarget.Texture2D, filter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return (framebuffer, texture);
    }
}
