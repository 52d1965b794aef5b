/*
 * Draws go into one framebuffer, whose colour and depth buffers are multisampled and cannot be
 * sampled as an ordinary texture. Resolve therefore copies the colour into a second framebuffer
 * that wraps a plain texture of the same size. Whoever samples TextureName sees only what was
 * drawn before the last Resolve, while ReadPixels resolves for itself. The size is fixed at
 * construction.
 */
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>An off-screen surface: drawn multisampled, then resolved into a texture.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint color, depth, resolved;

    /// <summary>
    /// Leaves the resolving framebuffer and the new texture bound, so a caller must bind
    /// Framebuffer before drawing.
    /// </summary>
    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Viewport = new(0, 0, width, height);

        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach works on the framebuffer bound just above and takes its size from Viewport, so
        // both must be set first.
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

        TextureName = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, TextureName);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and with only level 0 the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, TextureName, 0);
    }

    public Viewport Viewport { get; }
    public uint Framebuffer { get; }
    public uint TextureName { get; }

    /// <summary>Brings the texture up to date with what has been drawn.</summary>
    public void Resolve()
    {
        var (_, _, width, height) = Viewport;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        // Blitting from a multisampled buffer merges each pixel's samples, and needs equal sizes
        // on both sides. Depth stays behind. The resolving framebuffer remains bound for drawing
        // afterwards.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>What has been drawn, as RGBA bytes with the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        Resolve();
        // Four bytes a pixel, so 2 by 3 pixels take 24. Such rows meet OpenGL's default four-byte
        // alignment without padding.
        var pixels = new byte[Viewport.Width * Viewport.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Viewport.Width, (uint)Viewport.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([Framebuffer, resolved]);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTexture(TextureName);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth must have the same sample count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Window.Samples, format,
            (uint)Viewport.Width, (uint)Viewport.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
