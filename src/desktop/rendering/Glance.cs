using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// A picture of the whole screen a few dozen pixels tall, from which the bars beside the picture take their colours. The window's
/// own picture is never read: a software renderer would have to finish it first. Each frame paints a share of the scenery, so that
/// no frame pays for all of it, and a picture is shown only from the frame after its last share, when the driver is done with it.
/// </summary>
sealed unsafe class Glance : IDisposable
{
    /// <summary>Of the screen's shape, and small enough that every pixel of it is a blur of many of the window's.</summary>
    public const int Width = 18, Height = 32;

    /// <summary>The frames that paint one picture: a new one about eight times a second.</summary>
    public const int Shares = 8;

    readonly GL gl;
    readonly (uint Framebuffer, uint Texture, uint Depth)[] surfaces;
    Turns turns;

    public Glance(GL gl)
    {
        this.gl = gl;
        surfaces = [Surface(gl), Surface(gl)];
    }

    public static Viewport Viewport { get; } = new(0, 0, Width, Height);

    /// <summary>The texture of the last whole picture, or none before the first is done.</summary>
    public uint? Shown => turns.Shown is { } shown ? surfaces[shown].Texture : null;

    /// <summary>Starts this frame's share, and binds the surface that it paints into.</summary>
    /// <returns>Which share: the first clears, and the last adds what lies behind the scenery and the interface over it.</returns>
    public int Begin()
    {
        var (share, surface) = turns.Next();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surfaces[surface].Framebuffer);
        gl.Viewport(0, 0, Width, Height);
        return share;
    }

    public void Dispose()
    {
        foreach (var (framebuffer, texture, depth) in surfaces)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(texture);
            gl.DeleteRenderbuffer(depth);
        }
    }

    // Not multisampled, since resolving a surface in the frame that fills it would make the driver finish it; the blur hides the steps.
    static (uint, uint, uint) Surface(GL gl)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        foreach (var filter in new[] { TextureParameterName.TextureMinFilter, TextureParameterName.TextureMagFilter })
            gl.TexParameter(TextureTarget.Texture2D, filter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        var depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, Width, Height);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            depth);
        return (framebuffer, texture, depth);
    }

    /// <summary>
    /// Which of two surfaces a frame paints into, and which is shown: the one being filled never is, and a finished one is shown from
    /// the frame after its last share.
    /// </summary>
    public struct Turns
    {
        int filling, share;

        public int? Shown { get; private set; }

        /// <summary>Moves on by a frame.</summary>
        public (int Share, int Surface) Next()
        {
            if (share == Shares)
            {
                (Shown, filling, share) = (filling, 1 - filling, 0);
            }
            return (share++, filling);
        }
    }
}
