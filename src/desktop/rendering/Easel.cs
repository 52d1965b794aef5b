using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// A band of the album's pictures, painted multisampled as the meshes on the screen are, then averaged into the album's sheet at each of
/// its sizes. The averaging is drawn, not copied: a software renderer makes its caller wait for the end of every copy between surfaces,
/// and a resolve and two halvings, each waiting for the one before, held a frame up by milliseconds. Drawn once the frame that painted
/// the easel has been shown, it waits for nothing.
/// </summary>
sealed class Easel
{
    readonly GL gl;
    readonly uint color, depth;
    // The mean of each sample of a square of 1, 2 and 4 pixels across, for the largest size, the half and the quarter.
    readonly ShaderProgram[] shrinks;
    readonly uint noVertices;

    public Easel(GL gl)
    {
        (this.gl, noVertices) = (gl, gl.GenVertexArray());
        shrinks = [.. ((int[])[1, 2, 4]).Select(scale => new ShaderProgram(gl, "shrink", $"SCALE {scale}", $"SAMPLES {Window.Samples}"))];
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Window.Samples, InternalFormat.Rgba8, Width, Album.Largest, true);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample,
            color, 0);

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Window.Samples, InternalFormat.DepthComponent24, Width,
            Album.Largest);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            depth);
    }

    /// <summary>The pictures of a band side by side, each at the place of its largest size in the sheet.</summary>
    public static uint Width => Album.SlotsInABand * Album.Largest;

    public uint Framebuffer { get; }

    /// <summary>Writes a run of neighbouring slots, painted here, into the sheet bound for drawing, at all three sizes.</summary>
    public void Shrink(int firstSlot, int count)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.BindVertexArray(noVertices);
        var from = Album.AreaOf(firstSlot, 0).X;
        for (var size = 0; size < shrinks.Length; size++)
        {
            var (x, y, pixels) = Album.AreaOf(firstSlot, size);
            gl.Viewport(x, y, (uint)(count * pixels), (uint)pixels);
            shrinks[size].Use();
            shrinks[size].Set("from", (from, 0));
            shrinks[size].Set("to", (x, y));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
    }
}
