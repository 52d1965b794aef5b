using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// A picture of the whole screen a few dozen pixels tall, blurred and eased from one screen to the next, from which the bars beside
/// the window's picture take their colours. It never reads the window's picture, which a software renderer would have to finish
/// first, nor any surface in the frame that fills it: each frame paints a share of the scenery, so that no frame pays for all of it,
/// a picture is blurred only from the frame after its last share, and the bars show the blur of the frame before. All of it is
/// painted before the window's picture: with the blur eased after it, binding the blur's surface made the bars wait for the picture,
/// for milliseconds in every frame of a full-screen match.
/// </summary>
sealed unsafe class Glance
{
    /// <summary>Of the screen's shape, and small enough that every pixel of it is a blur of many of the window's.</summary>
    public const int Width = 18, Height = 32;

    /// <summary>The frames that paint one picture: a new one about eight times a second.</summary>
    public const int Shares = 8;

    /// <summary>Seconds in which the blur goes about two thirds of the way to a new screen's colours.</summary>
    const float Ease = 0.3f;

    readonly GL gl;
    readonly ShaderProgram blend;
    readonly uint noVertices;
    readonly (uint Framebuffer, uint Texture)[] pictures, blurs;
    Turns turns;
    int eased;
    long easedAt;

    public Glance(GL gl)
    {
        this.gl = gl;
        (blend, noVertices) = (new ShaderProgram(gl, "bars", "BLEND"), gl.GenVertexArray());
        blend.Use();
        blend.SetUnit("before", 1);
        pictures = [Surface(gl, InternalFormat.Rgba8, withDepth: true), Surface(gl, InternalFormat.Rgba8, withDepth: true)];
        // Half floats, since an ease by a few hundredths a frame would stop short of the colour in bytes.
        blurs = [Surface(gl, InternalFormat.Rgba16f, withDepth: false), Surface(gl, InternalFormat.Rgba16f, withDepth: false)];
    }

    public static Viewport Viewport { get; } = new(0, 0, Width, Height);

    /// <summary>The blur that the bars show in this frame: the one eased in the frame before, black before the first.</summary>
    public uint Blurred { get; private set; }

    /// <summary>Whether the last frame showed bars. Without them, as in a window of the screen's shape, the glance costs nothing.</summary>
    public bool IsWanted { get; set; }

    /// <summary>Eases the blur towards the last whole picture, then starts this frame's share and binds the surface it paints into.</summary>
    /// <returns>Which share, or none if no bars want it: the first clears, and the last adds what lies behind the scenery and the
    /// interface, if it fills the screen.</returns>
    public int? Begin()
    {
        if (!IsWanted)
            return null;
        var (share, picture) = turns.Next();
        EaseTowards(turns.Shown);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictures[picture].Framebuffer);
        gl.Viewport(0, 0, Width, Height);
        return share;
    }

    // Two blurs, since this frame's bars read one, and the driver would have to finish them before it wrote into that one.
    void EaseTowards(int? shown)
    {
        Blurred = blurs[eased].Texture;
        if (shown is not { } picture)
            return;
        // The first colours fade in from black, as the window's picture does not.
        var now = Stopwatch.GetTimestamp();
        var seconds = easedAt == 0 ? 0 : (float)Math.Min(1, Stopwatch.GetElapsedTime(easedAt, now).TotalSeconds);
        easedAt = now;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, blurs[1 - eased].Framebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.BindVertexArray(noVertices);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, blurs[eased].Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, pictures[picture].Texture);
        blend.Use();
        blend.Set("area", new Vector4(0, 0, 1, 1));
        blend.Set("texel", new Vector2(1f / Width, 1f / Height));
        blend.Set("share", 1 - MathF.Exp(-seconds / Ease));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        eased = 1 - eased;
    }

    // Not multisampled, since resolving a surface in the frame that fills it would make the driver finish it; the blur hides the steps.
    static (uint, uint) Surface(GL gl, InternalFormat format, bool withDepth)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, Width, Height, 0, PixelFormat.Rgba, PixelType.Float, null);
        foreach (var filter in new[] { TextureParameterName.TextureMinFilter, TextureParameterName.TextureMagFilter })
            gl.TexParameter(TextureTarget.Texture2D, filter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (withDepth)
        {
            var depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, Width, Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);
        }
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        return (framebuffer, texture);
    }

    /// <summary>
    /// Which of two pictures a frame paints into, and which is shown: the one being filled never is, and a finished one is shown from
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
                (Shown, filling, share) = (filling, 1 - filling, 0);
            return (share++, filling);
        }
    }
}
